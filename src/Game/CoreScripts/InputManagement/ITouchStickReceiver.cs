/*
 * Takes the two sticks' values and screen taps, the latter as screen positions.
 */
using System.Numerics;

namespace CoreScripts.InputManagement;

public interface ITouchStickReceiver
{
    void OnTouchLeftStick(Vector2 value);

    void OnTouchRightStick(Vector2 value);

    void OnScreenTap(Vector2 screenPosition);
}
