/*
 * Spawns one customer on the street of a running session and drives its walking agent directly
 * through walks, warps and turns. The constructor starts the level, takes the agent component and
 * records its state at each announced change. The tests then order a walk, run frames where needed
 * and compare state, ticking and position. A refused or very short walk is settled inside the
 * call, while a longer one needs frames to end.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

/// <summary>A customer's walking agent on the shop's own floor: walks that start, end reached or not, warps and turns.</summary>
public sealed class NavMeshAgentScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly NavMeshAgentLogicComponent _walker;
    private readonly List<MoveState> _changes = [];

    public NavMeshAgentScenarioTests()
    {
        _session.StartPlaying();
        _walker = TheCustomers.Spawn("men_1_customer", TheCustomers.Street).Entity.GetLogicComponent<NavMeshAgentLogicComponent>()!;
        // Subscribed before any test orders a walk, so the list holds the full run of states. The
        // handler reads the state when the message arrives, so the component has to set it before
        // sending.
        _walker.Entity.SubscribeMessage(NavMeshAgentConstants.MoveStateChanged, () => _changes.Add(_walker.GetMoveState()));
    }

    public void Dispose() => _session.Dispose();

    private Vector3 Position => _walker.Entity.CachedTransform.Position;

    /// <summary>
    /// The component is in its entity's tick list while a walk is under way and has left it once
    /// the walk ends.
    /// </summary>
    private bool Ticking => _walker.Entity.Tickables.Contains(_walker);

    [Fact]
    public void AWalkFromTheStreetReachesTheShelfTurningTheBodyAlongTheWayAndStopsTicking()
    {
        Assert.False(_walker.GetAgent().UpdateRotation);
        Assert.True(_walker.MoveTo(TheCustomers.Shelf));
        Assert.Equal(MoveState.OnWay, _walker.GetMoveState());
        Assert.True(Ticking);

        var facedTheWay = false;
        _session.RunFramesUntil(() =>
        {
            var velocity = _walker.GetAgent().Velocity;
            // Speeds up to 1 are skipped, which also keeps a zero vector out of Normalize. A dot
            // product above 0.95 means a heading within about 18 degrees of the velocity, and one
            // such frame is enough.
            facedTheWay |= velocity.Length() > 1f && Vector3.Dot(_walker.Entity.CachedTransform.Forward, Vector3.Normalize(velocity)) > 0.95f;
            return _walker.GetMoveState() != MoveState.OnWay;
        }, "the walk to the shelf", 60 * 30);

        Assert.Equal(MoveState.TargetReached, _walker.GetMoveState());
        Assert.True(facedTheWay);
        Assert.InRange(Vector3.Distance(Position, TheCustomers.Shelf), 0f, _walker.GetAgent().StoppingDistance + NavMeshAgentConstants.ArrivalTolerance);
        Assert.False(Ticking);
        Assert.True(_walker.GetAgent().IsStopped);
        // An exact list: one message for each change, with no repeats during the walk.
        Assert.Equal([MoveState.OnWay, MoveState.TargetReached], _changes);
    }

    [Fact]
    public void ATargetWithinTheStoppingDistanceIsReachedAtOnceWithoutATick()
    {
        Assert.Equal(0.3f, _walker.GetAgent().StoppingDistance);

        // 0.1 m lies inside the 0.3 m stopping distance, so the result is there before any frame
        // has run.
        Assert.True(_walker.MoveTo(Position + new Vector3(0.1f, 0f, 0f)));

        Assert.Equal(MoveState.TargetReached, _walker.GetMoveState());
        Assert.False(Ticking);
        Assert.True(_walker.StartMoveAndCheckArrival(Position + new Vector3(0f, 0f, 0.2f)));
    }

    public static TheoryData<string, Vector3> Unreachable => new()
    {
        { "the middle of the road", TheCustomers.Road },
        { "far off every floor", new Vector3(-80f, 0f, -5f) },
        { "an island of floor over the road", new Vector3(-42.4f, 3f, -5f) },
    };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void AWalkWithoutACompletePathIsRefusedAtOnce(string place, Vector3 target)
    {
        TheCustomers.Floor(new Vector3(-42.4f, 3f, -5f), new Vector2(2f, 2f));
        // Without this check the island row could pass merely because the floor never became
        // walkable, and not because no path leads up to it.
        Assert.True(NavMesh.SamplePosition(new Vector3(-42.4f, 3f, -5f), out _, 0.1f), "the island is walkable");

        Assert.False(_walker.MoveTo(target), place);

        Assert.Equal(MoveState.TargetNotReached, _walker.GetMoveState());
        Assert.False(Ticking);
        Assert.False(_walker.StartMoveAndCheckArrival(target));
    }

    [Fact]
    public void AWalkWhosePathTurnsPartialBeforeItIsSearchedEndsNotReachedOnTheFirstTickAfter()
    {
        // The walk has to be accepted before the crate exists. The path search is still pending
        // then, so it is the search that finds the shelf blocked, not MoveTo.
        Assert.True(_walker.MoveTo(TheCustomers.Shelf));
        var box = new GameObject("blocking_crate");
        box.Transform.Position = TheCustomers.Shelf;
        box.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 2f, 1.5f);
        var obstacle = box.AddComponent<NavMeshObstacle>();
        obstacle.Size = new Vector3(1.5f, 2f, 1.5f);
        Physics.SyncTransforms();

        _session.RunFramesUntil(() => !_walker.GetAgent().PathPending, "the path search", 10);
        Assert.Equal(NavMeshPathStatus.Partial, _walker.GetAgent().PathStatus);
        // The component learns of the partial path in its own tick, which takes one more frame.
        _session.RunFrames(1);

        Assert.Equal(MoveState.TargetNotReached, _walker.GetMoveState());
        Assert.False(Ticking);
    }

    [Fact]
    public void AWarpOntoTheFloorSnapsAndAWarpFarOffItStillMovesTheCustomer()
    {
        _walker.Warp(TheCustomers.Door + new Vector3(0f, 0.5f, 0f));
        // The warp aimed half a metre above the door's floor, so a height within 0.05 of it shows
        // the snap.
        Assert.Equal(TheCustomers.Door.Y, Position.Y, 0.05f);
        Assert.True(_walker.GetAgent().IsOnNavMesh);

        var far = new Vector3(-80f, 0f, -5f);
        _walker.Warp(far);

        // With no floor near, the exact point is taken; the agent stays enabled but is off the
        // mesh.
        Assert.Equal(far, Position);
        Assert.True(_walker.GetAgent().Enabled);
        Assert.False(_walker.GetAgent().IsOnNavMesh);
        Assert.Equal(0f, _walker.GetSpeed());
    }

    /// <summary>
    /// The share of the way turned is five times the step, capped at the whole: 0.1 gives 0.5 and
    /// leaves 45 of 90 degrees, while 10 gives 50, is capped to 1 and leaves 0.
    /// </summary>
    public static TheoryData<string, Vector3, float, float> Turns => new()
    {
        { "a point straight above", new Vector3(0f, 2f, 0f), 0.1f, 0f },
        { "a point behind, at once with a long step", new Vector3(0f, 1f, -3f), 10f, 0f },
        { "a point to the right, part of the way", new Vector3(3f, 0f, 0f), 0.1f, 90f * (1f - 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void TurningTowardAPointIgnoresHeightAndTurnsFiveTimesTheStepOfTheWay(string what, Vector3 offset, float delta, float angleLeft)
    {
        var transform = _walker.Entity.CachedTransform;
        // From identity the body faces +Z, which makes the point behind a half turn and the point
        // to the right a quarter turn.
        transform.Rotation = Quaternion.Identity;

        var left = _walker.TurnToward(Position + offset, delta);

        Assert.True(MathF.Abs(angleLeft - left) < 1f, $"{what}: {left} degrees left");
        // A point straight above has no horizontal direction, so the rotation must stay exactly as
        // it was, not just within a degree.
        if (offset.X == 0f && offset.Z == 0f)
        {
            Assert.Equal(Quaternion.Identity, transform.Rotation);
        }

    }
}
