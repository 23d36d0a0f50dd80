using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The tutorial's progress in the shop.</summary>
public sealed class TutorialLevelLogicSaveModel : LevelLogicSaveModel
{
    public TutorialLevelLogicSaveModel(JsonNode json)
        : base(json)
    {
    }
}
