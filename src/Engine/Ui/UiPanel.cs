using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Groups the widgets below it: panels draw in order of depth, each with its widgets in order of theirs.
/// A clipping panel shows and accepts touches only inside its clip region, which its clip offset shifts
/// (how a scroll view moves its content).
/// </summary>
public sealed class UiPanel : UiRect
{
    private float _alpha = 1f;
    private Vector2 _clipOffset;
    private int _depth;

    public override float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public int Depth
    {
        get => _depth;
        set
        {
            if (value == _depth)
            {
                return;
            }

            _depth = value;
            // Drawing and touch order are cached per tree; a new depth reorders them.
            if (IsAttached)
            {
                GameObject.MarkTreeChanged();
            }
        }
    }

    public bool Clipping { get; set; }

    /// <summary>Centre and size of the clip region in the panel's local units, before the offset.</summary>
    public UiRectangle ClipRegion { get; set; } = new(-50, -50, 100, 100);

    public Vector2 ClipOffset
    {
        get => _clipOffset;
        set
        {
            if (_clipOffset == value)
            {
                return;
            }

            _clipOffset = value;
            ClipMoved?.Invoke(this);
        }
    }

    /// <summary>Raised whenever the clip offset changes.</summary>
    public event Action<UiPanel>? ClipMoved;

    /// <summary>The size of what the panel shows: its clip region, or the screen when it does not clip.</summary>
    public Vector2 ViewSize
    {
        get
        {
            if (Clipping)
            {
                return new Vector2(ClipRegion.Width, ClipRegion.Height);
            }

            var screen = UiSpace.RootOf(GameObject)?.RootRect ?? default;
            return new Vector2(screen.Width, screen.Height);
        }
    }

    /// <summary>The clip region after the offset, in the panel's local units.</summary>
    public UiRectangle FinalClipRegion => ClipRegion with { X = ClipRegion.X + _clipOffset.X, Y = ClipRegion.Y + _clipOffset.Y };

    /// <summary>The clip region in root units; null when the panel does not clip.</summary>
    public UiRectangle? RootClipRect => Clipping ? UiSpace.ToRoot(Transform, FinalClipRegion) : null;

    public UiPanel? ParentPanel => Transform.Parent?.GameObject.GetComponentInParent<UiPanel>(includeInactive: true);

    /// <summary>Where this panel and every clipping panel above it let drawing and touches through; null when none clips.</summary>
    public UiRectangle? EffectiveClipRect
    {
        get
        {
            UiRectangle? clip = null;
            for (var panel = this; panel is not null; panel = panel.ParentPanel)
            {
                if (panel.RootClipRect is { } own)
                {
                    clip = clip is { } inner ? inner.Intersect(own) : own;
                }
            }

            return clip;
        }
    }

    /// <summary>Sets the clip region from its centre and size.</summary>
    public void SetClipRegion(float centerX, float centerY, float width, float height) =>
        ClipRegion = new UiRectangle(centerX - width / 2f, centerY - height / 2f, width, height);

    /// <summary>Where the panel registry keeps this panel; −1 while it is not listed.</summary>
    internal int RegistryIndex { get; set; } = -1;

    protected override void OnAdded() => UiPanelRegistry.Add(this);

    protected override void OnDestroyed() => UiPanelRegistry.Remove(this);
}
