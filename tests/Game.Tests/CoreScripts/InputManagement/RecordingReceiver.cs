/*
 * Turns input callbacks into short lines of text, so a test can compare what a controller
 * delivered, and in which order, with a plain list of strings. The callbacks format their
 * arguments and pass the line to Add, which appends it to the one list behind Calls. Take hands
 * that list over and empties it, so each Take shows just what arrived since the last one.
 */
using System.Globalization;
using System.Numerics;
using CoreScripts.InputManagement;
using Engine.Input;

namespace Game.Tests.CoreScripts.InputManagement;

/// <summary>Every receiver interface at once, writing each call down as a short line.</summary>
internal sealed class RecordingReceiver :
    IGamepadInputReceiver, IKeyboardInputReceiver, IKeyboardTextReceiver, IMouseInputReceiver, ITouchStickReceiver, ITouchButtonReceiver
{
    public List<string> Calls { get; } = [];

    public List<string> Take()
    {
        // The copy has to come before Clear, which empties the same list instance that Calls
        // returns.
        var calls = Calls.ToList();
        Calls.Clear();
        return calls;
    }

    public void OnGamePadLeftStick(GamepadStick stick) => Add($"left {V(stick.Value)}");

    public void OnGamePadRightStick(GamepadStick stick) => Add($"right {V(stick.Value)}");

    /// <summary>
    /// A bool prints as "True" or "False", so a press reads "A True" and a release "A False".
    /// </summary>
    public void OnGamePadButtonA(bool pressed) => Add($"A {pressed}");

    public void OnGamePadButtonB(bool pressed) => Add($"B {pressed}");

    public void OnGamePadButtonX(bool pressed) => Add($"X {pressed}");

    public void OnGamePadButtonY(bool pressed) => Add($"Y {pressed}");

    public void OnKeyDown(Key key) => Add($"down {key}");

    public void OnKeyUp(Key key) => Add($"up {key}");

    public void OnKeyHeld(Key key) => Add($"held {key}");

    public void OnTextChanged(string text) => Add($"changed {text}");

    public void OnTextSubmitted(string text) => Add($"submitted {text}");

    public void OnTextCancelled() => Add("cancelled");

    public void OnMouseDown(Vector2 position) => Add($"mouse down {V(position)}");

    public void OnMouseUp(Vector2 position) => Add($"mouse up {V(position)}");

    public void OnMouseDrag(Vector2 position) => Add($"mouse drag {V(position)}");

    public void OnMouseScroll(Vector2 position, float delta) => Add($"scroll {V(position)} {delta.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>
    /// Touch sticks are written as "move" and "look" where gamepad sticks are "left" and "right",
    /// so a line shows which device it came from.
    /// </summary>
    public void OnTouchLeftStick(Vector2 value) => Add($"move {V(value)}");

    public void OnTouchRightStick(Vector2 value) => Add($"look {V(value)}");

    public void OnScreenTap(Vector2 screenPosition) => Add($"tap {V(screenPosition)}");

    public void OnTouchButton(TouchButtonType type, bool pressed) => Add($"{type} {pressed}");

    /// <summary>
    /// Keeps at most four decimals and drops trailing zeros, with a point as separator under any
    /// culture: (1, 2.5) gives "(1, 2.5)".
    /// </summary>
    private static string V(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.####}, {v.Y:0.####})");

    private void Add(string call) => Calls.Add(call);
}
