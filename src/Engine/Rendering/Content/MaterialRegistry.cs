using Engine.Core;
using Engine.Json;
using ResourceLoader = Engine.Resources.Resources;

namespace Engine.Rendering.Content;

/// <summary>
/// Materials by name. Each name gives one shared material, made from its description on first use;
/// the content folder's "Materials/NAME.json" files describe them, and the resource path
/// "Materials/NAME" loads them through <see cref="ResourceLoader"/>.
/// </summary>
public sealed class MaterialRegistry
{
    public const string ResourcePrefix = RenderContentKeys.MaterialsFolder + "/";

    private static MaterialRegistry? _shared;
    private static string? _sharedRoot;

    private readonly Dictionary<string, MaterialDescription> _descriptions = [];
    private readonly Dictionary<string, Material> _materials = [];
    private readonly HashSet<string> _reported = [];

    public MaterialRegistry(TextureLibrary textures) => Textures = textures;

    /// <summary>The registry the game loads its materials from: the content root's, read on first use and again when the root changes.</summary>
    public static MaterialRegistry Shared
    {
        get
        {
            if (_shared is null || _sharedRoot != ResourceLoader.ContentRoot)
            {
                LoadShared();
            }

            return _shared!;
        }
        set
        {
            _shared = value;
            _sharedRoot = ResourceLoader.ContentRoot;
        }
    }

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

    /// <summary>Reads the content root's materials into <see cref="Shared"/>; each problem is logged and its material left out.</summary>
    public static void LoadShared()
    {
        var root = ResourceLoader.ContentRoot;
        var (registry, errors) = Load(root);
        foreach (var error in errors)
        {
            Log.Error(RenderMessages.ContentProblem, error);
        }

        Shared = registry;
    }

    /// <summary>Lets the resource path "Materials/NAME" load the shared material NAME; other paths give none.</summary>
    public static void RegisterResourceLoader() =>
        ResourceLoader.RegisterLoader(path =>
            path.StartsWith(ResourcePrefix, StringComparison.Ordinal) && Shared.GetDescription(path[ResourcePrefix.Length..]) is not null
                ? Shared.Get(path[ResourcePrefix.Length..])
                : null);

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
            Reflectivity = description.Reflectivity,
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
