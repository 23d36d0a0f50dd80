/*
 * Builds one scene record from JSON through a static field table, which the constructor runs over
 * the new object. The type text is turned into its enum value by a fixed dictionary.
 * GameScenesManager looks records up by scene name and raises them with its scene-loaded event.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.GameScenesManagement;

/// <summary>One scene of the game: its name and what kind of location it is.</summary>
public sealed class SceneData
{
    /// <summary>
    /// Matching is ordinal: "shop_location" gives ShopLocation, while "Shop_Location" is not found
    /// and gives None.
    /// </summary>
    private static readonly Dictionary<string, GameSceneType> SceneTypes = new(StringComparer.Ordinal)
    {
        ["empty_scene"] = GameSceneType.EmptyScene,
        ["shop_location"] = GameSceneType.ShopLocation,
        ["realty_location"] = GameSceneType.RealtyLocation,
    };

    public static readonly JsonFieldTable<SceneData> Fields = new JsonFieldTable<SceneData>()
        .String(ReferenceDataConstants.SceneNameKey, string.Empty, s => s.SceneName, (s, v) => s.SceneName = v)
        .Value(ReferenceDataConstants.SceneTypeKey, (json, key) => SceneTypes.GetValueOrDefault(json.GetString(key), GameSceneType.None), (s, v) => s.SceneType = v);

    public SceneData(JsonNode json) => Fields.Read(this, json);

    public static IReadOnlyCollection<string> SceneTypeTexts => SceneTypes.Keys;

    public string SceneName { get; private set; } = string.Empty;

    public GameSceneType SceneType { get; private set; }

    public override string ToString() => SceneName;
}
