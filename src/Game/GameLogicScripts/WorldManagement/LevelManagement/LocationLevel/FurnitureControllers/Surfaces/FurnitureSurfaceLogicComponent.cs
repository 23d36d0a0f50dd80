/*
 * Keeps the finish item of a furniture surface in the entity's data component and decides which
 * items may replace it. Restoring fills an empty finish with the default tile when the surface is
 * a bath or shower cabin. A change goes through ApplyItem, which asks ValidateItem first, stores
 * the item, raises ItemChangedMessage and registers the entity for saving. The view component
 * listens for that message and repaints.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;

/// <summary>
/// A bathtub's or shower cabin's own surface, tiled with the finishing tools as a room's walls are, but with
/// no grid, no holes and no room-wide event; it wears white ceramic tiles until something else is applied.
/// Its area counts as one square metre.
/// </summary>
public sealed class FurnitureSurfaceLogicComponent : EntityLogicComponent, ISurface
{
    public const string DefaultTileItem = "ceramic_tile_floor_11";
    public const string UnexpectedSurfaceMessage = "Unexpected furniture surface {0}!";
    public const SurfaceType TiledByDefault = SurfaceType.Bath | SurfaceType.ShowerCabin;

    public static readonly EntityMessageKey<ItemBase> ItemChangedMessage = new("furniture_surface_item_changed");

    private FurnitureSurfaceDataComponent _data = null!;

    public override void OnInitialize() => _data = Entity.GetDataComponent<FurnitureSurfaceDataComponent>()!;

    public override void OnRestore()
    {
        // A finish already in the data wins, so a restored choice is not overwritten by the
        // default.
        if (!_data.AppliedItem.IsNull())
        {
            return;
        }

        if ((_data.SurfaceType & TiledByDefault) != 0)
        {
            _data.AppliedItem = ItemBaseManager.GetItem(DefaultTileItem);
        }
        else
        {
            Log.Error(UnexpectedSurfaceMessage, _data.SurfaceType);
        }
    }

    public ItemBase GetAppliedItem() => _data.AppliedItem;

    public SurfaceType GetSurfaceType() => _data.SurfaceType;

    public float GetArea() => 1f;

    public SurfaceItemValidationState ValidateItem(ItemBase item)
    {
        if (item is null || item.IsNull())
        {
            return SurfaceItemValidationState.InvalidItem;
        }

        // Tested before the item's properties are read, so the finish already worn gives SameItem
        // whether or not those are loaded.
        if (item.IsSame(_data.AppliedItem))
        {
            return SurfaceItemValidationState.SameItem;
        }

        var finish = item.GetProperty<SurfaceChangingProperties>();
        if (finish is not { Loaded: true })
        {
            return SurfaceItemValidationState.InvalidItem;
        }

        // One shared flag is enough: an item that supports Bath and ShowerCabin is valid on a Bath
        // surface, because the AND leaves Bath.
        return (finish.SupportedSurfaceTypes & _data.SurfaceType) != 0 ? SurfaceItemValidationState.Valid : SurfaceItemValidationState.NotSupported;
    }

    public void ApplyItem(ItemBase item)
    {
        if (ValidateItem(item) != SurfaceItemValidationState.Valid)
        {
            return;
        }

        // Stored before the message goes out, so a listener that calls GetAppliedItem already
        // reads the new finish.
        _data.AppliedItem = item;
        RaiseMessage(ItemChangedMessage, item);
        Entity.RegisterForSave();
    }
}
