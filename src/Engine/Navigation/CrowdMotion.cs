using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// One step of every agent: each plans its velocity along its path, then picks, among a fan of headings and
/// speeds around it, the velocity that keeps farthest from running soon into the agents that came before it
/// (preferring to turn right) and from walking into what blocks the way; it speeds up or slows down within its
/// acceleration and moves only onto walkable cells, sliding along what blocks it. Bodies that still overlap
/// are pushed apart.
/// </summary>
internal static class CrowdMotion
{
    // Headings tried, in degrees to the right of the planned one, and the fractions of the planned speed.
    private static readonly float[] Turns = [0f, 15f, -15f, 35f, -35f, 60f, -60f, 75f, -75f, 90f, -90f, 125f, -125f];
    private static readonly float[] TurnCosines = Array.ConvertAll(Turns, static degrees => MathF.Cos(degrees * (MathF.PI / 180f)));
    private static readonly float[] TurnSines = Array.ConvertAll(Turns, static degrees => MathF.Sin(degrees * (MathF.PI / 180f)));
    private static readonly float[] Paces = [1f, 0.5f];

    // The agents one agent gives way to and that are near enough to matter this step; kept to spare allocations.
    private static readonly List<NavMeshAgent> Near = [];

    // How far ahead in time a coming collision counts, and how far ahead a heading must stay walkable.
    private const float Horizon = 1.5f;
    private const float LookAhead = 0.4f;

    // Weights of what a candidate velocity costs: leaving the plan, a coming collision, a blocked way, turning left.
    private const float DeviationWeight = 2f;
    private const float CollisionWeight = 3f;
    private const float WaitCost = 2.5f;
    private const float BlockedWeight = 2f;
    private const float LeftTurnWeight = 0.1f;

    // Bodies are kept this much apart on top of their radii when looking ahead.
    private const float Clearance = 0.05f;

    // The cosine of the angle within which touching bodies count as pressing on each other.
    private const float SlideAllowance = 0.7f;

    private const int OverlapPasses = 2;

    public static void Step(List<NavMeshAgent> agents, NavGrid grid, float deltaTime)
    {
        var count = agents.Count;
        for (var i = 0; i < count; i++)
        {
            var agent = agents[i];
            agent.Order = i;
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

            var desired = agent.Desired == Vector2.Zero ? Vector2.Zero : ChooseVelocity(agent, agents, grid);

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

    private static Vector2 ChooseVelocity(NavMeshAgent agent, List<NavMeshAgent> agents, NavGrid grid)
    {
        var planned = agent.Desired;
        var near = Near;
        near.Clear();
        foreach (var other in agents)
        {
            // Only those who came first are given way to: of two that meet, one keeps its line and the other
            // steers round it, so they never mirror each other's dodges into a standstill.
            if (ReferenceEquals(other, agent) || !other.Active || other.Order > agent.Order)
            {
                continue;
            }

            var reach = ((agent.Speed + other.Speed) * Horizon) + agent.Radius + other.Radius + Clearance;
            if ((other.Position - agent.Position).LengthSquared() <= reach * reach)
            {
                near.Add(other);
            }
        }

        // Nothing in the way of the plan: no need to look for another velocity.
        var speed = planned.Length();
        if (Cost(agent, near, grid, planned, planned, speed, 0f, float.PositiveInfinity) == 0f)
        {
            return planned;
        }

        var direction = planned / speed;
        var right = new Vector2(direction.Y, -direction.X);
        var best = Vector2.Zero;
        var bestCost = Cost(agent, near, grid, Vector2.Zero, planned, speed, 0f, float.PositiveInfinity);
        for (var i = 0; i < Turns.Length; i++)
        {
            var heading = (direction * TurnCosines[i]) + (right * TurnSines[i]);
            foreach (var pace in Paces)
            {
                var candidate = heading * (speed * pace);
                var cost = Cost(agent, near, grid, candidate, planned, speed, Turns[i], bestCost);
                if (cost < bestCost)
                {
                    bestCost = cost;
                    best = candidate;
                }
            }
        }

        return best;
    }

    // What a candidate velocity costs. The parts are added cheapest first; once the sum reaches what is
    // enough to lose (the best cost found so far), the rest is not worked out.
    private static float Cost(NavMeshAgent agent, List<NavMeshAgent> near, NavGrid grid, Vector2 velocity, Vector2 planned, float speed, float turn, float enough)
    {
        // Standing costs a little more than stepping aside, so nobody waits for ever behind someone who stands.
        var cost = velocity == Vector2.Zero ? WaitCost : DeviationWeight * (velocity - planned).Length() / speed;
        if (turn < 0f)
        {
            cost += LeftTurnWeight * (-turn / 90f);
        }

        if (cost >= enough)
        {
            return cost;
        }

        var soonest = Horizon;
        foreach (var other in near)
        {
            // Those given way to do not steer round this agent, so they go as they plan to.
            var offset = other.Position - agent.Position;
            soonest = MathF.Min(soonest, TimeToContact(offset, velocity, other.Desired, agent.Radius + other.Radius + Clearance));
        }

        cost += CollisionWeight * (Horizon - soonest) / Horizon;
        if (cost < enough && velocity != Vector2.Zero && !grid.IsClear(agent.Position, agent.Position + (velocity * LookAhead)))
        {
            cost += BlockedWeight;
        }

        return cost;
    }

    // When a body at the origin moving at its velocity first touches one at the offset moving at the other's;
    // the horizon when it never does. A body already touching may slide along the other or step aside, but not
    // press on toward it.
    private static float TimeToContact(Vector2 offset, Vector2 velocity, Vector2 otherVelocity, float contact)
    {
        var gap = offset.LengthSquared() - (contact * contact);
        if (gap <= 0f)
        {
            return Vector2.Dot(offset, velocity) > SlideAllowance * velocity.Length() * offset.Length() ? 0f : Horizon;
        }

        var relative = velocity - otherVelocity;
        var closing = Vector2.Dot(offset, relative);

        var speedSquared = relative.LengthSquared();
        var discriminant = (closing * closing) - (speedSquared * gap);
        if (closing <= 0f || speedSquared < 1e-8f || discriminant < 0f)
        {
            return Horizon;
        }

        return MathF.Min((closing - MathF.Sqrt(discriminant)) / speedSquared, Horizon);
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
