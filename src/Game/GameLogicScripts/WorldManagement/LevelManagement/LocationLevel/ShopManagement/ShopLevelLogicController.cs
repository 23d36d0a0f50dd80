using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>
/// The shop's economy: its open days, invoices, salaries and daily statistics. Until those exist it keeps
/// the shop's section of the save and notes each new day it is asked to process.
/// </summary>
public sealed class ShopLevelLogicController : LevelLogicController
{
    public ShopLevelLogicSaveModel? SaveModel { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext) =>
        SaveModel = saveContext.GetSaveModel<ShopLevelLogicSaveModel>();

    /// <summary>Catches the shop up after the game day changed while the player was in the apartment.</summary>
    public void ProcessNewDaySinceLastVisit() => Log.Info(ShopManagementTexts.NewDaySinceLastVisitMessage);

    /// <summary>A new day while the shop runs.</summary>
    public void OnDayChanged(int day) => Log.Info(ShopManagementTexts.DayChangedMessage, day);

    /// <summary>Starts the day, or resumes a paused one; a running or ended day is left as it is.</summary>
    public void OpenShop() => WorldManager.GetInstance().GetGameTimeManager().StartDay();
}
