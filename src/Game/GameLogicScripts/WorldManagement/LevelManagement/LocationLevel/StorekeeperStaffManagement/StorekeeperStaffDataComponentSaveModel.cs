/*
 * Holds the staff post's id, empty until set or read, which the data component reads and changes
 * through its own methods.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>All a storekeeper keeps: the id of the staff post it was hired for.</summary>
public sealed class StorekeeperStaffDataComponentSaveModel : ComponentSaveModel
{
    public SavedString LinkedShopStaffId { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => StorekeeperStaffSettings.SaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        // Replaces the SavedString made at construction, so code should go through the property
        // rather than keep a reference from before reading.
        LinkedShopStaffId = fields.String(StorekeeperStaffSettings.LinkedShopStaffIdKey, string.Empty);
    }

    protected override void OnWrite()
    {
    }
}
