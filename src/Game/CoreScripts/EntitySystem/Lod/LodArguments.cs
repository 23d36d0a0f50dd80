namespace CoreScripts.EntitySystem.Lod;

/// <summary>Reads the level carried by a "set_lod_state" message, sent as the enumeration or as its number.</summary>
internal static class LodArguments
{
    public static EntityLodState ToLodState(object? argument) => argument switch
    {
        EntityLodState state => state,
        int number => (EntityLodState)number,
        _ => throw new ArgumentException($"A level of detail was expected, got {argument ?? "none"}.", nameof(argument)),
    };
}
