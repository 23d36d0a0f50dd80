using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Input;

/// <summary>
/// The touch events of one object. A press and a release on the same object without a drag make a
/// click; a move beyond the drag threshold starts a drag instead. Every movement of the pressed touch is
/// also reported through <see cref="TouchMoved"/>, before and after the threshold.
/// </summary>
public sealed class UiEventListener : Component
{
    /// <summary>True on press, false on release.</summary>
    public event Action<GameObject, bool>? Pressed;

    public event Action<GameObject>? Clicked;

    public event Action<GameObject>? DragStarted;

    /// <summary>Movement in screen pixels since the last drag event (the first one carries all since the press).</summary>
    public event Action<GameObject, Vector2>? Dragged;

    public event Action<GameObject>? DragEnded;

    /// <summary>Every movement of the touch that pressed this object, in screen pixels.</summary>
    public event Action<GameObject, Vector2>? TouchMoved;

    /// <summary>The object's listener, added when it has none.</summary>
    public static UiEventListener Get(GameObject gameObject) =>
        gameObject.GetComponent<UiEventListener>() ?? gameObject.AddComponent<UiEventListener>();

    internal void NotifyPressed(bool pressed) => Pressed?.Invoke(GameObject, pressed);

    internal void NotifyClicked() => Clicked?.Invoke(GameObject);

    internal void NotifyDragStarted() => DragStarted?.Invoke(GameObject);

    internal void NotifyDragged(Vector2 delta) => Dragged?.Invoke(GameObject, delta);

    internal void NotifyDragEnded() => DragEnded?.Invoke(GameObject);

    internal void NotifyTouchMoved(Vector2 delta) => TouchMoved?.Invoke(GameObject, delta);
}
