using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Navigation;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

/// <summary>
/// Walks the entity to a point on its agent: a walk starts only when a complete path exists, is watched every frame
/// while on its way, and ends reached or not reached. The agent steers; this component turns the body.
/// </summary>
public sealed class NavMeshAgentLogicComponent : EntityLogicComponent, ITickable
{
    private NavMeshAgentDataComponent _data = null!;
    private bool _ticking;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<NavMeshAgentDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(NavMeshAgentDataComponent)}.");
        _data.Path = new NavMeshPath();
        _data.Agent.UpdateRotation = false;
        Stop(true);
    }

    public void Stop(bool reached)
    {
        var agent = _data.Agent;
        if (agent.IsOnNavMesh)
        {
            agent.IsStopped = true;
        }

        LeaveTick();
        SetMoveState(reached ? MoveState.TargetReached : MoveState.TargetNotReached);
    }

    public bool MoveTo(Vector3 target)
    {
        if (IsNear(target))
        {
            Stop(true);
            return true;
        }

        if (!HasCompletePath(target))
        {
            Stop(false);
            return false;
        }

        var agent = _data.Agent;
        agent.IsStopped = false;
        agent.SetDestination(target);
        if (!_ticking)
        {
            _ticking = true;
            Entity.AddTickable(this);
        }

        SetMoveState(MoveState.OnWay);
        return true;
    }

    public bool HasCompletePath(Vector3 target)
    {
        var agent = _data.Agent;
        return agent.IsOnNavMesh
            && agent.CalculatePath(target, _data.Path)
            && _data.Path.Status == NavMeshPathStatus.Complete
            && _data.Path.Corners.Count > 0;
    }

    public void Tick(float delta)
    {
        var agent = _data.Agent;
        if (agent.PathPending)
        {
            return;
        }

        if (agent.HasPath && agent.PathStatus == NavMeshPathStatus.Complete)
        {
            if (Vector3.Distance(Entity.CachedTransform.Position, agent.Destination) > agent.StoppingDistance + NavMeshAgentConstants.ArrivalTolerance)
            {
                var velocity = agent.Velocity;
                if (velocity != Vector3.Zero)
                {
                    Turn(Transform.LookRotation(Vector3.Normalize(velocity), Vector3.UnitY), delta);
                }

                return;
            }

            Stop(true);
            return;
        }

        Stop(false);
    }

    /// <summary>Puts the entity at the point; off the walkable grid the agent is lifted off and set down there.</summary>
    public void Warp(Vector3 position)
    {
        var agent = _data.Agent;
        if (agent.Warp(position))
        {
            return;
        }

        agent.Enabled = false;
        Entity.CachedTransform.Position = position;
        agent.Enabled = true;
    }

    /// <summary>Turns toward a point on the level of the entity; the angle in degrees still left to turn.</summary>
    public float TurnToward(Vector3 point, float delta)
    {
        var direction = point - Entity.CachedTransform.Position;
        direction.Y = 0f;
        var forward = RotateToward(direction, delta);
        if (direction == Vector3.Zero)
        {
            return 0f;
        }

        var cosine = Vector3.Dot(Vector3.Normalize(direction), Vector3.Normalize(forward));
        return MathF.Acos(Math.Clamp(cosine, -1f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>Turns part of the way toward looking along the direction; the entity's forward after the turn.</summary>
    public Vector3 RotateToward(Vector3 direction, float delta)
    {
        if (direction != Vector3.Zero)
        {
            Turn(Transform.LookRotation(Vector3.Normalize(direction), Vector3.UnitY), delta);
        }

        return Entity.CachedTransform.Forward;
    }

    /// <summary>Within the stopping distance, or the hair beyond it where a finished walk may come to rest, so that an arrival always counts as near.</summary>
    public bool IsNear(Vector3 point) =>
        Vector3.Distance(Entity.CachedTransform.Position, point) <= _data.Agent.StoppingDistance + NavMeshAgentConstants.ArrivalTolerance;

    public MoveState GetMoveState() => _data.CurrentMoveState;

    public void SetSpeed(float speed) => _data.Agent.Speed = speed;

    public float GetSpeed() => _data.Agent.IsOnNavMesh ? _data.Agent.Velocity.Length() : 0f;

    public NavMeshPath GetPath() => _data.Path;

    public NavMeshAgent GetAgent() => _data.Agent;

    public override void OnDestroyEntity(ReasonOfDestroy reason) => LeaveTick();

    private void Turn(Quaternion wanted, float delta)
    {
        var transform = Entity.CachedTransform;
        transform.Rotation = Quaternion.Slerp(transform.Rotation, wanted, Math.Clamp(NavMeshAgentConstants.TurnRate * delta, 0f, 1f));
    }

    private void LeaveTick()
    {
        if (_ticking)
        {
            _ticking = false;
            Entity.RemoveTickable(this);
        }
    }

    private void SetMoveState(MoveState state)
    {
        _data.CurrentMoveState = state;
        RaiseMessage(NavMeshAgentConstants.MoveStateChanged);
    }
}
