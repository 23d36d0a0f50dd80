using System.Numerics;
using Engine.Input;

namespace CoreScripts.InputManagement;

/// <summary>
/// The keyboard and mouse standing in for the screen's sticks and buttons: W A S D push the move stick and
/// a captured mouse the look stick, so whatever counts stick use counts them too; the left button is the
/// use button while the cursor is captured and a tap at the cursor while it is free. Esc is the exit
/// button and frees the cursor; the right button captures or frees it. Open dialogs and panels hold the
/// cursor free.
/// </summary>
public sealed class DesktopControls
{
    /// <summary>The look sensitivity of a fresh game.</summary>
    public const float DefaultSensitivity = 0.5f;

    /// <summary>Mouse travel for one full turn of the view at the default sensitivity; one look-stick unit turns 360°.</summary>
    public const float PixelsPerTurn = 1600f;

    private readonly HashSet<object> _cursorHolders = [];
    private bool _moving;
    private bool _usePressed;

    /// <summary>From 0 to 1, the settings' control sensitivity; twice the default turns twice as fast.</summary>
    public float Sensitivity { get; set; } = DefaultSensitivity;

    /// <summary>Tells whether a screen point is over the interface, where a click belongs to the widgets and is no tap.</summary>
    public Func<Vector2, bool>? IsPointerOverUi { get; set; }

    public bool CursorCaptured => EngineInput.Mouse.CursorCaptured;

    /// <summary>Captures the cursor for looking around, unless something holds it free.</summary>
    public void CaptureCursor()
    {
        if (_cursorHolders.Count == 0)
        {
            EngineInput.Mouse.CursorCaptured = true;
        }
    }

    public void FreeCursor() => EngineInput.Mouse.CursorCaptured = false;

    /// <summary>Keeps the cursor free until the same owner lets go (a dialog while it is open).</summary>
    public void HoldCursorFree(object owner)
    {
        _cursorHolders.Add(owner);
        FreeCursor();
    }

    public void ReleaseCursor(object owner) => _cursorHolders.Remove(owner);

    public void Tick(TouchStickInputController sticks, TouchButtonInputController buttons, bool typing)
    {
        var keyboard = EngineInput.Keyboard;
        var mouse = EngineInput.Mouse;

        var move = typing ? Vector2.Zero : MoveKeys(keyboard);
        if (move != Vector2.Zero)
        {
            sticks.Move(move);
            _moving = true;
        }
        else if (_moving)
        {
            sticks.Move(Vector2.Zero);
            _moving = false;
        }

        if (!typing && keyboard.WasPressed(Key.Escape))
        {
            buttons.PressButton(TouchButtonType.Exit, true);
            buttons.PressButton(TouchButtonType.Exit, false);
            FreeCursor();
        }

        if (mouse.WasPressed(MouseButton.Right))
        {
            if (mouse.CursorCaptured)
            {
                FreeCursor();
            }
            else
            {
                CaptureCursor();
            }
        }

        if (_usePressed && (!mouse.IsDown(MouseButton.Left) || !mouse.CursorCaptured))
        {
            _usePressed = false;
            buttons.PressButton(TouchButtonType.Use, false);
        }

        if (!mouse.CursorCaptured)
        {
            if (mouse.WasPressed(MouseButton.Left) && IsPointerOverUi?.Invoke(mouse.Position) != true)
            {
                sticks.Tap(mouse.Position);
            }

            return;
        }

        if (mouse.Delta != Vector2.Zero)
        {
            var scale = Sensitivity / DefaultSensitivity / PixelsPerTurn;
            // Screen y grows downwards; the look stick's y grows upwards.
            sticks.Look(new Vector2(mouse.Delta.X, -mouse.Delta.Y) * scale);
        }

        if (mouse.WasPressed(MouseButton.Left) && mouse.IsDown(MouseButton.Left))
        {
            _usePressed = true;
            buttons.PressButton(TouchButtonType.Use, true);
        }
    }

    private static Vector2 MoveKeys(IKeyboardDevice keyboard)
    {
        var x = (keyboard.IsDown(Key.D) ? 1f : 0f) - (keyboard.IsDown(Key.A) ? 1f : 0f);
        var y = (keyboard.IsDown(Key.W) ? 1f : 0f) - (keyboard.IsDown(Key.S) ? 1f : 0f);
        return new Vector2(x, y);
    }
}
