using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The shop's house and its rooms; it keeps the house's section of the save until the house is built from it.</summary>
public sealed class HouseLevelLogicController : LevelLogicController
{
    public HouseLevelLogicSaveModel? SaveModel { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext) =>
        SaveModel = saveContext.GetSaveModel<HouseLevelLogicSaveModel>();
}
