using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

public static class ListExtensions
{
    /// <summary>A uniformly drawn element; the element type's default for a missing or empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) =>
        list is null || list.Count == 0 ? default : list[EngineRandom.Range(0, list.Count)];

    /// <summary>Removes in constant time by moving the last element into the gap; the order is not kept.</summary>
    public static void RemoveAtSwap<T>(this IList<T> list, int index)
    {
        var last = list.Count - 1;
        list[index] = list[last];
        list.RemoveAt(last);
    }

    /// <summary>Swap-removes the first element equal to <paramref name="item"/>; false when there is none.</summary>
    public static bool RemoveSwap<T>(this IList<T> list, T item)
    {
        var index = list.IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        list.RemoveAtSwap(index);
        return true;
    }
}
