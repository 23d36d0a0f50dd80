using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The day the customer schedule was last started for; customers themselves are never saved.</summary>
public sealed class CustomersLevelLogicSaveModel : LevelLogicSaveModel
{
    public CustomersLevelLogicSaveModel(JsonNode json)
        : this(new SaveSectionBuilder(json))
    {
    }

    private CustomersLevelLogicSaveModel(SaveSectionBuilder fields)
        : base(fields.Root)
    {
        CurrentTargetDay = fields.Int(CustomersConstants.CurrentTargetDayKey, -1);
        DailyBudget = fields.Float(CustomersConstants.DailyBudgetKey, 0f);
    }

    public SavedInt CurrentTargetDay { get; }

    /// <summary>Carried from load to save as it is.</summary>
    public SavedFloat DailyBudget { get; }
}
