using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public static class ArrayExtensions
{
    /// <summary>A uniformly drawn element; none for a missing or empty array.</summary>
    public static T? GetRandom<T>(this T[]? array) =>
        array is null || array.Length == 0 ? default : array[EngineRandom.Range(0, array.Length)];
}
