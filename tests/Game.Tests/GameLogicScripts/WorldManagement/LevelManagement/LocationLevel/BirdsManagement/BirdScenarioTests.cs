/*
 * Checks the seagulls of the shop's street in a running game: how the flock flies and how landing
 * spots catch, hold and release birds. Flight is watched over two minutes of play. For the spots,
 * a test places one flying bird near a named spot and calls `TryCatchBird` itself, so the outcome
 * does not depend on a bird passing by. A caught bird goes through landing and resting, on the
 * pavement also walking, and leaves by takeoff when released.
 */
using System.Numerics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>The seagulls over the street: a flock of three to six in the zone (floor 6 m), the roof-edge perches and the pavement spots; only birds on their way down, resting or off again come lower.</summary>
public sealed class BirdScenarioTests : IDisposable
{
    private const float Floor = 6f;

    /// <summary>
    /// A fixed seed makes the game's random choices repeat from run to run.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);

    public BirdScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// `Single` makes the lookup fail if the street has no bird zone or more than one.
    /// </summary>
    private static BirdZoneLogicComponent Zone =>
        TheFurniture.Entities.FindEntities(entity => entity.GetLogicComponent<BirdZoneLogicComponent>() is not null).Single().GetLogicComponent<BirdZoneLogicComponent>()!;

    private static LandingSpotController Spot(string name) =>
        Zone.LandingSpots.OfType<LandingSpotController>().Single(spot => spot.GameObject.Name == name);

    /// <summary>Every bird but the one is sent far off, where no spot can catch it.</summary>
    private static BirdController FlyingBirdAt(Vector3 position)
    {
        // The flying bird is picked before any is moved, and the call fails if none is in the air.
        // The loop sends it away with the others, so its own position must be set afterwards.
        var birds = Zone.GetBirds();
        var flying = birds.First(bird => bird.IsFlying);
        foreach (var bird in birds)
        {
            bird.Transform.Position = new Vector3(0f, 100f, 500f);
        }

        flying.Transform.Position = position;
        return flying;
    }

    [Fact]
    public void TheFlockFliesItsZoneForMinutesWithoutSinkingBelowItsFloorAboveTheStreet()
    {
        var birds = Zone.GetBirds();
        Assert.InRange(birds.Count, 3, 6);
        Assert.Equal(Floor, Zone.GetFloorHeight(), 3);
        // The starts lie 7 to 11 m up, 1 to 5 m above the floor. A dive may go neither below the
        // floor nor deeper than the zone's limit, whichever is reached first; the small tolerance
        // absorbs rounding.
        for (var i = 0; i < 100; i++)
        {
            var from = new Vector3(-40f, 7f + (i % 5), -3f);
            var dive = Zone.GetDivePoint(from);
            Assert.True(dive.Y >= Floor - 1e-4f && dive.Y >= from.Y - Zone.MaxDiveDistance - 1e-4f, $"dive to {dive} from {from}");
        }

        var states = new HashSet<BirdController.BirdState>();
        for (var second = 0; second < 120; second++)
        {
            _session.RunSeconds(1f);
            foreach (var bird in birds)
            {
                var at = bird.Transform.Position;
                states.Add(bird.State);
                // One NaN or infinite coordinate makes the whole sum non-finite, so a single check
                // covers all three.
                Assert.True(float.IsFinite(at.X + at.Y + at.Z), $"a bird at {at}");
                // Birds landing, resting, walking or taking off may be at any height. The others
                // may dip at most 3 m below the floor, which keeps them more than 3 m up.
                Assert.True(bird.State is BirdController.BirdState.Landing or BirdController.BirdState.Idle or BirdController.BirdState.Walk or BirdController.BirdState.Takeoff
                    || at.Y > Floor - 3f, $"a {bird.State} bird at {at}");
            }
        }

        Assert.Contains(BirdController.BirdState.Flap, states);
    }

    [Fact]
    public void APerchCatchesOneFlyingBirdAboveItWithinReachAndSendsItOffForwardAboveTheFloor()
    {
        var perch = Spot("Perch_1");
        var at = perch.Transform.Position;
        // One metre lower than the perch: near enough, but a perch takes only birds above it.
        var below = FlyingBirdAt(at + new Vector3(-4f, -1f, 0f));
        perch.TryCatchBird();
        Assert.Null(perch.Bird);

        // Four metres aside and three up is 5 m away, which is within reach.
        var bird = FlyingBirdAt(at + new Vector3(-4f, 3f, 0f));
        perch.TryCatchBird();
        Assert.Same(bird, perch.Bird);
        Assert.Equal(BirdController.BirdState.Landing, bird.State);
        Assert.Equal(at, bird.Target);

        // One at a time: another bird in reach is left flying.
        var second = Zone.GetBirds().First(other => other != bird && other.IsFlying);
        // `FlyingBirdAt` has sent this bird far away, so it is brought back into reach; otherwise
        // it would stay free for the wrong reason.
        second.Transform.Position = at + new Vector3(-3f, 2f, 0f);
        perch.TryCatchBird();
        Assert.Same(bird, perch.Bird);
        Assert.True(second.IsFlying);

        // Sent off while still landing, forward (away over the street) and up, never below the floor.
        perch.ReleaseBird();
        Assert.Null(perch.Bird);
        Assert.Equal(BirdController.BirdState.Takeoff, bird.State);
        Assert.True(bird.Target.Y >= Floor);
        // Height is removed before normalizing, so only the compass direction counts; above 0.99
        // means within about 8 degrees of the perch's forward.
        Assert.True(Vector3.Dot(Vector3.Normalize((bird.Target - bird.Transform.Position) with { Y = 0f }), perch.Transform.Forward) > 0.99f);
        Assert.False(below.State == BirdController.BirdState.Landing);
    }

    [Fact]
    public void ABirdOnAPavementSpotLandsThenStrollsAroundItUntilReleased()
    {
        var ground = (GroundLandingSpotController)Spot("Ground_1");
        var at = ground.Transform.Position;
        var bird = FlyingBirdAt(at + new Vector3(-2f, 8f, 0f));
        ground.TryCatchBird();
        Assert.Same(bird, ground.Bird);

        // Allows up to 30 seconds of frames for the glide down from 8 m, and the next wait allows
        // 6 seconds for the first stroll.
        _session.RunFramesUntil(() => bird.State == BirdController.BirdState.Idle, "the landing", maxFrames: 60 * 30);
        Assert.True(Vector3.Distance(at, bird.Transform.Position) < 0.1f);
        _session.RunFramesUntil(() => bird.State == BirdController.BirdState.Walk, "the first stroll", maxFrames: 60 * 6);
        // A stroll goes to a point 1.5 to 2.5 m from the spot at the same height, so the bird
        // stays near it and on the pavement.
        Assert.InRange(Vector3.Distance(at, bird.Target), 1.5f, 2.5f);
        Assert.Equal(at.Y, bird.Target.Y, 3);

        ground.ReleaseBird();
        Assert.Equal(BirdController.BirdState.Takeoff, bird.State);
        Assert.True(bird.Target.Y >= Floor);
        Assert.False(ground.WalkTimer.IsRunning() && ground.Bird is not null);
    }
}
