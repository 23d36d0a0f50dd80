/*
 * Drives the guiding line by hand on the floor of a running game and checks when it is shown,
 * where it ends and what happens to a target without floor beneath it. The constructor starts the
 * session first, because the player used as the line's source comes from it, then creates and sets
 * up the pathfinder. LeadTo aims the line through one reused target object, and the tests tick
 * with a fixed frame time so that searches fall at known moments.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Navigation;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The line that leads the player to a place in the shop, on the shop's own walkable floor.</summary>
public sealed class PathfinderScenarioTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly GameSession _session = new();
    private readonly Pathfinder _pathfinder;
    private readonly GameObject _target = new("target");

    public PathfinderScenarioTests()
    {
        _session.StartPlaying();
        _pathfinder = ResourcePathsManager.InstantiateTemplate(TutorialConstants.PathfinderTemplate)!.GetComponent<Pathfinder>()!;
        _pathfinder.Setup();
        _pathfinder.Source = ThePlayer.Entity.Transform;
    }

    public void Dispose() => _session.Dispose();

    private bool LineShown => _pathfinder.Line!.Enabled;

    private void LeadTo(Vector3 target)
    {
        // The position is set before the target is handed over and Begin is called, so the first
        // search already uses the new place.
        _target.Transform.Position = target;
        _pathfinder.SetTarget(_target.Transform);
        _pathfinder.Begin();
    }

    // One period of searching: a second of frames and one more.
    private void RunPeriod()
    {
        // The bound is inclusive, so 61 ticks run, about 1.017 s. The extra one takes the time
        // past a full second even if the summed fractions fall slightly short.
        for (var i = 0; i <= 60; i++)
        {
            _pathfinder.Tick(Frame);
        }
    }

    [Fact]
    public void TheLineStartsAtThePlayerEveryFrameAndFollowsTheFloorToTheTargetSearchedOnceASecond()
    {
        var player = ThePlayer.Entity.Transform;
        // Asks for floor within 3 m of a point 4 m from the player, so the target is walkable and
        // no fallback comes into play.
        Assert.True(NavMesh.SamplePosition(player.Position + new Vector3(4f, 0f, 0f), out var near, 3f));
        LeadTo(near.Position);

        _pathfinder.Tick(Frame);
        Assert.True(LineShown);
        var line = _pathfinder.Line!;
        Assert.True(line.PositionCount >= 2);
        // X and Z are compared to two decimals and the height is left out.
        Assert.Equal(near.Position.X, line.GetPosition(line.PositionCount - 1).X, 2);
        Assert.Equal(near.Position.Z, line.GetPosition(line.PositionCount - 1).Z, 2);

        var farEnd = line.GetPosition(line.PositionCount - 1);
        // The next tick falls within the same second: the start follows the player while the far
        // end stays exactly equal, as no new search has run.
        player.Position += new Vector3(0f, 0f, 0.5f);
        _pathfinder.Tick(Frame);
        Assert.Equal(player.Position.Z, line.GetPosition(0).Z, 3);
        Assert.Equal(farEnd, line.GetPosition(line.PositionCount - 1));

        _pathfinder.Stop();
        Assert.False(LineShown);
        // A further tick must not bring a stopped line back.
        _pathfinder.Tick(Frame);
        Assert.False(LineShown);
    }

    [Fact]
    public void ATargetOffTheFloorMovesToWalkableFloorLookingAMetreFartherEachTimeAndNoMoreThanThreeTimes()
    {
        // A spot on the road a metre and a half from the nearest walkable floor.
        var offFloor = Enumerable.Range(0, 120).Select(i => new Vector3(-38f - (i * 0.1f), 0f, -10f))
            .First(p => NavMesh.SamplePosition(p, out var hit, 5f) && hit.Distance is > 1.2f and < 1.8f);
        LeadTo(offFloor);

        // The first search looks too near for a floor over 1.2 m away, so it uses up one attempt
        // and leaves the target where it was.
        _pathfinder.Tick(Frame);
        Assert.Equal((false, 1, offFloor), (LineShown, _pathfinder.FallbackAttempts, _pathfinder.TargetPoint));

        // The second search reaches a metre farther and finds the floor. It moves the target, but
        // the line is not drawn until the following search.
        RunPeriod();
        Assert.Equal((false, 2), (LineShown, _pathfinder.FallbackAttempts));
        Assert.NotEqual(offFloor, _pathfinder.TargetPoint);

        RunPeriod();
        Assert.Equal((true, 2), (LineShown, _pathfinder.FallbackAttempts));

        var nowhere = new Vector3(900f, 0f, 900f);
        LeadTo(nowhere);
        // Five periods are more than the permitted attempts, so the count has to stop at the
        // maximum and the target has to stay unmoved.
        for (var i = 0; i < 5; i++)
        {
            RunPeriod();
        }

        Assert.Equal((false, Pathfinder.MaxFallbackAttempts, nowhere), (LineShown, _pathfinder.FallbackAttempts, _pathfinder.TargetPoint));
    }
}
