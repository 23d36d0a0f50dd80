/*
 * Turns JSON recipes into UiAtlasRecipe objects and, through LoadDirectory, into registered
 * atlases. LoadDirectory goes through a folder, reuses an atlas from its cache when the file is
 * unchanged, and otherwise calls Read, then UiAtlasBuilder.Build, then UiAtlases.Register. Read
 * walks the sprites and hands their shapes to ReadShapes, which makes one IUiShape per valid
 * entry. The small helpers at the end add a message to the shared error list and return a harmless
 * substitute (null, an empty array or white), so reading goes on and one pass reports many
 * problems.
 */
using System.Numerics;
using Engine.Core;
using Engine.Json;
using Engine.Ui.Text;

namespace Engine.Ui.Atlases;

/// <summary>
/// Reads atlas recipes: one JSON file per atlas, named after it, with "pixel_size" and "sprites" (sprite
/// name → "size", optional "border" and "padding" as [left, right, top, bottom], and "shapes"). Shapes are
/// "rect" ("rect" [x, y, w, h], "radius", "gradient_to", "horizontal", "stroke"), "circle" ("center",
/// "radius", "stroke"), "line" ("points" [x0, y0, x1, y1, …], "width"), "polygon" ("points"), "label"
/// ("text", "rect", "size", "align" left, center or right) and "sprite" ("atlas", "sprite", "rect": a
/// sprite of another atlas), each with a "color" "#RRGGBB" or "#RRGGBBAA" (a sprite's tint, white when
/// left out). Texture recipes paint pictures with the same shapes. Every problem is reported with the
/// file and the field.
/// </summary>
public static class UiAtlasRecipeReader
{
    /// <summary>
    /// The key holds the last write time as well as the path, so an edited recipe misses the cache
    /// and is built again.
    /// </summary>
    private static readonly Dictionary<(string, DateTime), UiAtlas> Built = [];
    private static readonly string[] AtlasFields = ["pixel_size", "sprites"];
    private static readonly string[] SpriteFields = ["size", "border", "padding", "shapes"];
    /// <summary>
    /// Serves two checks: the keys are the accepted shape kinds, the values the fields each may
    /// carry. "shape" is listed too, because Unknown tests every field. A new kind needs an entry
    /// here and a case in ReadShape, or the default branch there reads it as a polygon.
    /// </summary>
    private static readonly Dictionary<string, string[]> ShapeFields = new()
    {
        ["rect"] = ["shape", "rect", "color", "radius", "gradient_to", "horizontal", "stroke"],
        ["circle"] = ["shape", "center", "radius", "color", "stroke"],
        ["line"] = ["shape", "points", "width", "color"],
        ["polygon"] = ["shape", "points", "color"],
        ["label"] = ["shape", "text", "rect", "size", "align", "color"],
        ["sprite"] = ["shape", "atlas", "sprite", "rect", "color"],
    };
    private static readonly Dictionary<string, UiTextAlignment> Alignments = new()
    {
        ["left"] = UiTextAlignment.Left,
        ["center"] = UiTextAlignment.Center,
        ["right"] = UiTextAlignment.Right,
    };

    /// <summary>The recipe, or null with the problems in <paramref name="errors"/>.</summary>
    public static UiAtlasRecipe? Read(string name, string json, string source, List<string> errors)
    {
        var parsed = JsonNode.Parse(json);
        if (!parsed.Succeeded || !parsed.Node.IsObject)
        {
            errors.Add($"{source}: {parsed.Error ?? "the recipe is not an object"}");
            return null;
        }

        var root = parsed.Node;
        Unknown(root, AtlasFields, source, errors);
        // A missing or non-numeric value becomes 1, one UI unit per atlas pixel.
        var pixelSize = root["pixel_size"] is { IsNumber: true } size ? size.AsFloat : 1f;
        if (pixelSize <= 0)
        {
            errors.Add($"{source}: \"pixel_size\" must be above 0");
        }

        var sprites = new List<UiSpriteRecipe>();
        var spriteNodes = root["sprites"];
        if (spriteNodes is not { IsObject: true })
        {
            errors.Add($"{source}: \"sprites\" must be an object of sprites");
            return null;
        }

        // The caller's list may already hold messages, so the count is taken here and compared at
        // the end. A problem in any sprite or shape makes the result null, yet the loop carries on
        // to report the remaining sprites.
        var errorCount = errors.Count;
        foreach (var (spriteName, node) in spriteNodes.Fields)
        {
            var where = $"{source}: sprite \"{spriteName}\"";
            if (!node.IsObject)
            {
                errors.Add($"{where} is not an object");
                continue;
            }

            Unknown(node, SpriteFields, where, errors);
            var dims = Numbers(node["size"], 2, where, "size", errors);
            // An absent border or padding means four zeros, while a malformed one comes back
            // empty. The length tests below tell the two apart.
            var border = node.HasField("border") ? Numbers(node["border"], 4, where, "border", errors) : [0, 0, 0, 0];
            var padding = node.HasField("padding") ? Numbers(node["padding"], 4, where, "padding", errors) : [0, 0, 0, 0];
            if (dims.Length == 2 && (dims[0] < 1 || dims[1] < 1 || dims[0] > 2048 || dims[1] > 2048))
            {
                errors.Add($"{where}: \"size\" must be 1 to 2048 pixels each way");
            }

            var shapes = ReadShapes(node["shapes"], where, errors);
            if (dims.Length == 2 && border.Length == 4 && padding.Length == 4)
            {
                // The casts drop fractions, so a size of 24.9 becomes 24. A sprite whose size is
                // out of range is still added here, but its error discards the whole list on
                // return.
                sprites.Add(new UiSpriteRecipe(spriteName, (int)dims[0], (int)dims[1], shapes,
                    (int)border[0], (int)border[1], (int)border[2], (int)border[3],
                    (int)padding[0], (int)padding[1], (int)padding[2], (int)padding[3]));
            }
        }

        return errors.Count > errorCount ? null : new UiAtlasRecipe(name, pixelSize, sprites);
    }

