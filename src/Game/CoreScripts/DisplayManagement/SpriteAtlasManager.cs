using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;
using Engine.Rendering;
using Engine.Ui.Atlases;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// The sprite keys of "SpritesData.json" and the atlases they live in, loaded on first use and kept for
/// the process. Each failed look-up is reported once, so a view asking every frame does not flood the log.
/// </summary>
public sealed class SpriteAtlasManager
{
    private static SpriteAtlasManager? _instance;

    private readonly Dictionary<string, SpriteData> _sprites = new(StringComparer.Ordinal);
    private readonly List<string> _atlasNames = [];
    private readonly Dictionary<string, UiAtlas> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Material> _materials = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    static SpriteAtlasManager() => GameStatics.Registry.Register(ReleaseInstance);

    private SpriteAtlasManager()
    {
    }

    public IReadOnlyList<string> AtlasNames => _atlasNames;

    public IReadOnlyDictionary<string, SpriteData> Sprites => _sprites;

    public static SpriteAtlasManager GetInstance()
    {
        if (_instance is null)
        {
            _instance = new SpriteAtlasManager();
            _instance.LoadSpritesData();
            _instance.LoadAtlases();
        }

        return _instance;
    }

    /// <summary>Forgets the registry; the next run of the game in this process loads it again from its own data.</summary>
    public static void ReleaseInstance() => _instance = null;

    public UiAtlas? GetAtlas(string atlasName)
    {
        if (_atlases.TryGetValue(atlasName, out var atlas))
        {
            return atlas;
        }

        ReportOnce(string.Format(UiDisplayConstants.AtlasNotFoundMessage, atlasName));
        return null;
    }

    /// <summary>A decal material showing the atlas's texture, for icons drawn in the 3D world; made once per atlas.</summary>
    public Material? GetAtlasMaterial(string atlasName)
    {
        if (_materials.TryGetValue(atlasName, out var made))
        {
            return made;
        }

        if (GetAtlas(atlasName) is not { } atlas)
        {
            return null;
        }

        var material = new Material(atlasName, ShaderKeys.Decal)
        {
            MainTexture = Texture.FromPixels(atlas.Name, atlas.Width, atlas.Height, atlas.Pixels),
        };
        _materials[atlasName] = material;
        return material;
    }

    public bool TryGetSprite(string key, out SpriteData data) => _sprites.TryGetValue(key, out data!);

    /// <summary>Logs the error the first time it comes up.</summary>
    internal void ReportOnce(string message)
    {
        if (_reported.Add(message))
        {
            Log.Error(message);
        }
    }

    private void LoadSpritesData()
    {
        var json = ReferencesArchive.ReadReferenceJson(ReferencesNames.SpritesData);
        _atlasNames.Clear();
        _atlasNames.AddRange(json.GetNode(UiDisplayConstants.AtlasesDataKey).GetStringList(UiDisplayConstants.AtlasesKey));
        foreach (var (key, value) in json.GetNode(UiDisplayConstants.SpritesDataKey).Fields)
        {
            _sprites[key] = new SpriteData(value.IsObject ? value : JsonNode.CreateObject());
        }
    }

    private void LoadAtlases()
    {
        foreach (var name in _atlasNames)
        {
            var template = ResourcePathsManager.LoadTemplate(name);
            if (template is null)
            {
                Log.Error(UiDisplayConstants.AtlasCantBeLoadedMessage, name);
                continue;
            }

            if (UiAtlasAsset.FindIn(template) is { } atlas)
            {
                _atlases[atlas.Name] = atlas;
            }
        }
    }
}
