namespace CoreScripts.EntitySystem.Lod;

/// <summary>An entity's detail level; <see cref="Disabled"/> means no visuals at all, and a pooled view part goes back to its pool.</summary>
public enum EntityLodState
{
    Disabled = -1,
    Lod0 = 0,
    Lod1 = 1,
    Lod2 = 2,
    Lod3 = 3,
    Lod4 = 4,
    Lod5 = 5,
}
