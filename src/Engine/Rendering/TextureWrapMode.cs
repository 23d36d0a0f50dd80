/*
 * Names the wrap choices a Texture can hold, Repeat by default.
 */
namespace Engine.Rendering;

public enum TextureWrapMode
{
    Repeat,
    Clamp,
}
