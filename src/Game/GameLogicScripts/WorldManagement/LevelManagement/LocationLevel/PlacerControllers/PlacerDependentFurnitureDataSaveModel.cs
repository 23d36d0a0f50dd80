/*
 * Holds a door's or window's saved state as fields whose nodes sit in the record's body. OnRead
 * rebuilds the fields from the stored body, then puts their nodes and the flags into Body.
 * SetFlags is the one change that edits Body by itself afterwards, so OnWrite has nothing left to
 * copy.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>A door's or window's saved state: its host and slot there, the catalogue item it was made from and its flags.</summary>
public sealed class PlacerDependentFurnitureDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentPlacer { get; private set; } = new(null);

    public SavedInt SlotIndex { get; private set; } = new(0);

    public SavedString TemplateItemName { get; private set; } = new(string.Empty);

    public int Flags { get; private set; }

    public override string GetSaveModelKey() => PlacerConstants.PlacerDependentFurnitureDataSaveModelKey;

    /// <summary>The flags are kept in the record only while some are set.</summary>
    public void SetFlags(int flags)
    {
        Flags = flags;
        if (flags > 0)
        {
            Body.SetField(PlacerConstants.AdditionalPropertiesFlagsKey, JsonNode.FromInteger(flags));
        }
        else
        {
            Body.RemoveField(PlacerConstants.AdditionalPropertiesFlagsKey);
        }
    }

    protected override void OnRead(JsonNode storedBody)
    {
        // A record without the host link gives a null node here instead of failing. These three
        // objects are replaced on each read, so a reference taken earlier no longer belongs to
        // this model.
        ParentPlacer = new EntityReferenceSaveModel(storedBody.TryGetNode(PlacerConstants.ParentPlacerEntityKey, out var link) ? link : null);
        SlotIndex = new SavedInt(storedBody.GetNode(PlacerConstants.ParentPlacerSlotIndexKey), 0);
        TemplateItemName = new SavedString(storedBody.GetNode(PlacerConstants.TemplateItemNameKey), string.Empty);
        Body.SetField(PlacerConstants.ParentPlacerEntityKey, ParentPlacer.Node);
        Body.SetField(PlacerConstants.ParentPlacerSlotIndexKey, SlotIndex.GetNode());
        Body.SetField(PlacerConstants.TemplateItemNameKey, TemplateItemName.GetNode());
        // A missing field reads as 0 and a negative one, say -4, is raised to 0; both leave the
        // body without a flags field.
        SetFlags(Math.Max(storedBody.GetInt(PlacerConstants.AdditionalPropertiesFlagsKey, 0), 0));
    }

    protected override void OnWrite()
    {
    }
}
