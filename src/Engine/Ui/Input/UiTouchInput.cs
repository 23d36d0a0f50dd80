using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Input;

/// <summary>
/// The toolkit's per-frame input step: reads the pointer as touch 0, finds what it presses, and sends
/// press, move, drag, release and click events to the listeners of the pressed object.
/// </summary>
public static class UiTouchInput
{
    /// <summary>Screen pixels a touch must travel from its press before it counts as a drag.</summary>
    public const float DefaultDragThreshold = 8f;

    private static readonly UiTouch Mouse = new(0);

    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The touch whose events are being, or were last, delivered.</summary>
    public static UiTouch CurrentTouch => Mouse;

    public static Vector2 LastTouchPosition => Mouse.Position;

    public static bool IsTouchDown(int id) => id == Mouse.Id && Mouse.IsDown;

    /// <summary>The topmost touchable object at a screen point, over every screen root (the last created on top).</summary>
    public static GameObject? Raycast(Vector2 screenPosition)
    {
        var roots = UiSystem.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i];
            if (!root.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var hit = root.Lists.HitTest(root.GameObject, root.ScreenToRoot(screenPosition));
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Delivers this frame's touch events; with an unchanged pointer it delivers nothing and looks for nothing.</summary>
    public static void ProcessTouches()
    {
        var position = UiPointer.Position;
        var down = UiPointer.IsDown;
        var touch = Mouse;
        touch.Delta = position - touch.Position;
        touch.Position = position;
        if (touch.Delta == Vector2.Zero && down == touch.IsDown)
        {
            return;
        }

        touch.Current = Raycast(position);

        if (down && !touch.IsDown)
        {
            touch.IsDown = true;
            touch.Delta = Vector2.Zero;
            touch.TotalDelta = Vector2.Zero;
            touch.DragStarted = false;
            touch.Pressed = touch.Current;
            Listener(touch.Pressed)?.NotifyPressed(true);
            return;
        }

        if (down && touch.Delta != Vector2.Zero)
        {
            Moved(touch);
        }

        if (!down && touch.IsDown)
        {
            if (touch.Delta != Vector2.Zero)
            {
                Moved(touch);
            }

            Released(touch);
        }
    }

    internal static void Reset()
    {
        Mouse.IsDown = false;
        Mouse.Position = Vector2.Zero;
        Mouse.Delta = Vector2.Zero;
        Mouse.TotalDelta = Vector2.Zero;
        Mouse.Pressed = null;
        Mouse.Current = null;
        Mouse.DragStarted = false;
        DragThreshold = DefaultDragThreshold;
    }

    private static void Moved(UiTouch touch)
    {
        touch.TotalDelta += touch.Delta;
        var listener = Listener(touch.Pressed);
        listener?.NotifyTouchMoved(touch.Delta);
        if (!touch.DragStarted)
        {
            if (touch.TotalDelta.Length() <= DragThreshold)
            {
                return;
            }

            touch.DragStarted = true;
            listener?.NotifyDragStarted();
            listener?.NotifyDragged(touch.TotalDelta);
            return;
        }

        listener?.NotifyDragged(touch.Delta);
    }

    private static void Released(UiTouch touch)
    {
        touch.IsDown = false;
        var pressed = touch.Pressed;
        var listener = Listener(pressed);
        listener?.NotifyPressed(false);
        if (touch.DragStarted)
        {
            listener?.NotifyDragEnded();
        }
        else if (pressed is not null && ReferenceEquals(pressed, touch.Current))
        {
            listener?.NotifyClicked();
        }

        touch.Pressed = null;
    }

    private static UiEventListener? Listener(GameObject? gameObject) =>
        gameObject is null || gameObject.IsDestroyed ? null : gameObject.GetComponent<UiEventListener>();
}
