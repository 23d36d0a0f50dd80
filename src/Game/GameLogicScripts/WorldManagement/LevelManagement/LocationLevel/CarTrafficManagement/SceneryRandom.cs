using CoreScripts;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>
/// The dice of the street's scenery (cars, passers-by, birds): a stream of its own, seeded from the game's
/// seed, so that scenery never shifts the draws of the game itself (customers, rubbish, dirt).
/// </summary>
public static class SceneryRandom
{
    private static Random? _random;

    static SceneryRandom() => GameStatics.Registry.Register(() => _random = null);

    private static Random Stream => _random ??= new Random(EngineRandom.Seed);

    /// <summary>In [0, 1).</summary>
    public static float Value => (float)Stream.NextDouble();

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Stream.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + ((float)Stream.NextDouble() * (max - min));
}
