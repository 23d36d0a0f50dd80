using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A range of floats, both ends included; in data it is written {"min", "max"}.</summary>
public sealed record FloatRange
{
    public FloatRange()
    {
    }

    public FloatRange(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public float Min { get; set; }

    public float Max { get; set; }

    public void Set(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public float GetRandom() => EngineRandom.Range(Min, Max);

    /// <summary>The point at <paramref name="t"/> of the way from min to max, t held to [0, 1].</summary>
    public float Lerp(float t) => Min + (Max - Min) * Math.Clamp(t, 0f, 1f);

    public bool Contains(float value) => Min <= value && value <= Max;

    public bool ContainsExclusive(float value) => Min < value && value < Max;

    public float Clamp(float value)
    {
        if (value < Min)
        {
            return Min;
        }

        return value > Max ? Max : value;
    }
}
