using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// One draw of one sub-mesh: its material, a texture in place of the material's (world text), the colour
/// to draw with, the local-to-world matrix, whether both faces show, the distance used for sorting and
/// the lamps that light it, the part of the texture it draws from (UV scale x, y and offset z, w; a
/// world text's place in a texture that texts share), and whether it may be lit once per face
/// (<see cref="RenderPlanner.PerFaceLightingSize"/>), and whether it is a large surface most of which shows, drawn
/// before the rest of its pass (<see cref="RenderPlanner.LargeSize"/>), and whether it is a small box lit per face so
/// few pixels across that it may be drawn as one point (<see cref="RenderPlanner.PointBoxPixels"/>).
/// </summary>
public readonly record struct DrawItem(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    Texture? Texture,
    Color Color,
    Matrix4x4 Matrix,
    bool TwoSided,
    float Distance,
    LightSet Lights,
    Vector4 TextureRect,
    bool LitPerFace = false,
    bool DrawnFirst = false,
    bool AsPoint = false);
