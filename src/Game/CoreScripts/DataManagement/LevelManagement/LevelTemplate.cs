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
    private static readonly LevelTemplate NullTemplate = new();

    public LevelTemplate(JsonNode json)
    {
        Name = json.GetString(ReferenceDataConstants.LevelNameKey);
        Scene = json.GetString(ReferenceDataConstants.LevelSceneKey);
        Deprecated = json.GetBool(ReferenceDataConstants.LevelDeprecatedKey);
        PlayerLocationProperties = PlayerLocationLevelProperties.FromJson(json);
        HouseLocationProperties = HouseLocationLevelProperties.Read(json);
        ShopLocationProperties = ShopLocationLevelProperties.Read(json);
        RealtyLocationProperties = RealtyLocationLevelProperties.FromLevelTemplate(json);
    }

    /// <summary>The null template's constructor.</summary>
    public LevelTemplate()
    {
        Name = ReferenceDataConstants.NullLevelName;
        Scene = ReferenceDataConstants.NullSceneName;
        PlayerLocationProperties = PlayerLocationLevelProperties.Empty;
        HouseLocationProperties = HouseLocationLevelProperties.Empty;
        ShopLocationProperties = ShopLocationLevelProperties.Empty;
        RealtyLocationProperties = RealtyLocationLevelProperties.None;
    }

    public static LevelTemplate Null => NullTemplate;

    public string Name { get; }

    /// <summary>The name of the location's scene, a key of the scenes table.</summary>
    public string Scene { get; }

    public bool Deprecated { get; }

    public PlayerLocationLevelProperties PlayerLocationProperties { get; }

    public HouseLocationLevelProperties HouseLocationProperties { get; }

    public ShopLocationLevelProperties ShopLocationProperties { get; }

    public RealtyLocationLevelProperties RealtyLocationProperties { get; }

    public bool IsNull() => ReferenceEquals(this, NullTemplate);

    public override string ToString() => Name;
}
