using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// The top of a screen UI. Its height in UI units is the design height whatever the screen, so one UI
/// unit is <see cref="PixelsPerUnit"/> pixels; the width follows the screen's aspect. The origin is the
/// screen's centre and y grows upwards.
/// </summary>
public sealed class UiRoot : Component
{
    private int _manualHeight = 1080;

    public int ManualHeight
    {
        get => _manualHeight;
        set
        {
            if (value <= 0 || value == _manualHeight)
            {
                return;
            }

            _manualHeight = value;
            UpdateAllAnchors();
        }
    }

    /// <summary>The root's widgets in drawing order and its colliders in touch order, kept between frames.</summary>
    public UiTreeLists Lists { get; } = new();

    public int ScreenWidth { get; private set; } = 1280;

    public int ScreenHeight { get; private set; } = 720;

    /// <summary>UI units per screen pixel.</summary>
    public float PixelSizeAdjustment => (float)_manualHeight / ScreenHeight;

    public float PixelsPerUnit => (float)ScreenHeight / _manualHeight;

    /// <summary>The whole screen in UI units.</summary>
    public UiRectangle RootRect
    {
        get
        {
            var width = ScreenWidth * PixelSizeAdjustment;
            return new UiRectangle(-width / 2f, -_manualHeight / 2f, width, _manualHeight);
        }
    }

    /// <summary>Raised after the root took a new screen size and its anchored widgets followed.</summary>
    public event Action<UiRoot>? ScreenChanged;

    /// <summary>Takes the screen's size; when it changed, every anchored widget below follows at once.</summary>
    public void UpdateScale(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || (screenWidth == ScreenWidth && screenHeight == ScreenHeight))
        {
            return;
        }

        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        UpdateAllAnchors();
        ScreenChanged?.Invoke(this);
    }

    /// <summary>Every anchored widget below the root takes its place again, parents before children.</summary>
    public void UpdateAllAnchors() => UpdateAnchorsBelow(GameObject);

    /// <summary>Every anchored widget of the object and below it takes its place again, parents before children.</summary>
    public static void UpdateAnchorsBelow(GameObject gameObject)
    {
        foreach (var widget in gameObject.GetComponents<UiWidget>())
        {
            widget.UpdateAnchors();
        }

        foreach (var child in gameObject.Transform.Children)
        {
            UpdateAnchorsBelow(child.GameObject);
        }
    }

    public Vector2 RootToScreen(Vector2 point) =>
        new(ScreenWidth / 2f + point.X * PixelsPerUnit, ScreenHeight / 2f - point.Y * PixelsPerUnit);

    public Vector2 ScreenToRoot(Vector2 screen) =>
        new((screen.X - ScreenWidth / 2f) * PixelSizeAdjustment, (ScreenHeight / 2f - screen.Y) * PixelSizeAdjustment);

    /// <summary>A root rectangle on the screen, from its top-left corner in pixels.</summary>
    public UiRectangle RootToScreen(UiRectangle rect)
    {
        var topLeft = RootToScreen(new Vector2(rect.X, rect.YMax));
        return new UiRectangle(topLeft.X, topLeft.Y, rect.Width * PixelsPerUnit, rect.Height * PixelsPerUnit);
    }

    /// <summary>The ray of the UI's orthographic camera through a screen point: straight into the screen.</summary>
    public UiRay ScreenPointToRay(Vector2 screen)
    {
        var p = ScreenToRoot(screen);
        var origin = Transform.TransformPoint(new Vector3(p.X, p.Y, -1000f));
        return new UiRay(origin, Vector3.Normalize(Transform.TransformDirection(Vector3.UnitZ)));
    }

    protected override void OnAdded() => UiSystem.Register(this);

    protected override void OnDestroyed() => UiSystem.Unregister(this);
}
