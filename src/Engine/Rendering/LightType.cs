namespace Engine.Rendering;

public enum LightType
{
    /// <summary>The sun: parallel light along the transform's +Z, everywhere.</summary>
    Directional,

    /// <summary>A lamp: light from the transform's position, fading to nothing at its range.</summary>
    Point,
}
