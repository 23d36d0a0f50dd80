namespace Engine.Core;

/// <summary>The game's one random source, seeded by the host so that a headless run repeats.</summary>
public static class EngineRandom
{
    private static Random _random = new(0);

    public static int Seed { get; private set; }

    /// <summary>A number in [0, 1).</summary>
    public static float Value => (float)_random.NextDouble();

    public static void Initialize(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)(_random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1)) * (max - min);

    public static double NextDouble() => _random.NextDouble();
}
