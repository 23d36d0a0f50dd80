/*
 * Tests pavement walkers from two sides. The level controller is built by hand to show that it
 * stays idle without paths, while the other tests create walker entities and send them along the
 * first car lane of the loaded location. From there a test either runs seconds and measures the
 * stroll, or calls the view directly to redraw the clothes and switch detail levels.
 */
using System.Numerics;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>Passers-by, which no location of the game runs: their controller finds no pavement paths in the shop, and a walker put on a street lane strolls it dressed at random.</summary>
public sealed class PeopleTrafficScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public PeopleTrafficScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static PeopleTrafficLogicComponent Walker(string template)
    {
        var entity = TheFurniture.Entities.CreateEntity(template)!;
        // The new entity is still pending after CreateEntity and is restored here before its
        // component is put on a path.
        TheFurniture.Entities.RestorePendingEntities();
        var walker = entity.GetLogicComponent<PeopleTrafficLogicComponent>()!;
        walker.StartPath(GameSession.Location!.GetController<CarTrafficLevelLogicController>()!.Paths[0].GetBezierSpline()!);
        return walker;
    }

    private static PeopleTrafficViewComponent View(PeopleTrafficLogicComponent walker) =>
        walker.Entity.ViewPart!.GameObject.GetComponent<PeopleTrafficViewComponent>()!;

    [Fact]
    public void WithoutPavementPathsThereIsNoTimerAndNoOneWalks()
    {
        var traffic = new PeopleTrafficLevelLogicController();
        traffic.Initialize(null!, null!);
        // The tick has to cope with the timer that was never made.
        traffic.Tick(60f);
        Assert.Empty(traffic.Paths);
        Assert.Null(traffic.SpawnTimer);
        Assert.Single(_session.Recorder.Messages(LogLevel.Warning), PeopleTrafficLevelLogicController.NoPathsMessage);
    }

    [Fact]
    public void APasserByStrollsItsPathAtOnePointSevenMetresASecondAndGoesAtItsEnd()
    {
        var walker = Walker("women_1_traffic");
        var body = walker.Entity.CachedTransform;
        var start = body.Position;
        _session.RunSeconds(2f);
        // Two seconds at 1.7 m/s make 3.4 m, with 0.2 m allowed either way.
        Assert.InRange(Vector3.Distance(start, body.Position), 3.2f, 3.6f);

        // The last metre of the 80 m lane.
        walker.Data.CurrentNormalizedMoveValue = 0.99f;
        // 0.99 of 80 m leaves 0.8 m, about half a second of walking, so one second runs past the
        // end.
        _session.RunSeconds(1f);
        // The walker may be only marked for destruction or already gone, depending on the frame.
        Assert.True(walker.Entity.IsDestroyRequested || walker.Entity.IsDestroyed);
        Assert.Empty(_session.TakeErrors());
    }

    [Fact]
    public void AMansShirtsComeWithTheBodyAndHisHoodyWithoutItAndTheLevelOfDetailShowsOnlyItsPieces()
    {
        var view = View(Walker("men_1_traffic"));
        // The outfit is drawn at random, so the rule is checked over 30 draws: exactly one of body
        // and hoody is shown, and shoes are always there.
        for (var i = 0; i < 30; i++)
        {
            view.RandomizeMenAppearance();
            var ids = view.ShownParts.Select(part => part.ViewPartId).ToList();
            Assert.Equal(ids.Contains("hoody"), !ids.Contains("body"));
            Assert.Contains("shoes", ids);
        }

        // The pieces of detail level 0 for the outfit left by the last draw.
        var pieces = view.ShownParts.SelectMany(part => part.LodPieces[0]).ToList();
        Assert.NotEmpty(pieces);
        view.ShowLod(EntityLodState.Lod0);
        Assert.All(pieces, piece => Assert.True(piece.ActiveSelf));
        view.ShowLod(EntityLodState.Disabled);
        Assert.All(pieces, piece => Assert.False(piece.ActiveSelf));
        // Showing level 1 must not bring the level 0 pieces back.
        view.ShowLod(EntityLodState.Lod1);
        Assert.All(pieces, piece => Assert.False(piece.ActiveSelf));
    }
}
