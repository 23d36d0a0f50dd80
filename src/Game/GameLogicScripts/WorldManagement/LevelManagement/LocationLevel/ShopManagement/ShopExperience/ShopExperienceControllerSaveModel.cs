/*
 * Holds the level and experience as saved values, which ShopExperienceController reads once at
 * construction and writes after each change.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

/// <summary>The shop's level and the experience gathered towards the next one.</summary>
public sealed class ShopExperienceControllerSaveModel
{
    public ShopExperienceControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        // Without a saved value the shop starts at level 1, the lowest the controller accepts,
        // with no experience gathered.
        CurrentLevel = fields.Int(ShopManagementConstants.CurrentLevelKey, 1);
        CurrentExperience = fields.Int(ShopManagementConstants.CurrentExperienceKey, 0);
        Root = fields.Root;
    }

    public SavedInt CurrentLevel { get; }

    public SavedInt CurrentExperience { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
