using System.Numerics;

namespace CoreScripts.InputManagement;

/// <summary>One gamepad stick and the value it last reported.</summary>
public sealed class GamepadStick(GamepadStickType type)
{
    private const float SameValueSquaredDistance = 1e-10f;

    public GamepadStickType Type { get; } = type;

    /// <summary>Each axis from −1 to 1.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Stores the reading unless it is the stored value; true when it changed.</summary>
    public bool SetValueIfChanged(Vector2 reading)
    {
        if (Vector2.DistanceSquared(Value, reading) < SameValueSquaredDistance)
        {
            return false;
        }

        Value = reading;
        return true;
    }
}
