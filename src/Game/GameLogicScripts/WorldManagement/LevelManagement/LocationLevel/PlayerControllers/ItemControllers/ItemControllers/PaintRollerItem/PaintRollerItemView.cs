using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>
/// The roller in the hand: full, it is thick and in the paint's colour; as the paint goes onto the surface
/// it shrinks back and turns white, and it fills again once the surface is painted.
/// </summary>
public sealed class PaintRollerItemView : SurfaceFinishingItemView
{
    [DataField]
    private Transform? _rollTransform = null;

    [DataField]
    private MaterialLink _materialToPaint = new();

    [DataField]
    private Vector3 _fullRollerScale = new(1f, 1.5f, 1.5f);

    public Color PaintColor { get; private set; } = Color.White;

    public float Fill { get; private set; }

    public MaterialLink MaterialToPaint => _materialToPaint;

    public override void SetItem(ItemBase item)
    {
        PaintColor = GetPaintColor(item);
        SetFill(1f);
    }

    public override void OnAiming() => SetFill(1f);

    public override void OnApplying() => SetFill(1f);

    public override void OnProgress(float progress) => SetFill(1f - progress);

    public override void OnApplied() => SetFill(1f);

    public void SetFill(float fill)
    {
        Fill = Math.Clamp(fill, 0f, 1f);
        if (_rollTransform is not null)
        {
            _rollTransform.LocalScale = Vector3.One + ((_fullRollerScale - Vector3.One) * Fill);
        }

        // The renderer's own colour: the shared material stays as it is, and no copy is made every frame.
        if (_materialToPaint.Renderer is { } renderer)
        {
            renderer.InstanceColor = Color.Lerp(Color.White, PaintColor, Fill);
        }
    }

    /// <summary>The colour of the paint's material; white for an item that is no finish.</summary>
    public static Color GetPaintColor(ItemBase item) => MaterialOf(item)?.Color ?? Color.White;
}
