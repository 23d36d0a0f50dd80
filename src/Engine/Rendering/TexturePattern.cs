/*
 * Selects the formula TextureGenerator.Generate uses to colour each pixel.
 */
namespace Engine.Rendering;

public enum TexturePattern
{
    Checker,
    Stripes,
    Tiles,
    Planks,
    Noise,
    Gradient,
}
