using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The shop's customer schedule of the day.</summary>
public sealed class CustomersLevelLogicSaveModel : LevelLogicSaveModel
{
    public CustomersLevelLogicSaveModel(JsonNode json)
        : base(json)
    {
    }
}
