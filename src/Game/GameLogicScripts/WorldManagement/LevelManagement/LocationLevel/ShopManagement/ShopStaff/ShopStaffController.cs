using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The shop's hired staff and their salaries; nobody can be hired yet, so a new day only notes the salaries.</summary>
public sealed class ShopStaffController
{
    public ShopStaffController(ShopStaffTemplates templates, ShopStaffControllerSaveModel saveModel)
    {
        Templates = templates;
        SaveModel = saveModel;
    }

    public ShopStaffTemplates Templates { get; }

    public ShopStaffControllerSaveModel SaveModel { get; }

    public void ChargeDailySalaries() => Log.Info(ShopManagementConstants.DailySalariesChargedMessage);

    public void ClearSalaryChargedFlag() => Log.Info(ShopManagementConstants.SalaryChargedFlagClearedMessage);
}
