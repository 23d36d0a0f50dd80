/*
 * Keeps the material of a surface in step with the item applied to it. Attaching draws the current
 * item once and then subscribes to the change message, whose handler redraws from the item the
 * message carries. Both paths end in Show, which turns item and surface kind into a material key
 * and loads it.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>Shows a surface's finish: the finish's material, or the default material of the surface's kind.</summary>
public sealed class SurfaceViewComponent : EntityViewComponent
{
    [DataField]
    private MaterialLink _surfaceMaterial = new();

    public override void OnAttached()
    {
        if (GetLogicComponent<SurfaceLogicComponent>() is not { } surface)
        {
            return;
        }

        // The item already applied is drawn here, since the handler below runs only when a change
        // is raised.
        Show(surface.GetAppliedItem(), surface.GetSurfaceType());
        SubscribeMessage(HouseConstants.SurfaceItemChangedMessage, OnSurfaceItemChanged);
    }

    /// <summary>The material key that an item shows on a surface of the kind.</summary>
    public static string MaterialKeyFor(ItemBase item, SurfaceType surfaceType)
    {
        // An item that is null, has no finish properties or has them not loaded falls through to
        // the kind's default: a null item on a BalconyFloor gives DefaultFloorMaterial.
        if (!item.IsNull() && item.GetProperty<SurfaceChangingProperties>() is { Loaded: true } finish)
        {
            return finish.MaterialName;
        }

        return surfaceType switch
        {
            SurfaceType.Wall or SurfaceType.Facade => HouseConstants.DefaultWallMaterial,
            SurfaceType.Floor or SurfaceType.BalconyFloor => HouseConstants.DefaultFloorMaterial,
            SurfaceType.Ceiling => HouseConstants.DefaultCeilingMaterial,
            _ => string.Empty,
        };
    }

    private void OnSurfaceItemChanged(ItemBase item)
    {
        if (GetLogicComponent<SurfaceLogicComponent>() is { } surface)
        {
            Show(item, surface.GetSurfaceType());
        }
    }

    private void Show(ItemBase item, SurfaceType surfaceType)
    {
        var key = MaterialKeyFor(item, surfaceType);
        // An empty key, as from a kind with no default, leaves the material as it was.
        if (key.Length > 0)
        {
            _surfaceMaterial.SetSharedMaterial(ResourcePathsManager.LoadMaterial<Material>(key));
        }
    }
}
