using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// One step of every agent: each plans its velocity along its path, steers clear of the others (keeping to
/// its right when someone is in its way), speeds up or slows down within its acceleration, and moves only
/// onto walkable cells, sliding along what blocks it; bodies that still overlap are pushed apart.
/// </summary>
internal static class CrowdMotion
{
    // Agents start to ease apart this far before their bodies touch.
    private const float SeparationMargin = 0.25f;

    // How many body widths ahead an agent looks for someone in its way.
    private const float LookAheadWidths = 3f;

    private const int OverlapPasses = 2;

    public static void Step(List<NavMeshAgent> agents, NavGrid grid, float deltaTime)
    {
        var count = agents.Count;
        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            agent.Active = agent.IsOnNavMesh;
            if (!agent.Active)
            {
                continue;
            }

            var position = agent.Transform.Position;
            agent.Position = new Vector2(position.X, position.Z);
        }

        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            if (agent.Active)
            {
                agent.Desired = agent.PlanStep(grid, deltaTime);
            }
        }

        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            if (!agent.Active)
            {
                continue;
            }

            var desired = agent.Desired;
            if (desired != Vector2.Zero)
            {
                desired += KeepClear(agent, agents);
            }

            var velocity = new Vector2(agent.Velocity.X, agent.Velocity.Z);
            var change = ClampLength(desired - velocity, agent.Acceleration * deltaTime);
            velocity = ClampLength(velocity + change, agent.Speed);
            var step = ClampLength(velocity * deltaTime, agent.MaxStep);
            agent.Target = Slide(grid, agent.Position, agent.Position + step);
        }

        for (var pass = 0; pass < OverlapPasses; pass++)
        {
            for (var i = 0; i < count; i++)
            {
                if (agents[i].Active)
                {
                    for (var j = i + 1; j < count; j++)
                    {
                        if (agents[j].Active)
                        {
                            PushApart(grid, agents[i], agents[j]);
                        }
                    }
                }
            }
        }

        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            if (agent.Active)
            {
                agent.Commit(grid, deltaTime);
            }
        }
    }

    private static Vector2 KeepClear(NavMeshAgent agent, List<NavMeshAgent> agents)
    {
        var direction = Vector2.Normalize(agent.Desired);
        var right = new Vector2(direction.Y, -direction.X);
        var push = Vector2.Zero;
        foreach (var other in agents)
        {
            if (ReferenceEquals(other, agent) || !other.Active)
            {
                continue;
            }

            var offset = other.Position - agent.Position;
            var distance = offset.Length();
            if (distance < 1e-5f)
            {
                continue;
            }

            var contact = agent.Radius + other.Radius;
            if (distance < contact + SeparationMargin)
            {
                push -= offset / distance * ((contact + SeparationMargin - distance) / SeparationMargin) * agent.Speed;
            }

            var lookAhead = contact * LookAheadWidths;
            var along = Vector2.Dot(offset, direction);
            var across = Vector2.Dot(offset, right);
            if (along > 0f && along < lookAhead && MathF.Abs(across) < contact + SeparationMargin)
            {
                // Both of two agents that meet head-on turn to their own right, so they pass each other.
                var side = across > 0f ? -1f : 1f;
                push += right * (side * (1f - (along / lookAhead)) * agent.Speed);
            }
        }

        return push;
    }

    private static void PushApart(NavGrid grid, NavMeshAgent a, NavMeshAgent b)
    {
        var offset = b.Target - a.Target;
        var distance = offset.Length();
        var overlap = a.Radius + b.Radius - distance;
        if (overlap <= 0f)
        {
            return;
        }

        var normal = distance > 1e-5f ? offset / distance : Vector2.UnitX;
        var half = normal * (overlap * 0.5f);
        var aMoves = MayMove(grid, a.Target, a.Target - half);
        var bMoves = MayMove(grid, b.Target, b.Target + half);
        if (aMoves && bMoves)
        {
            a.Target -= half;
            b.Target += half;
        }
        else if (aMoves && MayMove(grid, a.Target, a.Target - (half * 2f)))
        {
            a.Target -= half * 2f;
        }
        else if (bMoves && MayMove(grid, b.Target, b.Target + (half * 2f)))
        {
            b.Target += half * 2f;
        }
    }

    // Onto walkable cells only, unless the agent already stands where it should not (then it may get out).
    private static bool MayMove(NavGrid grid, Vector2 from, Vector2 to) => grid.IsWalkableAt(to) || !grid.IsWalkableAt(from);

    private static Vector2 Slide(NavGrid grid, Vector2 from, Vector2 to)
    {
        if (MayMove(grid, from, to))
        {
            return to;
        }

        var alongX = new Vector2(to.X, from.Y);
        if (grid.IsWalkableAt(alongX))
        {
            return alongX;
        }

        var alongZ = new Vector2(from.X, to.Y);
        return grid.IsWalkableAt(alongZ) ? alongZ : from;
    }

    private static Vector2 ClampLength(Vector2 value, float max)
    {
        var length = value.Length();
        return length > max && length > 0f ? value * (max / length) : value;
    }
}
