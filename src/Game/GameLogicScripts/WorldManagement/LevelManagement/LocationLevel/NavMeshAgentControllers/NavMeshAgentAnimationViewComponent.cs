/*
 * Ticks from attach to detach, copying the agent's current speed into one animator parameter.
 * GetSpeed gives 0 while the agent is off the navigation mesh, so the animator then receives a
 * standing speed.
 */
using CoreScripts.EntitySystem;
using Engine.Animation;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

/// <summary>Feeds the walker's speed to its animator every frame, so the walk cycle follows the agent.</summary>
public sealed class NavMeshAgentAnimationViewComponent : EntityViewComponent, ITickable
{
    private Animator? _animator;
    private NavMeshAgentLogicComponent? _agent;

    public override void OnAttached()
    {
        _animator = GetComponent<Animator>();
        _agent = GetLogicComponent<NavMeshAgentLogicComponent>();
        Entity?.AddTickable(this);
    }

    public override void OnDetached() => Entity?.RemoveTickable(this);

    public void Tick(float delta)
    {
        // An entity lacking either component still ticks, but nothing is written.
        if (_animator is not null && _agent is not null)
        {
            _animator.SetFloat(NavMeshAgentConstants.SpeedParameter, _agent.GetSpeed());
        }
    }
}
