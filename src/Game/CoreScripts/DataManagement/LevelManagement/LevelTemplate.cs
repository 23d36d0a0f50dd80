using Engine.Json;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace CoreScripts.DataManagement.LevelManagement;

/// <summary>
/// A location the player can be in: its scene and the blocks that the player, house, shop and property
/// logic read. The shared null template stands for no location.
/// </summary>
public sealed class LevelTemplate
{
    /// <summary>Its own fields, then the blocks, each of which reads itself from the template.</summary>
    public static readonly JsonFieldTable<LevelTemplate> Fields = new JsonFieldTable<LevelTemplate>()
        .String(ReferenceDataConstants.LevelNameKey, string.Empty, t => t.Name, (t, v) => t.Name = v)
        .String(ReferenceDataConstants.LevelSceneKey, string.Empty, t => t.Scene, (t, v) => t.Scene = v)
        .Bool(ReferenceDataConstants.LevelDeprecatedKey, false, t => t.Deprecated, (t, v) => t.Deprecated = v)
        .Value(PlayerLocationLevelProperties.Key, (json, _) => PlayerLocationLevelProperties.FromJson(json), (t, v) => t.PlayerLocationProperties = v)
        .Value(HouseConstants.HouseLocationLevelPropertiesKey, (json, _) => HouseLocationLevelProperties.Read(json), (t, v) => t.HouseLocationProperties = v)
        .Value(ShopLocationLevelProperties.Key, (json, _) => ShopLocationLevelProperties.Read(json), (t, v) => t.ShopLocationProperties = v)
        .Value(RealtyLocationLevelProperties.Key, (json, _) => RealtyLocationLevelProperties.FromLevelTemplate(json), (t, v) => t.RealtyLocationProperties = v);

    private static readonly LevelTemplate NullTemplate = new();

    public LevelTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>The null template's constructor.</summary>
    public LevelTemplate()
    {
        Name = ReferenceDataConstants.NullLevelName;
        Scene = ReferenceDataConstants.NullSceneName;
    }

    public static LevelTemplate Null => NullTemplate;

    public string Name { get; private set; } = string.Empty;

    /// <summary>The name of the location's scene, a key of the scenes table.</summary>
    public string Scene { get; private set; } = string.Empty;

    public bool Deprecated { get; private set; }

    public PlayerLocationLevelProperties PlayerLocationProperties { get; private set; } = PlayerLocationLevelProperties.Empty;

    public HouseLocationLevelProperties HouseLocationProperties { get; private set; } = HouseLocationLevelProperties.Empty;

    public ShopLocationLevelProperties ShopLocationProperties { get; private set; } = ShopLocationLevelProperties.Empty;

    public RealtyLocationLevelProperties RealtyLocationProperties { get; private set; } = RealtyLocationLevelProperties.None;

    public bool IsNull() => ReferenceEquals(this, NullTemplate);

    public override string ToString() => Name;
}
