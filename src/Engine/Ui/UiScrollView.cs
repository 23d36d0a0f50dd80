using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>
/// Scrolls the content of the clipping panel on its object: the content follows a drag along one axis,
/// even past its ends, and springs back inside the view when the drag is let go. Scrolling moves the
/// panel one way and its clip offset the other, so the view stays put on screen while the content moves
/// through it, and every step raises the panel's <see cref="UiPanel.ClipMoved"/>. The scroll view takes no
/// touches itself: drag-scroll components on the content or a background forward theirs.
/// </summary>
public sealed class UiScrollView : Component
{
    /// <summary>Seconds the content takes to spring back inside the view.</summary>
    public const float SpringDuration = 0.3f;

    private UiPanel? _panel;
    private UiRectangle? _bounds;
    private bool _boundsValid;
    private ValueTween<float>? _spring;

    public UiScrollMovement Movement { get; set; } = UiScrollMovement.Vertical;

    public UiPanel Panel => _panel ??= GetComponent<UiPanel>()
        ?? throw new InvalidOperationException($"The scroll view on '{GameObject.Name}' needs a panel on its object.");

    public bool IsSpringing => _spring is { IsPlaying: true };

    /// <summary>
    /// What the content covers, in the panel's local units: every enabled widget on an active object from
    /// the panel's object down; null when there is none. It is measured once and kept until
    /// <see cref="InvalidateBounds"/> or the next press, as content that moves while it scrolls (recycled
    /// rows) must not change how far it can scroll.
    /// </summary>
    public UiRectangle? Bounds
    {
        get
        {
            if (!_boundsValid)
            {
                _bounds = MeasureContent();
                _boundsValid = true;
            }

            return _bounds;
        }
    }

    /// <summary>Measures the content again the next time the bounds are needed.</summary>
    public void InvalidateBounds() => _boundsValid = false;

    /// <summary>A touch on the content went down (stops any spring) or up (springs back inside the view).</summary>
    public void Press(bool pressed)
    {
        if (pressed)
        {
            DisableSpring();
            InvalidateBounds();
        }
        else
        {
            RestrictWithinBounds(instant: false);
        }
    }

    /// <summary>Moves the content with a drag of the given screen pixels (y down), along the scroll axis only.</summary>
    public void Drag(Vector2 screenDelta)
    {
        if (UiSpace.RootOf(GameObject) is not { } root)
        {
            return;
        }

        var rootDelta = new Vector3(screenDelta.X, -screenDelta.Y, 0) * root.PixelSizeAdjustment;
        if (!Matrix4x4.Invert(UiSpace.LocalToRoot(Transform), out var rootToLocal))
        {
            return;
        }

        var local = Vector3.TransformNormal(rootDelta, rootToLocal);
        MoveRelative(Movement == UiScrollMovement.Vertical ? new Vector2(0, local.Y) : new Vector2(local.X, 0));
    }

    /// <summary>Moves the content by the given panel-local units, keeping the view where it is.</summary>
    public void MoveRelative(Vector2 delta)
    {
        if (delta == Vector2.Zero)
        {
            return;
        }

        var panel = Panel;
        Transform.LocalPosition += Vector3.TransformNormal(new Vector3(delta, 0), Transform.LocalMatrix);
        panel.ClipOffset -= delta;
    }

    /// <summary>Brings content that was dragged past an end back inside the view, at once or with the spring; false when it was inside.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        if (offset.LengthSquared() < 1e-6f)
        {
            return false;
        }

        DisableSpring();
        if (instant)
        {
            MoveRelative(offset);
            return true;
        }

        // Placed from where the spring began rather than step by step, so it ends exactly inside the view.
        var panel = Panel;
        var startPosition = Transform.LocalPosition;
        var startClipOffset = panel.ClipOffset;
        var travel = Vector3.TransformNormal(new Vector3(offset, 0), Transform.LocalMatrix);
        var progress = 0f;
        _spring = Tweens.To(() => progress, p =>
            {
                progress = p;
                Transform.LocalPosition = startPosition + (travel * p);
                panel.ClipOffset = startClipOffset - (offset * p);
            }, 1f, SpringDuration)
            .From(0f)
            .SetEase(Ease.OutCubic)
            .LinkTo(GameObject);
        return true;
    }

    /// <summary>Stops the spring where the content stands.</summary>
    public void DisableSpring()
    {
        var spring = _spring;
        _spring = null;
        spring?.Kill();
    }

    protected override void OnDestroyed() => DisableSpring();

    /// <summary>
    /// How far the content must move so that it fills the view, or, when it is smaller than the view,
    /// lies inside it; zero across the scroll axis and when there is no content.
    /// </summary>
    private Vector2 ConstrainOffset()
    {
        if (Bounds is not { } content)
        {
            return Vector2.Zero;
        }

        var view = Panel.FinalClipRegion;
        return Movement == UiScrollMovement.Vertical
            ? new Vector2(0, Constrain(view.Y, view.YMax, content.Y, content.YMax))
            : new Vector2(Constrain(view.X, view.XMax, content.X, content.XMax), 0);
    }

    private static float Constrain(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        var coversView = contentMax - contentMin >= viewMax - viewMin;
        if (coversView ? contentMin > viewMin : contentMin < viewMin)
        {
            return viewMin - contentMin;
        }

        if (coversView ? contentMax < viewMax : contentMax > viewMax)
        {
            return viewMax - contentMax;
        }

        return 0f;
    }

    private UiRectangle? MeasureContent()
    {
        var toPanel = Transform.WorldToLocal;
        var corners = new List<Vector2>();
        Collect(GameObject, toPanel, corners);
        return corners.Count == 0 ? null : UiRectangle.FromCorners(corners);
    }

    private static void Collect(GameObject gameObject, Matrix4x4 toPanel, List<Vector2> corners)
    {
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
        {
            return;
        }

        foreach (var widget in gameObject.GetComponents<UiWidget>())
        {
            if (!widget.Enabled)
            {
                continue;
            }

            var toLocal = gameObject.Transform.LocalToWorld * toPanel;
            foreach (var corner in widget.LocalCorners)
            {
                var p = Vector3.Transform(corner, toLocal);
                corners.Add(new Vector2(p.X, p.Y));
            }
        }

        foreach (var child in gameObject.Transform.Children)
        {
            Collect(child.GameObject, toPanel, corners);
        }
    }
}
