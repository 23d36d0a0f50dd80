/*
 * Paints the linked material slots with the material named by the surface's current finish. On
 * attach it asks the logic component for the finish and shows it, then subscribes, so each later
 * ItemChangedMessage runs Show with the new item. The material is loaded once per call and shared
 * by the links.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;

/// <summary>Shows a piece's surface finish on every material slot that carries it.</summary>
public sealed class FurnitureSurfaceViewComponent : EntityViewComponent
{
    [DataField]
    private List<MaterialLink> _surfaceMaterials = [];

    private FurnitureSurfaceLogicComponent? _logic;

    public override void OnAttached()
    {
        _logic = Entity?.GetLogicComponent<FurnitureSurfaceLogicComponent>();
        if (_logic is null)
        {
            return;
        }

        // Shown once directly, because restoring a finish raises no message and the subscription
        // only brings later changes.
        Show(_logic.GetAppliedItem());
        SubscribeMessage(FurnitureSurfaceLogicComponent.ItemChangedMessage, Show);
    }

    /// <summary>Without a finish, a bath or shower cabin shows the default tiles' material.</summary>
    private void Show(ItemBase item)
    {
        if (item.IsNull() && _logic?.GetSurfaceType() is SurfaceType.Bath or SurfaceType.ShowerCabin)
        {
            item = ItemBaseManager.GetItem(FurnitureSurfaceLogicComponent.DefaultTileItem);
        }

        // An item that is null or whose properties are not loaded gives an empty key, and the
        // links still get the loader's result.
        var key = !item.IsNull() && item.GetProperty<SurfaceChangingProperties>() is { Loaded: true } finish ? finish.MaterialName : string.Empty;

        var material = ResourcePathsManager.LoadMaterial<Material>(key);
        foreach (var link in _surfaceMaterials)
        {
            link.SetSharedMaterial(material);
        }
    }
}
