using System.Numerics;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

/// <summary>One point a reflection volume pictures its surroundings from, and how far its current render has got.</summary>
public sealed class ReflectionProbeData
{
    /// <summary>Relative to the volume's entity.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Made when the volume's data initialises; destroyed with the entity.</summary>
    [DataIgnore]
    public Cubemap? Cubemap { get; set; }

    [DataIgnore]
    public bool NeedsRender { get; set; }

    /// <summary>The face the next render step draws, 0 to 5 in <see cref="CubemapFace"/> order.</summary>
    [DataIgnore]
    public int NextFace { get; set; }
}
