using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// The aim of a tool's aiming state: the entity under the crosshair, judged anew by the state whenever it
/// changes; another collider of the same entity changes nothing. The judge hears the target left first,
/// while <see cref="IsValid"/> still holds its judgement.
/// </summary>
public sealed class JudgedAim(PlayerToolController tool, IAimJudge judge)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    /// <summary>Whether a use now works on the target, as last judged.</summary>
    public bool IsValid { get; private set; }

    /// <summary>Forgets the last target; nothing counts as aimed at until the next cast.</summary>
    public void Restart()
    {
        _aim.Reset();
        IsValid = judge.Judge(null);
    }

    public void Follow()
    {
        if (_aim.Track(tool.CastTargetRay()))
        {
            judge.OnTargetLeft(_aim.Previous);
            IsValid = judge.Judge(Target);
        }
    }

    /// <summary>A use is judged on what is aimed at the moment it comes.</summary>
    public bool FollowForUse()
    {
        Follow();
        return IsValid;
    }
}
