using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The state of the shop's house: rooms, finishes, dirt and holes.</summary>
public sealed class HouseLevelLogicSaveModel : LevelLogicSaveModel
{
    public HouseLevelLogicSaveModel(JsonNode json)
        : base(json)
    {
    }
}
