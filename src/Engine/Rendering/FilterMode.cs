/*
 * Selects texture sampling: the nearest texel (the zero default) or a blend of neighbours.
 */
namespace Engine.Rendering;

public enum FilterMode
{
    Point,
    Bilinear,
}
