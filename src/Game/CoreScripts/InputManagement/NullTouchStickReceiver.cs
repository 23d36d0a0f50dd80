using System.Numerics;

namespace CoreScripts.InputManagement;

/// <summary>Takes the touch sticks' reports and does nothing with them, while no one else does.</summary>
public sealed class NullTouchStickReceiver : ITouchStickReceiver
{
    public static readonly NullTouchStickReceiver Instance = new();

    public void OnTouchLeftStick(Vector2 value)
    {
    }

    public void OnTouchRightStick(Vector2 value)
    {
    }

    public void OnScreenTap(Vector2 screenPosition)
    {
    }
}
