namespace Engine.Input;

/// <summary>The keyboard as it stood at the last poll: held keys, the edges of this frame and the characters typed.</summary>
public interface IKeyboardDevice
{
    /// <summary>Characters typed since the previous poll, in order.</summary>
    string TypedText { get; }

    /// <summary>Reads the device; runs once per frame before anything asks it.</summary>
    void Poll();

    bool IsDown(Key key);

    /// <summary>Went down during the last frame (a key can also have been released in the same frame).</summary>
    bool WasPressed(Key key);

    bool WasReleased(Key key);
}
