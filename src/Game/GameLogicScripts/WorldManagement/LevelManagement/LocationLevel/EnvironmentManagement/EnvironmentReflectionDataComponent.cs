using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ReflectionVolume;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>What the scene's environment reflection follows: its entity's reflection volume and the game clock.</summary>
public sealed class EnvironmentReflectionDataComponent : EntityDataComponent
{
    /// <summary>The reflection follows the daylight, which the sun's turn moves only this often.</summary>
    public const int GameMinutesToUpdateReflections = 30;

    [DataIgnore]
    public ReflectionVolumeLogicComponent? ReflectionVolume { get; set; }

    [DataIgnore]
    public GameTimeManager? GameTime { get; set; }

    [DataIgnore]
    public int LastReflectionUpdateInGameMinutes { get; set; }
}
