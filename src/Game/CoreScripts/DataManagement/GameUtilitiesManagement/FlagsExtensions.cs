namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Integers used as bit sets.</summary>
public static class FlagsExtensions
{
    /// <summary>True when the two share any bit, not only when every bit of <paramref name="flag"/> is set.</summary>
    public static bool HasFlag(this int value, int flag) => (value & flag) != 0;

    public static void AddFlag(this ref int value, int flag) => value |= flag;

    public static void RemoveFlag(this ref int value, int flag) => value &= ~flag;
}
