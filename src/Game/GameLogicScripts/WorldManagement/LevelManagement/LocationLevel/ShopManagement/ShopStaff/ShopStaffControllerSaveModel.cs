/*
 * Wraps the staff's save section: ShopStaffController copies the hired ids and the salary flag out
 * of it when constructed, then writes each later change back through the same entries.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The posts hired, in the order they were, and whether today's salaries are paid.</summary>
public sealed class ShopStaffControllerSaveModel
{
    public ShopStaffControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        HiredStaffIds = fields.Entry(ShopStaffConstants.HiredStaffIdsKey, node => new SavedStringList(node), list => list.GetNode());
        // With no stored flag the day counts as unpaid, so ChargeDailySalaries runs at the next
        // 21:00.
        IsDailySalaryCharged = fields.Bool(ShopStaffConstants.IsDailySalaryChargedKey, false);
        Root = fields.Root;
    }

    public SavedStringList HiredStaffIds { get; }

    public SavedBool IsDailySalaryCharged { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
