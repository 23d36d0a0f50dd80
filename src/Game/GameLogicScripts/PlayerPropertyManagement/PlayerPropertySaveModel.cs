/*
 * Binds one property's JSON record to typed fields, with an empty location name, not owned and
 * zero cost as defaults. PlayerPropertyManager matches records to locations by the name.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>One saved property: its location, whether the player owns it and what was invested in it.</summary>
public sealed class PlayerPropertySaveModel
{
    public PlayerPropertySaveModel(JsonNode record)
    {
        var fields = new SaveSectionBuilder(record);
        LevelTemplateName = fields.String(PlayerPropertyConstants.LevelTemplateNameKey, string.Empty);
        IsPlayerOwner = fields.Bool(PlayerPropertyConstants.IsPlayerOwnerKey, false);
        CurrentAdditionalCost = fields.Float(PlayerPropertyConstants.CurrentAdditionalCostKey, 0f);
        // Taken from the builder, so GetJson hands out the same node the builder reports for these
        // three fields.
        Root = fields.Root;
    }

    public SavedString LevelTemplateName { get; }

    public SavedBool IsPlayerOwner { get; }

    public SavedFloat CurrentAdditionalCost { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
