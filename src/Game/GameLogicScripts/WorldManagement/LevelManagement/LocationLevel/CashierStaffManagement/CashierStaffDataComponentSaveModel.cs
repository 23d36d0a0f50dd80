/*
 * Keeps the staff post's id under its own key in the save, with an empty string as the default on
 * reading.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>All a cashier keeps: the id of the staff post it was hired for.</summary>
public sealed class CashierStaffDataComponentSaveModel : ComponentSaveModel
{
    /// <summary>
    /// Reading replaces this object, so fetch it through the property each time instead of holding
    /// on to it.
    /// </summary>
    public SavedString LinkedShopStaffId { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => CashierStaffConstants.SaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        LinkedShopStaffId = fields.String(CashierStaffConstants.LinkedShopStaffIdKey, string.Empty);
    }

    protected override void OnWrite()
    {
    }
}
