using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace CoreScripts.DataManagement;

/// <summary>
/// The reference records read once at start: settings presets, scenes, level templates, house and shop
/// templates and quest branches. Each file is one object whose members are records; presets, houses, shops
/// and branches are keyed by member name, scenes and level templates by their own name; a later record of
/// a key replaces an earlier one.
/// </summary>
public sealed class ReferenceDataTables
{
    static ReferenceDataTables() => GameStatics.Registry.Register(Clear);

    public static Dictionary<string, GameSettingsPreset> GameSettingsPresets { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, SceneData> Scenes { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, LevelTemplate> LevelTemplates { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, HouseTemplate> HouseTemplates { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, ShopTemplate> ShopTemplates { get; } = new(StringComparer.Ordinal);

    public static Dictionary<string, PlayerQuestBranchDefinition> QuestBranches { get; } = new(StringComparer.Ordinal);

    public static void LoadAll()
    {
        Load(ReferencesNames.GameSettingsPresets, GameSettingsPresets, (_, json) => new GameSettingsPreset(json), (name, _) => name);
        Load(ReferencesNames.ScenesData, Scenes, (_, json) => new SceneData(json), (_, scene) => scene.SceneName);
        Load(ReferencesNames.LevelTemplatesData, LevelTemplates, (_, json) => new LevelTemplate(json), (_, level) => level.Name);
        Load(ReferencesNames.HouseData, HouseTemplates, (_, json) => new HouseTemplate(json), (name, _) => name);
        Load(ReferencesNames.ShopsData, ShopTemplates, (_, json) => new ShopTemplate(json), (name, _) => name);
        Load(ReferencesNames.QuestsData, QuestBranches, (_, json) => new PlayerQuestBranchDefinition(json), (name, _) => name);
    }

    /// <summary>Empties every table; for runs that start over in one process.</summary>
    internal static void Clear()
    {
        GameSettingsPresets.Clear();
        Scenes.Clear();
        LevelTemplates.Clear();
        HouseTemplates.Clear();
        ShopTemplates.Clear();
        QuestBranches.Clear();
    }

    private static void Load<T>(ReferencesNames file, Dictionary<string, T> table, Func<string, JsonNode, T> create, Func<string, T, string> keyOf)
    {
        foreach (var (name, json) in ReferencesArchive.ReadReferenceJson(file).Fields)
        {
            var record = create(name, json);
            table[keyOf(name, record)] = record;
        }
    }
}
