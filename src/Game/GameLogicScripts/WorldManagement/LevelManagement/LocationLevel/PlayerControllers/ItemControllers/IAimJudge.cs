using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>An aiming state's judgement of what its tool is aimed at.</summary>
public interface IAimJudge
{
    /// <summary>Tells the HUD what the tool can do to the target (none when nothing is aimed at) and whether a use now works on it.</summary>
    bool Judge(EntityController? target);
}
