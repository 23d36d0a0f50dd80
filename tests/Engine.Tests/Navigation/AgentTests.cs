/*
 * Runs navigation agents on the walled floor of NavFloor and checks how they search, walk, avoid
 * each other and stop. Each test builds its own floor, adds agents and obstacles, gives
 * destinations and then advances the host with Run or RunSeconds. Checks that must hold throughout
 * a walk hang on EachTick, which the host calls once per frame; the rest read the agent after the
 * run. The navigation settings are static, and disposing the floor puts the defaults back.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    private readonly NavFloor _floor = new();

    public void Dispose() => _floor.Dispose();

    [Fact]
    public void ANearTargetIsReachedWithoutAPath()
    {
        var agent = NavFloor.Agent("walker", new Vector3(0f, 0f, 0f));
        agent.StoppingDistance = 0.5f;

        // The target is 0.1 m away, inside the stopping distance of 0.5 m, so the call succeeds
        // without a search and the agent stays where it is.
        Assert.True(agent.SetDestination(new Vector3(0.1f, 0f, 0f)));

        Assert.False(agent.PathPending);
        Assert.False(agent.HasPath);
        Assert.Equal(NavMeshPathStatus.Complete, agent.PathStatus);
        Assert.Equal(0.1f, agent.RemainingDistance, 1e-4f);
        _floor.Run(5);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void AWalkIsSearchedInTheFrameItIsAskedForThenFollowedWithinSpeedAndAccelerationToTheStoppingDistance(float stoppingDistance)
    {
        var agent = NavFloor.Agent("walker", new Vector3(-4f, 0f, -2f));
        agent.StoppingDistance = stoppingDistance;
        // The partition spans z = -3 to 2, which leaves a 1 m gap at the north wall; both ends of
        // the walk are at z = -2, so the agent must go round.
        NavFloor.Solid("partition", new Vector3(0f, 1.25f, -0.5f), new Vector3(0.2f, 2.5f, 5f));
        var target = new Vector3(4f, 0f, -2f);
        var asked = false;
        var seenPending = false;
        var previous = Vector3.Zero;
        var rotationFollowed = true;
        // The first tick only asks for the walk and notes that it is pending with an infinite
        // remaining distance. From the second tick on, the path must be there and the limits are
        // checked.
        _floor.EachTick = () =>
        {
            if (!asked)
            {
                asked = true;
                Assert.True(agent.SetDestination(target));
                seenPending = agent.PathPending && float.IsPositiveInfinity(agent.RemainingDistance);
                return;
            }

            Assert.False(agent.PathPending);
            Assert.True(agent.HasPath);
            Assert.Equal(NavMeshPathStatus.Complete, agent.PathStatus);
            var velocity = agent.Velocity;
            Assert.True(velocity.Length() <= agent.Speed + 1e-3f);
            // Velocity may change by at most acceleration times 1/60 s in a frame; the small term
            // allows for rounding.
            Assert.True((velocity - previous).Length() <= (agent.Acceleration * NavFloor.FrameTime) + 1e-3f);
            // Heading is compared only above 0.5 m/s, since a velocity near zero has no useful
            // direction and normalizing zero gives NaN. A dot product of 0.9 allows about 26
            // degrees between facing and motion.
            if (velocity.Length() > 0.5f)
            {
                rotationFollowed &= Vector3.Dot(agent.Transform.Forward, Vector3.Normalize(velocity)) > 0.9f;
            }

            previous = velocity;
        };

        _floor.Run(1);
        Assert.True(seenPending);
        Assert.Equal(target, agent.Destination);
        var pathLength = agent.RemainingDistance;
        // The straight line is 8 m; the way round the partition's end comes to nearly 12 m.
        Assert.True(pathLength > 8f + 1f);
        // At 1.5 m/s this is time for 21 m, which leaves room for speeding up, turning and
        // braking.
        _floor.RunSeconds(14f);

        Assert.True(rotationFollowed);
        Assert.Equal(0f, agent.Velocity.Length(), 1e-4f);
        // The agent must use up its path to within 1 cm of the stopping distance: 0.39 to 0.4 m
        // for 0.4. For 0 the lower bound is held at 0, so it must arrive exactly.
        Assert.InRange(agent.RemainingDistance, MathF.Max(agent.StoppingDistance - 0.01f, 0f), agent.StoppingDistance);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, agent.Destination), 0f, agent.StoppingDistance);
        Assert.Equal(0f, agent.Transform.Position.Y);
    }

    [Fact]
    public void ATargetInsideAnObstacleEndsAPartialWalkAtTheNearestReachablePoint()
    {
        var agent = NavFloor.Agent("walker", new Vector3(-4f, 0f, 0f));
        NavFloor.Shelf("shelf", new Vector3(2f, 0f, 0f), new Vector3(0.6f, 1.8f, 2f));

        // The centre of the shelf cannot be reached, yet the call still succeeds and the agent
        // walks as near as it can.
        Assert.True(agent.SetDestination(new Vector3(2f, 0f, 0f)));
        _floor.RunSeconds(8f);

        Assert.Equal(NavMeshPathStatus.Partial, agent.PathStatus);
        // The near face of the shelf is at x = 1.7, and the agent stops a clearance before it.
        Assert.Equal(2f - 0.3f - NavFloor.Clearance, agent.Transform.Position.X, 0.15f);
        Assert.Equal(0f, agent.Transform.Position.Z, 0.15f);
    }

    /// <summary>
    /// The floor ends at z = 3 and x = -5. Points 0.4 and 0.5 m past an edge snap back to the
    /// nearest walkable cell, about 0.37 m inside it; a point 5 m outside is refused and the agent
    /// stays at the origin.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 3.4f, true, 0f, 3f - 0.37f)]
    [InlineData(-5.5f, 0f, 1f, true, -5f + 0.37f, 1f)]
    [InlineData(0f, 0f, 8f, false, 0f, 0f)]
    public void AWarpOffTheGridSnapsToTheNearestWalkableCellOrIsRefused(float x, float y, float z, bool snaps, float expectedX, float expectedZ)
    {
        var agent = NavFloor.Agent("walker", Vector3.Zero);

        Assert.Equal(snaps, agent.Warp(new Vector3(x, y, z)));

        Assert.Equal(expectedX, agent.Transform.Position.X, 0.12f);
        Assert.Equal(expectedZ, agent.Transform.Position.Z, 0.12f);
        Assert.True(agent.IsOnNavMesh);
    }

    [Fact]
    public void AnAgentOffTheGridCannotStartAWalkAndOneSwitchedBackOnNearItIsPutOntoIt()
    {
        var agent = NavFloor.Agent("walker", new Vector3(0f, 0f, 12f));

        Assert.False(agent.IsOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));

        // The agent is moved while it is off, so switching it on is what puts it onto the grid,
        // from 0.4 m outside the edge.
        agent.Enabled = false;
        agent.Transform.Position = new Vector3(0f, 0f, 3.4f);
        agent.Enabled = true;

        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(3f - NavFloor.Clearance, agent.Transform.Position.Z, 0.12f);
        Assert.True(agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void SearchesBeyondTheFrameBudgetWaitForTheNextFrame()
    {
        NavMesh.Settings = new NavMeshSettings { SearchBudgetPerFrame = 1 };
        var agents = new[]
        {
            NavFloor.Agent("first", new Vector3(-4f, 0f, -2f)),
            NavFloor.Agent("second", new Vector3(-4f, 0f, 0f)),
            NavFloor.Agent("third", new Vector3(-4f, 0f, 2f)),
        };
        var pendingByFrame = new List<int>();
        _floor.EachTick = () =>
        {
            // An empty list marks the first tick. The count is taken after the three requests of
            // that tick, so it starts at 3 and falls by one search per frame.
            if (pendingByFrame.Count == 0)
            {
                foreach (var agent in agents)
                {
                    agent.SetDestination(agent.Transform.Position + new Vector3(8f, 0f, 0f));
                }
            }

            pendingByFrame.Add(agents.Count(a => a.PathPending));
        };

        _floor.Run(4);

        Assert.Equal([3, 2, 1, 0], pendingByFrame);
        Assert.All(agents, a => Assert.Equal(NavMeshPathStatus.Complete, a.PathStatus));
    }

    [Fact]
    public void PlacingAShelfOnAWalkersWayMakesItWalkRoundTheShelf()
    {
        var agent = NavFloor.Agent("walker", new Vector3(-4f, 0f, 0f));
        var shelfSize = new Vector3(0.8f, 1.8f, 2.4f);
        var target = new Vector3(4f, 0f, 0f);
        agent.SetDestination(target);
        _floor.RunSeconds(1f);
        // Two corners are just start and end: a straight walk.
        Assert.Equal(2, agent.Path.Corners.Count);

        // After one second at 1.5 m/s the walker is at x = -2.5 at the furthest, still 2.1 m short
        // of the shelf's edge at -0.4.
        NavFloor.Shelf("shelf", Vector3.Zero, shelfSize);
        var nearest = float.PositiveInfinity;
        // Keeps the smallest distance over the whole walk, so cutting a corner for a single frame
        // is caught.
        _floor.EachTick = () => nearest = MathF.Min(nearest, NavFloor.DistanceFromBox(agent.Transform.Position, Vector3.Zero, shelfSize));
        _floor.RunSeconds(10f);

        Assert.True(nearest >= NavFloor.Radius, $"came {nearest} m near the shelf");
        Assert.Equal(target.X, agent.Transform.Position.X, 0.05f);
        Assert.Equal(target.Z, agent.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void AWalkerHeldUpBySomeoneStandingInItsWayByTheWallGoesRoundThem()
    {
        // The one standing came first, so the walker gives way; the gap by the wall is too narrow to pass.
        var standing = NavFloor.Agent("standing", new Vector3(1.9f, 0f, 2.25f));
        var walker = NavFloor.Agent("walker", new Vector3(2.5f, 0f, 2.6f));
        walker.StoppingDistance = 0.3f;
        var start = standing.Transform.Position;
        // The straight way passes x = 1.9 at z = 2.57, only about 0.32 m from the centre of the
        // one standing there.
        var target = new Vector3(-1.2f, 0f, 2.4f);

        Assert.True(walker.SetDestination(target));
        _floor.RunSeconds(8f);

        Assert.InRange(Vector3.Distance(walker.Transform.Position, target), 0f, walker.StoppingDistance);
        Assert.InRange(Vector3.Distance(standing.Transform.Position, start), 0f, 0.1f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(35f, true)]
    [InlineData(80f, true)]
    public void TwentyAgentsCrossARoomWithoutPassingThroughEachOtherOrTheFurniture(float shelfYaw, bool changeLanes)
    {
        var shelfPosition = new Vector3(0f, 0f, 0f);
        var shelfSize = new Vector3(1f, 1.8f, 1.6f);
        NavFloor.Shelf("shelf", shelfPosition, shelfSize, shelfYaw);
        var agents = new List<NavMeshAgent>();
        var targets = new List<Vector3>();
        // Each round adds one agent on either side; i % 5 is the lane and i / 5 the row, 0 in
        // front at 3.4 m and 1 behind at 4.2 m.
        for (var i = 0; i < 10; i++)
        {
            // Two rows on each side, in five lanes, walking to the places of the rows across (the quicker front row
            // to the far one, so that nobody waits behind someone who has arrived), in the same lane or another.
            var lane = i % 5;
            var x = 3.4f + (i / 5 * 0.8f);
            var across = 4.2f - (i / 5 * 0.8f);
            // Lanes 0 to 4 map to 1, 3, 0, 2, 4 going east and to 1, 4, 2, 0, 3 going west. Both
            // are permutations, so no two agents are sent to the same place.
            var westLane = changeLanes ? ((2 * lane) + 1) % 5 : lane;
            var eastLane = changeLanes ? ((3 * lane) + 1) % 5 : lane;
            // Speeds fall from 1.45 to 1.225 m/s, so every agent of the front row is quicker than
            // those behind it.
            agents.Add(NavFloor.Agent($"west_{i}", new Vector3(-x, 0f, LaneZ(lane)), speed: 1.45f - (i * 0.025f)));
            targets.Add(new Vector3(across, 0f, LaneZ(westLane)));
            agents.Add(NavFloor.Agent($"east_{i}", new Vector3(x, 0f, LaneZ(lane)), speed: 1.45f - (i * 0.025f)));
            targets.Add(new Vector3(-across, 0f, LaneZ(eastLane)));
        }

        foreach (var agent in agents)
        {
            agent.StoppingDistance = 0.3f;
        }

        var closest = float.PositiveInfinity;
        var nearestShelf = float.PositiveInfinity;
        _floor.EachTick = () =>
        {
            for (var i = 0; i < agents.Count; i++)
            {
                var position = agents[i].Transform.Position;
                nearestShelf = MathF.Min(nearestShelf, NavFloor.DistanceFromBox(position, shelfPosition, shelfSize, shelfYaw));
                // Starting at i + 1 visits each pair once and never compares an agent with itself.
                for (var j = i + 1; j < agents.Count; j++)
                {
                    // The gap between two bodies is the distance of their centres less both radii,
                    // so it is negative when they overlap; the check below tolerates 5 cm.
                    closest = MathF.Min(closest, Vector3.Distance(position, agents[j].Transform.Position) - agents[i].Radius - agents[j].Radius);
                }
            }
        };

        for (var i = 0; i < agents.Count; i++)
        {
            Assert.True(agents[i].SetDestination(targets[i]));
        }

        _floor.RunSeconds(45f);

        Assert.True(closest >= -0.05f, $"two bodies overlapped by {-closest} m");
        Assert.True(nearestShelf >= NavFloor.Radius, $"a walker came {nearestShelf} m near the shelf");
        // Agents may end up to 0.8 m from their targets, more than the stopping distance of 0.3 m.
        // Those further off are gathered into one message, so a failure names them all.
        var stopped = string.Join("; ", Enumerable.Range(0, agents.Count)
            .Where(i => Vector3.Distance(agents[i].Transform.Position, targets[i]) >= 0.8f)
            .Select(i => $"{agents[i].Name} stopped at {agents[i].Transform.Position}, short of {targets[i]}"));
        Assert.True(stopped.Length == 0, stopped);
    }

    /// <summary>
    /// Lanes lie 1.2 m apart from z = -2.4 to 2.4, which keeps the outer ones 0.6 m from the walls.
    /// </summary>
    private static float LaneZ(int lane) => -2.4f + (lane * 1.2f);
}
