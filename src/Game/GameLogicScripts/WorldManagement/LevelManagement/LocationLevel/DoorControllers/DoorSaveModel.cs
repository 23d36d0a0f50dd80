/*
 * Reads the stored lock and places its node in the body, leaving OnWrite nothing to do; hinged and
 * garage doors both use it.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A door's saved lock.</summary>
public sealed class DoorSaveModel : ComponentSaveModel
{
    public SavedBool IsLocked { get; private set; } = new(false);

    public override string GetSaveModelKey() => DoorConstants.DoorSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        // Replaces the earlier SavedBool, so take the property again after a read.
        IsLocked = new SavedBool(storedBody.GetNode(DoorConstants.IsLockedKey), false);
        Body.SetField(DoorConstants.IsLockedKey, IsLocked.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
