/*
 * Turns parsed JSON into a MaterialDescription or a TextureRecipe, checking each value's type and
 * range on the way. Both entry points note the length of the caller's error list, check the field
 * names, then read field by field through the private helpers, which add to that same list. A bad
 * field does not stop the reading, so one pass gathers the problems of several fields. A result is
 * returned only if the list has not grown; otherwise the caller gets null and the messages.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Json;
using Engine.Ui.Atlases;

namespace Engine.Rendering.Content;

/// <summary>
/// Reads material and texture recipe files. Every problem is reported as "file: field: what is wrong",
/// and an unknown field is a problem too, so that a misspelt key does not pass silently.
/// </summary>
public static class RenderContentReader
{
    /// <summary>
    /// The name comes from the caller, not from the JSON. No field is required: an empty object
    /// gives a white material with the Lit shader, no texture, tiling 1, offset 0 and reflectivity
    /// 0.
    /// </summary>
    public static MaterialDescription? ReadMaterial(string name, JsonNode node, string file, List<string> errors)
    {
        if (!node.IsObject)
        {
            errors.Add($"{file}: a material is a JSON object");
            return null;
        }

        // The list may already hold problems of other files, so success is judged by growth, not
        // by emptiness. With 3 errors on entry, the material is accepted only if there are still 3
        // at the end.
        var before = errors.Count;
        CheckFields(node, file, errors, RenderContentKeys.MaterialFields);
        var shader = ReadText(node, RenderContentKeys.Shader, file, errors) ?? ShaderKeys.Lit;
        if (!ShaderKeys.IsKnown(shader))
        {
            errors.Add($"{file}: {RenderContentKeys.Shader}: unknown shader '{shader}' (known: {string.Join(", ", ShaderKeys.All)})");
        }

        var color = ReadColor(node, RenderContentKeys.Color, file, errors) ?? Color.White;
        var texture = ReadText(node, RenderContentKeys.Texture, file, errors);
        // Only the form of the key is checked here; whether such a texture exists is for
        // MaterialRegistry.Load to find out.
        if (texture is not null && !ContentKeys.IsValid(texture))
        {
            errors.Add($"{file}: {RenderContentKeys.Texture}: '{texture}' is not a texture key (letters, digits, '_', '-', folders with '/')");
            texture = null;
        }

        var tiling = ReadVector2(node, RenderContentKeys.Tiling, file, errors) ?? Vector2.One;
        var offset = ReadVector2(node, RenderContentKeys.Offset, file, errors) ?? Vector2.Zero;
        var reflectivity = ReadFloat(node, RenderContentKeys.Reflectivity, 0, 1, 0, file, errors);
        return errors.Count == before ? new MaterialDescription(name, shader, color, texture, tiling, offset, reflectivity) : null;
    }

    /// <summary>
    /// Unlike a material, a recipe has one required field, the pattern; the others fall back to
    /// defaults when absent.
    /// </summary>
    public static TextureRecipe? ReadTextureRecipe(JsonNode node, string file, List<string> errors)
    {
        if (!node.IsObject)
        {
            errors.Add($"{file}: a texture recipe is a JSON object");
            return null;
        }

        var before = errors.Count;
        CheckFields(node, file, errors, RenderContentKeys.RecipeFields);
        var patternText = ReadText(node, RenderContentKeys.Pattern, file, errors);
        // The default only lets reading go on after a missing or unknown pattern. It never reaches
        // the caller, because both cases add an error and so give null.
        TexturePattern pattern = default;
        if (patternText is null)
        {
            errors.Add($"{file}: {RenderContentKeys.Pattern}: missing (one of {string.Join(", ", RenderContentKeys.Patterns.Keys)})");
        }
        else if (!RenderContentKeys.Patterns.TryGetValue(patternText, out pattern))
        {
            errors.Add($"{file}: {RenderContentKeys.Pattern}: unknown pattern '{patternText}' (one of {string.Join(", ", RenderContentKeys.Patterns.Keys)})");
        }

        var a = ReadColor(node, RenderContentKeys.ColorA, file, errors) ?? Color.White;
        var b = ReadColor(node, RenderContentKeys.ColorB, file, errors) ?? Color.Black;
        var filterText = ReadText(node, RenderContentKeys.Filter, file, errors) ?? "bilinear";
        if (filterText is not ("bilinear" or "point"))
        {
            errors.Add($"{file}: {RenderContentKeys.Filter}: '{filterText}' is neither 'bilinear' nor 'point'");
        }

        // The recipe is built even after earlier errors, since its initialisers read the remaining
        // fields and report their problems too.
        var recipe = new TextureRecipe(pattern, a, b)
        {
            Width = ReadInt(node, RenderContentKeys.Width, 1, 2048, 128, file, errors),
            Height = ReadInt(node, RenderContentKeys.Height, 1, 2048, 128, file, errors),
            Count = ReadInt(node, RenderContentKeys.Count, 1, 512, 8, file, errors),
            Vertical = node[RenderContentKeys.Vertical] is { } vertical && vertical.AsBool,
            Line = ReadFloat(node, RenderContentKeys.Line, 0, 1, 0.06f, file, errors),
            Variation = ReadFloat(node, RenderContentKeys.Variation, 0, 1, 0.08f, file, errors),
            Scale = ReadFloat(node, RenderContentKeys.Scale, 1, 256, 8, file, errors),
            Seed = ReadInt(node, RenderContentKeys.Seed, int.MinValue, int.MaxValue, 1, file, errors),
            Filter = filterText == "point" ? FilterMode.Point : FilterMode.Bilinear,
            Shapes = node.HasField(RenderContentKeys.Shapes) ? UiAtlasRecipeReader.ReadShapes(node[RenderContentKeys.Shapes], file, errors) : [],
        };
        return errors.Count == before ? recipe : null;
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA", or [r, g, b] / [r, g, b, a] from 0 to 1.</summary>
    public static Color? ParseColor(JsonNode node)
    {
        // Nothing is reported from here: null means the node is not a colour, and ReadColor turns
        // that into a message naming the file and field.
        if (node.IsString)
        {
            return Color.FromHex(node.AsString);
        }

        // Numbers are fractions, not bytes: [1, 0.5, 0] is accepted and gets alpha 1, while [255,
        // 128, 0] gives null because 255 is above 1.
        if (node.IsArray && node.Count is 3 or 4 && node.Elements.All(e => e.IsNumber && e.AsFloat is >= 0 and <= 1))
        {
            var e = node.Elements;
            return new Color(e[0].AsFloat, e[1].AsFloat, e[2].AsFloat, node.Count == 4 ? e[3].AsFloat : 1f);
        }

        return null;
    }

    /// <summary>
    /// One unknown key is enough to reject the whole file, as its error makes the list grow.
    /// </summary>
    private static void CheckFields(JsonNode node, string file, List<string> errors, IReadOnlyCollection<string> known)
    {
        foreach (var (key, _) in node.Fields)
        {
            if (!known.Contains(key))
            {
                errors.Add($"{file}: {key}: unknown field (known: {string.Join(", ", known)})");
            }
        }
    }

    /// <summary>
    /// Null stands for a missing field, a JSON null and a value of the wrong type, but only the
    /// last adds an error. Callers can therefore put a default after ?? without hiding a mistake.
    /// </summary>
    private static string? ReadText(JsonNode node, string key, string file, List<string> errors)
    {
        if (node[key] is not { } value || value.IsNull)
        {
            return null;
        }

        if (!value.IsString)
        {
            errors.Add($"{file}: {key}: should be a text");
            return null;
        }

        return value.AsString;
    }

    private static Color? ReadColor(JsonNode node, string key, string file, List<string> errors)
    {
        if (node[key] is not { } value || value.IsNull)
        {
            return null;
        }

        var color = ParseColor(value);
        if (color is null)
        {
            errors.Add($"{file}: {key}: should be \"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b(, a)] from 0 to 1");
        }

        return color;
    }

    private static Vector2? ReadVector2(JsonNode node, string key, string file, List<string> errors)
    {
        if (node[key] is not { } value || value.IsNull)
        {
            return null;
        }

        // The finite check keeps a number too large for a float, which may read as infinity, out
        // of the vector.
        if (!value.IsArray || value.Count != 2 || !value.Elements.All(e => e.IsNumber && float.IsFinite(e.AsFloat)))
        {
            errors.Add($"{file}: {key}: should be [x, y]");
            return null;
        }

        return new Vector2(value.Elements[0].AsFloat, value.Elements[1].AsFloat);
    }

    /// <summary>
    /// Both bounds are inclusive. The fallback covers a missing or null field silently; after an
    /// error it only fills the place, as the entry point then returns null.
    /// </summary>
    private static int ReadInt(JsonNode node, string key, int min, int max, int fallback, string file, List<string> errors)
    {
        if (node[key] is not { } value || value.IsNull)
        {
            return fallback;
        }

        // The range is tested on the long, before the cast to int, so an accepted value cannot
        // overflow. The last test refuses fractions: 3.5 truncates to 3, which differs.
        if (!value.IsNumber || value.AsLong < min || value.AsLong > max || value.AsFloat != MathF.Truncate(value.AsFloat))
        {
            errors.Add($"{file}: {key}: should be a whole number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            return fallback;
        }

        return (int)value.AsLong;
    }

    private static float ReadFloat(JsonNode node, string key, float min, float max, float fallback, string file, List<string> errors)
    {
        if (node[key] is not { } value || value.IsNull)
        {
            return fallback;
        }

        // The range test is written as a negation so that NaN, which fails every comparison, is
        // rejected as well; testing for below min or above max would let it through.
        if (!value.IsNumber || !(value.AsFloat >= min && value.AsFloat <= max))
        {
            errors.Add($"{file}: {key}: should be a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            return fallback;
        }

        return value.AsFloat;
    }
}
