using CoreScripts.DataManagement.ShopManagement;
using Engine.Json;
using Engine.Platform;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// The world save as one live JSON tree: each section is a bound model that its owner changes in place,
/// so printing the root at any moment is the save.
/// </summary>
public sealed class WorldDataSaveModel
{
    /// <summary>A new game from an empty text; otherwise the world of the text, which must hold a JSON object.</summary>
    public WorldDataSaveModel(string text)
        : this(text.Length == 0 ? null : JsonNode.Parse(text).Node)
    {
    }

    /// <summary>A new game when <paramref name="root"/> is null; otherwise the world that the loaded root holds.</summary>
    public WorldDataSaveModel(JsonNode? root)
    {
        var loaded = root ?? JsonNode.CreateNull();
        AllScenes = new AllScenesSaveModel(loaded.GetNode(SaveLoadConstants.AllScenesSaveModelKey));
        GameTime = new GameTimeSaveModel(loaded.GetNode(SaveLoadConstants.GameTimeManagerSaveModelKey));
        LimitedOffer = new LimitedOfferManagerSaveModel(loaded.GetNode(SaveLoadConstants.LimitedOfferManagerSaveModelKey));
        PlayerQuests = new PlayerQuestsSaveModel(loaded.GetNode(SaveLoadConstants.PlayerQuestManagerSaveModelKey));
        PlayerProperties = new PlayerPropertiesSaveModel(loaded.GetNode(SaveLoadConstants.PlayerPropertyManagerSaveModelKey));
        SavedDateTime = root is null ? WallClock.UtcNow : root.GetDateTime(SaveLoadConstants.SavedDateTimeKey, WallClock.UtcNow);
        NewGame = root is null;

        Root = JsonNode.CreateObject();
        Root.AddField(SaveLoadConstants.AllScenesSaveModelKey, AllScenes.GetNode());
        Root.AddField(SaveLoadConstants.GameTimeManagerSaveModelKey, GameTime.GetNode());
        Root.AddField(SaveLoadConstants.LimitedOfferManagerSaveModelKey, LimitedOffer.GetNode());
        Root.AddField(SaveLoadConstants.PlayerQuestManagerSaveModelKey, PlayerQuests.GetNode());
        Root.AddField(SaveLoadConstants.PlayerPropertyManagerSaveModelKey, PlayerProperties.GetJson());
        Root.AddField(SaveLoadConstants.SavedDateTimeKey, JsonNode.FromInteger(SavedDateTime.ToBinary()));
    }

    public AllScenesSaveModel AllScenes { get; }

    public GameTimeSaveModel GameTime { get; }

    public LimitedOfferManagerSaveModel LimitedOffer { get; }

    public PlayerQuestsSaveModel PlayerQuests { get; }

    public PlayerPropertiesSaveModel PlayerProperties { get; }

    /// <summary>The time read from the save when it was loaded, or the start of a new game; saves leave it alone.</summary>
    public DateTime SavedDateTime { get; }

    public bool NewGame { get; }

    public JsonNode Root { get; }

    /// <summary>The root, stamped with the time of this save.</summary>
    public JsonNode GetRootForSave()
    {
        Root.SetLong(SaveLoadConstants.SavedDateTimeKey, WallClock.UtcNow.ToBinary());
        return Root;
    }
}
