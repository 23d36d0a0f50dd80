using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Look-ups over read-only dictionaries. The game's tables that turn data texts into enumeration values go
/// through <see cref="GetOrDefault{TKey, TValue}"/>, so an unknown text reads as the stated default. "First"
/// means first in enumeration order, which for the game's tables is the order the pairs were added in.
/// </summary>
public static class DictionaryExtensions
{
    public static List<TValue> GetValues<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Values];

    public static List<TKey> GetKeys<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) => [.. dictionary.Keys];

    public static TValue GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>A uniformly drawn key; the dictionary must not be empty.</summary>
    public static TKey GetRandomKey<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        if (dictionary.Count == 0)
        {
            throw new InvalidOperationException("Cannot draw a random key from an empty dictionary.");
        }

        return dictionary.Keys.ElementAt(EngineRandom.Range(0, dictionary.Count));
    }

    public static TValue GetRandomValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary[dictionary.GetRandomKey()];

    /// <summary>The first pair; the default pair when the dictionary is empty.</summary>
    public static KeyValuePair<TKey, TValue> GetFirst<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        foreach (var pair in dictionary)
        {
            return pair;
        }

        return default;
    }

    public static TKey GetFirstKeyOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey defaultValue) =>
        dictionary.Count == 0 ? defaultValue : dictionary.GetFirst().Key;

    public static TValue GetFirstValueOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TValue defaultValue) =>
        dictionary.Count == 0 ? defaultValue : dictionary.GetFirst().Value;
}
