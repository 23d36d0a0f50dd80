/*
 * Holds a furniture piece's saved fields both as typed properties and as nodes in the record's
 * Body. OnRead fills the two together from a stored record, and SetFlags keeps them in step when
 * the flags change later.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>A piece's saved state: what it stands on, the catalogue item it was made from and its permission flags.</summary>
public sealed class FurnitureDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentObject { get; private set; } = new(null);

    public SavedString TemplateItemName { get; private set; } = new(string.Empty);

    public int Flags { get; private set; }

    public override string GetSaveModelKey() => FurnitureConstants.FurnitureDataSaveModelKey;

    /// <summary>The flags are kept in the record only while some are set.</summary>
    public void SetFlags(int flags)
    {
        Flags = flags;
        // Flags of 20, which is CantMoveFlag 4 plus CantSellFlag 16, are stored. Zero removes the
        // field, and OnRead turns a missing field back into 0.
        if (flags > 0)
        {
            Body.SetField(FurnitureConstants.AdditionalPropertiesFlagsKey, JsonNode.FromInteger(flags));
        }
        else
        {
            Body.RemoveField(FurnitureConstants.AdditionalPropertiesFlagsKey);
        }
    }

    protected override void OnRead(JsonNode storedBody)
    {
        ParentObject = new EntityReferenceSaveModel(storedBody.TryGetNode(FurnitureConstants.ParentObjectLinkKey, out var link) ? link : null);
        TemplateItemName = new SavedString(storedBody.GetNode(FurnitureConstants.TemplateItemNameKey), string.Empty);
        Body.SetField(FurnitureConstants.ParentObjectLinkKey, ParentObject.Node);
        Body.SetField(FurnitureConstants.TemplateItemNameKey, TemplateItemName.GetNode());
        // A negative stored number is raised to 0, so it loads as no flags.
        SetFlags(Math.Max(storedBody.GetInt(FurnitureConstants.AdditionalPropertiesFlagsKey, 0), 0));
    }

    /// <summary>
    /// Nothing is left to do here, because OnRead and SetFlags put the fields into Body themselves.
    /// </summary>
    protected override void OnWrite()
    {
    }
}
