namespace CoreScripts.Ai;

public static class BlackboardExtensions
{
    /// <summary>Adds to the int under the key (0 when absent), stores the sum and returns it.</summary>
    public static int Increment(this Blackboard board, string key, int amount)
    {
        var sum = board.Get(key, 0) + amount;
        board.Set(key, sum);
        return sum;
    }

    /// <summary>Stores under the target key what the source key holds, or the default when it holds nothing; the source keeps its value.</summary>
    public static void Copy<T>(this Blackboard board, string sourceKey, string targetKey, T defaultValue) =>
        board.Set(targetKey, board.Get(sourceKey, defaultValue));
}
