using Engine.Json;

namespace Engine.Rendering.Content;

/// <summary>
/// Textures by key: a recipe "Textures/KEY.json" or an image file "Textures/KEY.png" below the content
/// folder. Recipes are made into pixels on first use and kept.
/// </summary>
public sealed class TextureLibrary
{
    private readonly string? _folder;
    private readonly Dictionary<string, TextureRecipe> _recipes = [];
    private readonly Dictionary<string, Texture> _made = [];

    /// <summary>A library that knows only the recipes registered in code.</summary>
    public TextureLibrary()
    {
    }

    /// <summary>A library over a textures folder; recipe files are read on first use.</summary>
    public TextureLibrary(string folder) => _folder = folder;

    public void Register(string key, TextureRecipe recipe)
    {
        _recipes[key] = recipe;
        _made.Remove(key);
    }

    /// <summary>The texture of the key, or null (with the reason in <paramref name="errors"/>) when there is none.</summary>
    public Texture? Get(string key, List<string>? errors = null)
    {
        if (_made.TryGetValue(key, out var made))
        {
            return made;
        }

        var texture = Make(key, errors ?? []);
        if (texture is not null)
        {
            _made[key] = texture;
        }

        return texture;
    }

    private Texture? Make(string key, List<string> errors)
    {
        if (_recipes.TryGetValue(key, out var registered))
        {
            return TextureGenerator.Generate(key, registered);
        }

        if (_folder is null || !ContentKeys.IsValid(key))
        {
            return null;
        }

        var recipeFile = ContentKeys.Resolve(_folder, key, ".json");
        if (recipeFile is not null && File.Exists(recipeFile))
        {
            var parsed = JsonNode.Parse(File.ReadAllText(recipeFile));
            if (!parsed.Succeeded)
            {
                errors.Add($"{recipeFile}: {parsed.Error}");
                return null;
            }

            var recipe = RenderContentReader.ReadTextureRecipe(parsed.Node, recipeFile, errors);
            return recipe is null ? null : TextureGenerator.Generate(key, recipe);
        }

        var imageFile = ContentKeys.Resolve(_folder, key, ".png");
        return imageFile is not null && File.Exists(imageFile) ? Texture.FromFile(key, imageFile) : null;
    }
}
