using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A range of integers; in data it is written {"min", "max"}.</summary>
public sealed record IntRange
{
    public IntRange()
    {
    }

    public IntRange(int min, int max)
    {
        Min = min;
        Max = max;
    }

    public int Min { get; set; }

    public int Max { get; set; }

    /// <summary>A number in [min, max): max itself never comes, although <see cref="Contains"/> counts it in.</summary>
    public int GetRandom() => EngineRandom.Range(Min, Max);

    public int GetRandomInclusive() => EngineRandom.Range(Min, Max + 1);

    public bool Contains(int value) => Min <= value && value <= Max;
}
