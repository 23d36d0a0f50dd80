using Engine.Json;

namespace CoreScripts.DataManagement.GameScenesManagement;

/// <summary>One scene of the game: its name and what kind of location it is.</summary>
public sealed class SceneData
{
    private static readonly Dictionary<string, GameSceneType> SceneTypes = new(StringComparer.Ordinal)
    {
        ["empty_scene"] = GameSceneType.EmptyScene,
        ["shop_location"] = GameSceneType.ShopLocation,
        ["realty_location"] = GameSceneType.RealtyLocation,
    };

    public SceneData(JsonNode json)
    {
        SceneName = json.GetString(ReferenceDataConstants.SceneNameKey);
        SceneType = SceneTypes.GetValueOrDefault(json.GetString(ReferenceDataConstants.SceneTypeKey), GameSceneType.None);
    }

    public static IReadOnlyCollection<string> SceneTypeTexts => SceneTypes.Keys;

    public string SceneName { get; }

    public GameSceneType SceneType { get; }

    public override string ToString() => SceneName;
}
