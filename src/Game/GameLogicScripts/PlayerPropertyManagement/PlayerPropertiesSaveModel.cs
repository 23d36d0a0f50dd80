using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>The property's section of the world save: the saved properties, kept as loaded, and the level template of the current one.</summary>
public sealed class PlayerPropertiesSaveModel
{
    public const string PlayerPropertyDataKey = "player_property_data";
    public const string CurrentPropertyKey = "Current_Player_Property_Level_Template_Name";

    public PlayerPropertiesSaveModel(JsonNode section)
    {
        PlayerPropertyData = section.TryGetField(PlayerPropertyDataKey, out var data) && data.IsArray ? data : JsonNode.CreateArray();
        CurrentPropertyLevelTemplateName = new SavedString(section.GetNode(CurrentPropertyKey), string.Empty);

        Json = JsonNode.CreateObject();
        Json.AddField(PlayerPropertyDataKey, PlayerPropertyData);
        Json.AddField(CurrentPropertyKey, CurrentPropertyLevelTemplateName.GetNode());
    }

    /// <summary>The array of saved properties; the property manager fills it when it saves.</summary>
    public JsonNode PlayerPropertyData { get; }

    /// <summary>Empty when the player owns no property.</summary>
    public SavedString CurrentPropertyLevelTemplateName { get; }

    public JsonNode Json { get; }

    public JsonNode GetNode() => Json;
}
