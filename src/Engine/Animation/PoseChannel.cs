namespace Engine.Animation;

/// <summary>
/// One moving property of one rigid part, as a function of the motion's normalised time t in [0, 1]: a
/// constant, plus a sine wave (amplitude, whole cycles per play and phase, so loops join), plus a curve
/// through keys with straight lines between them, held flat before the first and after the last.
/// </summary>
public sealed class PoseChannel
{
    public required int Part { get; init; }

    public required PoseProperty Property { get; init; }

    public float Value { get; init; }

    public float Amplitude { get; init; }

    public float Cycles { get; init; } = 1f;

    public float Phase { get; init; }

    /// <summary>Key times, rising.</summary>
    public float[] KeyTimes { get; init; } = [];

    public float[] KeyValues { get; init; } = [];

    public float Evaluate(float t)
    {
        var result = Value;
        if (Amplitude != 0f)
        {
            result += Amplitude * MathF.Sin(MathF.Tau * ((Cycles * t) + Phase));
        }

        return KeyTimes.Length == 0 ? result : result + EvaluateKeys(t);
    }

    private float EvaluateKeys(float t)
    {
        var last = KeyTimes.Length - 1;
        if (t <= KeyTimes[0])
        {
            return KeyValues[0];
        }

        for (var i = 1; i <= last; i++)
        {
            if (t < KeyTimes[i])
            {
                var span = KeyTimes[i] - KeyTimes[i - 1];
                var f = span > 0f ? (t - KeyTimes[i - 1]) / span : 1f;
                return KeyValues[i - 1] + ((KeyValues[i] - KeyValues[i - 1]) * f);
            }
        }

        return KeyValues[last];
    }
}
