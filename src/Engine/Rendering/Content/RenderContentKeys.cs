/*
 * Holds the folder, field and pattern names that the content code shares, so that lookups and
 * error messages spell them alike. RenderContentReader reads values by these constants and checks
 * a file's keys against the two field lists. MaterialRegistry builds its content paths from the
 * folder names.
 */
namespace Engine.Rendering.Content;

/// <summary>The field names of material and texture recipe files.</summary>
public static class RenderContentKeys
{
    public const string MaterialsFolder = "Materials";
    public const string TexturesFolder = "Textures";

    public const string Shader = "shader";
    public const string Color = "color";
    public const string Texture = "texture";
    public const string Tiling = "tiling";
    public const string Offset = "offset";
    public const string Reflectivity = "reflectivity";

    public const string Pattern = "pattern";
    public const string Width = "width";
    public const string Height = "height";
    public const string ColorA = "color_a";
    public const string ColorB = "color_b";
    public const string Count = "count";
    public const string Vertical = "vertical";
    public const string Line = "line";
    public const string Variation = "variation";
    public const string Scale = "scale";
    public const string Seed = "seed";
    public const string Filter = "filter";
    public const string Shapes = "shapes";

    /// <summary>
    /// A field the reader looks up must be listed here too, or CheckFields reports it as unknown
    /// and the material is rejected.
    /// </summary>
    public static readonly IReadOnlyCollection<string> MaterialFields = [Shader, Color, Texture, Tiling, Offset, Reflectivity];

    /// <summary>
    /// Plays the same part for texture recipes as MaterialFields does for materials.
    /// </summary>
    public static readonly IReadOnlyCollection<string> RecipeFields =
        [Pattern, Width, Height, ColorA, ColorB, Count, Vertical, Line, Variation, Scale, Seed, Filter, Shapes];

    /// <summary>
    /// Lookup is case-sensitive: "checker" is found, "Checker" is an unknown pattern.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TexturePattern> Patterns = new Dictionary<string, TexturePattern>
    {
        ["checker"] = TexturePattern.Checker,
        ["stripes"] = TexturePattern.Stripes,
        ["tiles"] = TexturePattern.Tiles,
        ["planks"] = TexturePattern.Planks,
        ["noise"] = TexturePattern.Noise,
        ["gradient"] = TexturePattern.Gradient,
    };
}
