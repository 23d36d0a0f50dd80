using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The shop's customers; it keeps their section of the save until customers come.</summary>
public sealed class CustomersLevelLogicController : LevelLogicController
{
    public CustomersLevelLogicSaveModel? SaveModel { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext) =>
        SaveModel = saveContext.GetSaveModel<CustomersLevelLogicSaveModel>();
}
