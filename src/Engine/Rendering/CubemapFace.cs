namespace Engine.Rendering;

/// <summary>The faces of a cube map, in the order the device stores them.</summary>
public enum CubemapFace
{
    PositiveX = 0,
    NegativeX = 1,
    PositiveY = 2,
    NegativeY = 3,
    PositiveZ = 4,
    NegativeZ = 5,
}
