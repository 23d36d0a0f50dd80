using Engine.Core;
using Engine.Json;

namespace Engine.Rendering.Content;

/// <summary>
/// Materials by name. Each name gives one shared material, made from its description on first use;
/// the content folder's "Materials/NAME.json" files describe them.
/// </summary>
public sealed class MaterialRegistry
{
    private readonly Dictionary<string, MaterialDescription> _descriptions = [];
    private readonly Dictionary<string, Material> _materials = [];
    private readonly HashSet<string> _reported = [];

    public MaterialRegistry(TextureLibrary textures) => Textures = textures;

    /// <summary>The registry the game loads its materials from; empty until content is loaded.</summary>
    public static MaterialRegistry Shared { get; set; } = new(new TextureLibrary());

    public TextureLibrary Textures { get; }

    public IReadOnlyCollection<string> Names => _descriptions.Keys;

    public MaterialDescription? GetDescription(string name) => _descriptions.GetValueOrDefault(name);

    public void Register(MaterialDescription description)
    {
        _descriptions[description.Name] = description;
        _materials.Remove(description.Name);
    }

    /// <summary>The shared material of the name; null, logged once per name, when there is none.</summary>
    public Material? Get(string name)
    {
        if (_materials.TryGetValue(name, out var material))
        {
            return material;
        }

        if (!_descriptions.TryGetValue(name, out var description))
        {
            if (_reported.Add(name))
            {
                Log.Error(RenderMessages.MissingMaterial, name);
            }

            return null;
        }

        material = Create(description);
        _materials[name] = material;
        return material;
    }

    /// <summary>
    /// Reads every "Materials/**.json" below the content folder; a material's name is its path below
    /// "Materials" without the extension. Returns the problems found, each naming the file and field.
    /// </summary>
    public static (MaterialRegistry Registry, List<string> Errors) Load(string contentFolder)
    {
        var errors = new List<string>();
        var registry = new MaterialRegistry(new TextureLibrary(Path.Combine(contentFolder, RenderContentKeys.TexturesFolder)));
        var folder = Path.Combine(contentFolder, RenderContentKeys.MaterialsFolder);
        if (!Directory.Exists(folder))
        {
            errors.Add($"{folder}: no materials folder");
            return (registry, errors);
        }

        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/');
            var parsed = JsonNode.Parse(File.ReadAllText(file));
            if (!parsed.Succeeded)
            {
                errors.Add($"{file}: {parsed.Error}");
                continue;
            }

            var description = RenderContentReader.ReadMaterial(name, parsed.Node, file, errors);
            if (description is null)
            {
                continue;
            }

            if (description.Texture is { } key && registry.Textures.Get(key, errors) is null)
            {
                errors.Add($"{file}: {RenderContentKeys.Texture}: no texture '{key}' (Textures/{key}.json or .png)");
            }

            registry.Register(description);
        }

        return (registry, errors);
    }

    private Material Create(MaterialDescription description)
    {
        var material = new Material(description.Name, description.Shader)
        {
            Color = description.Color,
            MainTextureScale = description.Tiling,
            MainTextureOffset = description.Offset,
        };
        if (description.Texture is { } key)
        {
            material.MainTexture = Textures.Get(key);
            if (material.MainTexture is null)
            {
                Log.Error(RenderMessages.MissingTexture, key, description.Name);
            }
        }

        return material;
    }
}
