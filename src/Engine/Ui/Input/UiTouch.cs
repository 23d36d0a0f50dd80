using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Input;

/// <summary>One finger, or the mouse acting as touch 0, as the UI follows it from press to release.</summary>
public sealed class UiTouch
{
    public UiTouch(int id) => Id = id;

    public int Id { get; }

    public bool IsDown { get; internal set; }

    /// <summary>Screen pixels from the top-left corner.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels, y down.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Movement since the press.</summary>
    public Vector2 TotalDelta { get; internal set; }

    /// <summary>The object that took the press; it receives the moves, drags and the release.</summary>
    public GameObject? Pressed { get; internal set; }

    /// <summary>The touchable object under the touch when it last moved, was pressed or was released.</summary>
    public GameObject? Current { get; internal set; }

    /// <summary>Whether the touch has moved beyond the drag threshold since its press; still readable at release.</summary>
    public bool DragStarted { get; internal set; }
}
