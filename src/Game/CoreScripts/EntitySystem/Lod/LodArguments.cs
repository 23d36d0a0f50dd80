namespace CoreScripts.EntitySystem.Lod;

/// <summary>The level as a message argument, and back: sent as the enumeration or as its number.</summary>
internal static class LodArguments
{
    // One boxed value per level, so that announcing a change allocates nothing.
    private static readonly object[] Boxed = [.. Enum.GetValues<EntityLodState>().Order().Select(state => (object)state)];

    /// <summary>The level boxed once for all messages; levels are -1 to 5.</summary>
    public static object Box(EntityLodState state) => Boxed[(int)state + 1];

    public static EntityLodState ToLodState(object? argument) => argument switch
    {
        EntityLodState state => state,
        int number => (EntityLodState)number,
        _ => throw new ArgumentException($"A level of detail was expected, got {argument ?? "none"}.", nameof(argument)),
    };
}
