/*
 * Holds a character's chosen look in two saved dictionaries, which start empty and are replaced in
 * OnRead by ones built from the stored JSON. The data component puts a choice into them through
 * Set at the moment it is made, so they are current before a save begins.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>The chosen look: an option id per part and a colour index per material set.</summary>
public sealed class HumanoidAppearanceDataSaveModel : ComponentSaveModel
{
    public SavedStringDictionary CurrentAppearancePartOptions { get; private set; } = new(JsonNode.CreateObject());

    public SavedIntDictionary CurrentMaterialsOptions { get; private set; } = new(JsonNode.CreateObject());

    public override string GetSaveModelKey() => HumanoidAppearanceConstants.SaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        // The new dictionary takes the place of the one made at construction, so a reference taken
        // before OnRead would point at a dictionary this model no longer uses.
        CurrentAppearancePartOptions = fields.Entry(
            HumanoidAppearanceConstants.CurrentAppearancePartOptionsKey, json => new SavedStringDictionary(json), options => options.GetNode());
        CurrentMaterialsOptions = fields.Entry(
            HumanoidAppearanceConstants.CurrentMaterialsOptionsKey, json => new SavedIntDictionary(json), options => options.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
