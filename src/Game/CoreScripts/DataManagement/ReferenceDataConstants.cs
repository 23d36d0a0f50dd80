using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement;

/// <summary>The texts of the reference data: archive names and settings, file members, JSON keys and messages.</summary>
public static class ReferenceDataConstants
{
    /// <summary>The game-data archive beside the executable.</summary>
    public const string ArchiveResourceName = "data_ref";

    /// <summary>The build setting that holds the archive's password.</summary>
    public const string ArchivePasswordSettingKey = "archive_password";

    /// <summary>The per-house reference file of a house template: "{0}.json".</summary>
    public const string HouseReferenceFileName = "{0}.json";

    public const string ReferenceNotFoundMessage = "Reference not found in loaded files: {0}";
    public const string ArchiveUnreadableMessage = "The game data archive {0} can't be read: {1}";
    public const string ReferenceMalformedMessage = "Reference file {0} is malformed and is read as empty: {1}";

    public const string PrefabsMember = "prefabs";
    public const string MaterialsMember = "materials";
    public const string SoundsMember = "sounds";

    public const string NotExistInPathMessage = "{0} not exist in path";
    public const string NotInMaterialsMessage = "{0} not in list of materials";
    public const string DoesNotExistMessage = "{0} doesn't exist";
    public const string NotExistMessage = "{0} not exist";
    public const string PathsMemberMissingMessage = "Paths.json has no \"{0}\" map";

    public const string ItemNotFoundMessage = "Item not found: {0}";
    public const string PropertyNotFoundMessage = "Property doesn't found: {0}";

    public const string SceneDataNotFoundMessage = "ModelsData does not contain scene data of scene name: {0}";

    /// <summary>Raised when a scene has loaded, with the scenes table's own record of it.</summary>
    public static readonly EventKey<SceneData> OnSceneLoadedEvent = new("OnSceneLoaded");

    public const string SceneNameKey = "scene_name";
    public const string SceneTypeKey = "scene_type";

    public const string LevelNameKey = "name";
    public const string LevelSceneKey = "scene";
    public const string LevelDeprecatedKey = "deprecated";
    public const string NullLevelName = "NullLevel";
    public const string NullSceneName = "NullScene";

    /// <summary>The empty scene that stands between two locations.</summary>
    public const string LoadingSceneName = "SceneLoading";

    /// <summary>The location of a new game.</summary>
    public const string StartLevelTemplateName = "shop_1";
}
