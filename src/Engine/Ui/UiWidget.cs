using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// A rectangle of the UI centred on its object's position: colour and alpha, a size in UI units, a depth
/// that orders it within its panel, and optional anchors for each side. Plain widgets draw nothing; they
/// group, size colliders and serve as anchor targets.
/// </summary>
public class UiWidget : UiRect
{
    private int _width = 100;
    private int _height = 100;
    private Color _color = Color.White;
    private int _depth;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public override float Alpha
    {
        get => _color.A;
        set => Color = _color.WithAlpha(value);
    }

    public int Width
    {
        get => _width;
        set => SetSize(value, _height);
    }

    public int Height
    {
        get => _height;
        set => SetSize(_width, value);
    }

    /// <summary>Orders drawing and hit testing within the widget's panel; higher is on top.</summary>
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

    public UiAnchor? LeftAnchor { get; set; }

    public UiAnchor? RightAnchor { get; set; }

    public UiAnchor? BottomAnchor { get; set; }

    public UiAnchor? TopAnchor { get; set; }

    public bool IsAnchored => LeftAnchor is not null || RightAnchor is not null || BottomAnchor is not null || TopAnchor is not null;

    /// <summary>The panel whose depth and clipping this widget is drawn with, if any.</summary>
    public UiPanel? Panel => GameObject.GetComponentInParent<UiPanel>(includeInactive: true);

    public UiRoot? Root => UiSpace.RootOf(GameObject);

    public UiRectangle LocalRect => new(-_width / 2f, -_height / 2f, _width, _height);

    /// <summary>Bottom-left, top-left, top-right, bottom-right, in the object's local units.</summary>
    public Vector3[] LocalCorners
    {
        get
        {
            var r = LocalRect;
            return [new(r.X, r.Y, 0), new(r.X, r.YMax, 0), new(r.XMax, r.YMax, 0), new(r.XMax, r.Y, 0)];
        }
    }

    /// <summary>The same corners in world space.</summary>
    public Vector3[] WorldCorners => [.. LocalCorners.Select(Transform.TransformPoint)];

    /// <summary>The widget's bounds in its root's UI units.</summary>
    public UiRectangle RootRect => UiSpace.ToRoot(Transform, LocalRect);

    /// <summary>The widget's bounds on the screen, in pixels from the top-left corner; empty outside a screen root.</summary>
    public UiRectangle ScreenRect => Root?.RootToScreen(RootRect) ?? default;

    public void SetSize(int width, int height)
    {
        width = Math.Max(0, width);
        height = Math.Max(0, height);
        if (width == _width && height == _height)
        {
            return;
        }

        _width = width;
        _height = height;
        OnSizeChanged();
    }

    public void SetAnchors(UiAnchor? left, UiAnchor? right, UiAnchor? bottom, UiAnchor? top)
    {
        LeftAnchor = left;
        RightAnchor = right;
        BottomAnchor = bottom;
        TopAnchor = top;
    }

    /// <summary>Places and sizes the widget from its anchors now; sides without an anchor keep their place.</summary>
    public void UpdateAnchors()
    {
        if (!IsAnchored)
        {
            return;
        }

        var current = RootRect;
        var left = Resolve(LeftAnchor, horizontal: true) ?? current.X;
        var right = Resolve(RightAnchor, horizontal: true) ?? current.XMax;
        var bottom = Resolve(BottomAnchor, horizontal: false) ?? current.Y;
        var top = Resolve(TopAnchor, horizontal: false) ?? current.YMax;

        // Sizes are in the widget's own units, which any scale above it stretches on the way to the root.
        var toRoot = UiSpace.LocalToRoot(Transform);
        var scaleX = new Vector2(toRoot.M11, toRoot.M12).Length();
        var scaleY = new Vector2(toRoot.M21, toRoot.M22).Length();
        SetSize(
            (int)MathF.Round((right - left) / Math.Max(scaleX, 1e-6f)),
            (int)MathF.Round((top - bottom) / Math.Max(scaleY, 1e-6f)));

        var centre = new Vector3((left + right) / 2f, (bottom + top) / 2f, 0);
        var parentToRoot = Transform.Parent is null ? Matrix4x4.Identity : UiSpace.LocalToRoot(Transform.Parent);
        var local = Matrix4x4.Invert(parentToRoot, out var rootToParent) ? Vector3.Transform(centre, rootToParent) : centre;
        Transform.LocalPosition = new Vector3(local.X, local.Y, Transform.LocalPosition.Z);
    }

    /// <summary>Runs when the size changed; labels lay out again.</summary>
    protected virtual void OnSizeChanged()
    {
    }

    private float? Resolve(UiAnchor? anchor, bool horizontal)
    {
        if (anchor is null)
        {
            return null;
        }

        var target = anchor.Target?.RootRect ?? Root?.RootRect ?? default;
        return horizontal
            ? target.X + anchor.Relative * target.Width + anchor.Absolute
            : target.Y + anchor.Relative * target.Height + anchor.Absolute;
    }
}
