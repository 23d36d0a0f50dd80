using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>An aiming state's judgement of what its tool is aimed at.</summary>
public interface IAimJudge
{
    /// <summary>Tells the HUD what the tool can do to the target (none when nothing is aimed at) and whether a use now works on it.</summary>
    bool Judge(EntityController? target);

    /// <summary>The aim left this target, before the new one is judged: for a tool that must undo what it showed on it.</summary>
    void OnTargetLeft(EntityController? previous)
    {
    }
}
