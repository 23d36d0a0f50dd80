/*
 * Composite format strings for render content's log messages; callers pass the values in the order
 * of the numbered places.
 */
namespace Engine.Rendering.Content;

/// <summary>The log messages of render content.</summary>
public static class RenderMessages
{
    public const string MissingMaterial = "Material {0} not found";
    public const string MissingTexture = "Texture {0} of material {1} not found";
    public const string ContentProblem = "Render content: {0}";
}