    /// <summary>Builds every "*.json" recipe of the folder and registers the atlases; problems are logged as errors.</summary>
    public static void LoadDirectory(string directory)
    {
        // Sorting makes the load order independent of the file system. Each atlas is registered
        // before the next file is read, so it can already be looked up while later recipes are
        // painted.
        foreach (var path in Directory.EnumerateFiles(directory, "*.json").Order(StringComparer.Ordinal))
        {
            // Every run in one process (the tests start many) reuses an atlas its unchanged recipe built.
            var stamp = (path, File.GetLastWriteTimeUtc(path));
            if (Built.TryGetValue(stamp, out var built))
            {
                // Registering again is needed because UiAtlases.Clear empties the registry but
                // leaves this cache filled.
                UiAtlases.Register(built);
                continue;
            }

            var errors = new List<string>();
            // The file name becomes the atlas name: "icons.json" is found later as "icons".
            var recipe = Read(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path), path, errors);
            foreach (var error in errors)
            {
                Log.Error("Atlas recipe {0}", error);
            }

            // A rejected recipe is neither cached nor registered, so the next load reads it again
            // and repeats its messages.
            if (recipe is not null)
            {
                var atlas = UiAtlasBuilder.Build(recipe);
                lock (Built)
                {
                    Built[stamp] = atlas;
                }

                UiAtlases.Register(atlas);
            }
        }
    }

    /// <summary>The shapes of a "shapes" list in order; a shape with a problem is left out and reported.</summary>
    public static List<IUiShape> ReadShapes(JsonNode? node, string where, List<string> errors)
    {
        // List order is paint order: later shapes cover earlier ones. An empty array is accepted
        // and gives no shapes, but a missing one is an error.
        var shapes = new List<IUiShape>();
        if (node is not { IsArray: true })
        {
            errors.Add($"{where}: \"shapes\" must be an array");
            return shapes;
        }

        for (var i = 0; i < node.Count; i++)
        {
            var shape = ReadShape(node[i]!, $"{where} shape {i}", errors);
            if (shape is not null)
            {
                shapes.Add(shape);
            }
        }

        return shapes;
    }

    private static IUiShape? ReadShape(JsonNode node, string where, List<string> errors)
    {
        var kind = node["shape"]?.AsString ?? string.Empty;
        if (!node.IsObject || !ShapeFields.TryGetValue(kind, out var fields))
        {
            errors.Add($"{where}: \"shape\" must be one of {string.Join(", ", ShapeFields.Keys)}");
            return null;
        }

        Unknown(node, fields, where, errors);
        // Only a sprite may leave its colour out. For the other kinds a missing colour is
        // reported, and white stands in so the remaining fields are still checked.
        var color = kind == "sprite" && !node.HasField("color") ? Color.White : Colour(node["color"], where, "color", errors);
        switch (kind)
        {
            case "label":
                return ReadLabel(node, color, where, errors);
            case "sprite":
                // All three values are read before any is tested, so a shape with several mistakes
                // gets a message for each.
                var box = Numbers(node["rect"], 4, where, "rect", errors);
                var atlasName = Text(node, "atlas", where, errors);
                var spriteName = Text(node, "sprite", where, errors);
                return box.Length == 4 && atlasName is not null && spriteName is not null
                    ? new UiSpriteShape(atlasName, spriteName, box[0], box[1], box[2], box[3], color)
                    : null;
            case "rect":
                var rect = Numbers(node["rect"], 4, where, "rect", errors);
                // Null means a flat fill, which differs from a gradient whose colour failed to
                // parse: that one is reported and becomes white.
                Color? to = node.HasField("gradient_to") ? Colour(node["gradient_to"], where, "gradient_to", errors) : null;
                return rect.Length == 4
                    ? new UiRectShape(rect[0], rect[1], rect[2], rect[3], color, Number(node, "radius"), to, node["horizontal"]?.AsBool ?? false, Number(node, "stroke"))
                    : null;
            case "circle":
                var centre = Numbers(node["center"], 2, where, "center", errors);
                return centre.Length == 2 ? new UiCircleShape(centre[0], centre[1], Number(node, "radius"), color, Number(node, "stroke")) : null;
            // Only "line" and "polygon" reach this branch, as ShapeFields has already turned away
            // unknown kinds.
            default:
                var flat = node["points"] is { IsArray: true } list ? list.Elements.Select(e => e.AsFloat).ToArray() : [];
                if (flat.Length < 4 || flat.Length % 2 != 0)
                {
                    errors.Add($"{where}: \"points\" must be an even list of at least two points");
                    return null;
                }

                // Pairs up the flat list: [10, 20, 30, 40] becomes the points (10, 20) and (30,
                // 40). The even-length test above keeps the last index in range.
                var points = Enumerable.Range(0, flat.Length / 2).Select(i => new Vector2(flat[2 * i], flat[2 * i + 1])).ToList();
                // An omitted width reads as 0 and is raised to 0.5, so the line still shows: a
                // pixel centre right on it gets a coverage of 0.75.
                return kind == "line" ? new UiLineShape(points, Math.Max(0.5f, Number(node, "width")), color) : new UiPolygonShape(points, color);
        }
    }

    private static UiLabelShape? ReadLabel(JsonNode node, Color color, string where, List<string> errors)
    {
        var rect = Numbers(node["rect"], 4, where, "rect", errors);
        var text = Text(node, "text", where, errors);
        var size = Number(node, "size");
        if (size <= 0f)
        {
            errors.Add($"{where}: \"size\" must be above 0");
        }

        var alignment = UiTextAlignment.Center;
        // Without "align" the label stays centred. An unknown value is reported, though the label
        // is still returned.
        if (node["align"] is { } align && !(align.IsString && Alignments.TryGetValue(align.AsString, out alignment)))
        {
            errors.Add($"{where}: \"align\" must be one of {string.Join(", ", Alignments.Keys)}");
        }

        return rect.Length == 4 && text is not null && size > 0f
            ? new UiLabelShape(text, rect[0], rect[1], rect[2], rect[3], size, color, alignment)
            : null;
    }

    /// <summary>
    /// Empty text counts as missing, so callers get either null or at least one character.
    /// </summary>
    private static string? Text(JsonNode node, string key, string where, List<string> errors)
    {
        if (node[key] is { IsString: true } text && text.AsString.Length > 0)
        {
            return text.AsString;
        }

        errors.Add($"{where}: \"{key}\" must be a text");
        return null;
    }

    /// <summary>
    /// Reports nothing and gives 0 for an absent field. Callers that need more look after it
    /// themselves: ReadLabel rejects a size of 0 and lines clamp their width.
    /// </summary>
    private static float Number(JsonNode node, string key) => node[key]?.AsFloat ?? 0f;

    /// <summary>
    /// Returns exactly count numbers or, after reporting, an empty array; callers must test the
    /// length before indexing.
    /// </summary>
    private static float[] Numbers(JsonNode? node, int count, string where, string field, List<string> errors)
    {
        if (node is not { IsArray: true } || node.Count != count || node.Elements.Any(e => !e.IsNumber))
        {
            errors.Add($"{where}: \"{field}\" must be a list of {count} numbers");
            return [];
        }

        return [.. node.Elements.Select(e => e.AsFloat)];
    }

    private static Color Colour(JsonNode? node, string where, string field, List<string> errors)
    {
        if (node is { IsString: true } && Color.FromHex(node.AsString) is { } colour)
        {
            return colour;
        }

        errors.Add($"{where}: \"{field}\" must be a colour \"#RRGGBB\" or \"#RRGGBBAA\"");
        return Color.White;
    }

    /// <summary>
    /// Catches misspelt fields, which would otherwise be ignored in silence. The match is exact, so
    /// "Color" is unknown where "color" is allowed. A newly supported field must also be added to
    /// the matching list at the top.
    /// </summary>
    private static void Unknown(JsonNode node, string[] known, string where, List<string> errors)
    {
        foreach (var (key, _) in node.Fields)
        {
            if (!known.Contains(key))
            {
                errors.Add($"{where}: unknown field \"{key}\"");
            }
        }
    }
}
