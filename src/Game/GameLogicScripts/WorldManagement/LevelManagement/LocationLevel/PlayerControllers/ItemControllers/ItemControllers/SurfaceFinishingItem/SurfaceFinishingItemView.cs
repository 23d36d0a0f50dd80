using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// The finish held in the hands, on the tool's rig. The tool tells it what is held and where the work
/// stands; each kind of view shows that its own way.
/// </summary>
public abstract class SurfaceFinishingItemView : Component
{
    /// <summary>The item the tool was equipped with, once per equipping.</summary>
    public abstract void SetItem(ItemBase item);

    public virtual void OnAiming()
    {
    }

    public virtual void OnApplying()
    {
    }

    /// <summary>From 0 to 1 over the application.</summary>
    public virtual void OnProgress(float progress)
    {
    }

    public virtual void OnApplied()
    {
    }

    /// <summary>The material a finish shows; none for an item that is no finish.</summary>
    public static Material? MaterialOf(ItemBase item) =>
        !item.IsNull() && item.GetProperty<SurfaceChangingProperties>() is { Loaded: true } finish
            ? ResourcePathsManager.LoadMaterial<Material>(finish.MaterialName)
            : null;
}
