/*
 * Checks how the shop's surfaces validate, take and store finishes, with a live game session
 * behind each test. The constructor starts play, so the tests can look surfaces and items up
 * through TheHouse straight away, and Dispose ends the session. A test compares what ValidateItem
 * answers with what ApplyItem then does to the finish, the holes and the messages. For the save
 * test, Revisit leaves for the apartment and comes back, after which surfaces and holes must be
 * looked up again.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>The shop's surfaces in a running game: which finishes they take, how holes block them, and what a save keeps.</summary>
public sealed class SurfaceScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public SurfaceScenarioTests()
    {
        _session.StartPlaying();
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// RunUntilPlaying completes each load before the next request. RequestLoad must return true,
    /// so a refused load fails here and not later as a puzzling difference in the shop.
    /// </summary>
    private void Revisit()
    {
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
    }

    [Theory]
    [InlineData("sales_room", "wall_n", "paint_racing_red", SurfaceItemValidationState.Valid)]
    [InlineData("sales_room", "wall_n", "wallpaper_brick", SurfaceItemValidationState.Valid)]
    [InlineData("sales_room", "floor", "wallpaper_brick", SurfaceItemValidationState.NotSupported)]
    [InlineData("sales_room", "ceiling", "carpet_grey", SurfaceItemValidationState.NotSupported)]
    [InlineData("sales_room", "ceiling", "paint_white", SurfaceItemValidationState.SameItem)]
    [InlineData("street_front", "facade_front", "paint_graphite", SurfaceItemValidationState.Valid)]
    [InlineData("street_front", "facade_front", "tile_terracotta", SurfaceItemValidationState.NotSupported)]
    [InlineData("sales_room", "floor", "mop", SurfaceItemValidationState.InvalidItem)]
    [InlineData("sales_room", "floor", "", SurfaceItemValidationState.InvalidItem)]
    public void ASurfaceTakesOnlyFinishesMadeForItsKindAndNotTheOneItHas(string roomId, string surfaceName, string item, SurfaceItemValidationState expected)
    {
        var surface = TheHouse.Surface(roomId, surfaceName);
        // Read before ApplyItem, because the rejected rows compare against it. For the ceiling and
        // paint_white the result is SameItem, so the name must be the same before and after.
        var before = surface.GetAppliedItem();
        var messages = new List<ItemBase>();
        // Collecting the items themselves lets the last assertion check both how many messages
        // came and what they carried.
        surface.SubscribeMessage(HouseConstants.SurfaceItemChangedMessage, messages.Add);

        Assert.Equal(expected, surface.ValidateItem(TheHouse.Item(item)));
        surface.ApplyItem(TheHouse.Item(item));

        // Applying without validation still changes only what validation lets through.
        var changed = expected == SurfaceItemValidationState.Valid;
        Assert.Equal(changed ? item : before.GetName(), surface.GetAppliedItem().GetName());
        // A Valid row expects exactly one message with the applied item. The others, SameItem
        // included, expect none.
        Assert.Equal(changed ? [TheHouse.Item(item)] : [], messages);
    }

    [Fact]
    public void AnOpenHoleBlocksAFinishUntilPuttiedAndTheFinishThenCoversIt()
    {
        var wall = TheHouse.Surface("sales_room", "wall_n");
        var paint = TheHouse.Item("paint_racing_red");
        var hole = TheHouse.SpawnHole(wall);
        var stateMessages = new List<bool>();
        hole.SubscribeMessage(HouseConstants.WallHoleStateChangedMessage, stateMessages.Add);

        // The exact list also requires wall_n to have no other hole in this session; a second one
        // would fail the test before any finish is tried.
        Assert.Equal([hole], wall.GetHoles());
        Assert.Equal(SurfaceItemValidationState.SurfaceWithHoles, wall.ValidateItem(paint));

        // Putty is applied twice on purpose: the single true in stateMessages shows that the
        // second call changes nothing and raises no message.
        hole.ApplyPutty();
        hole.ApplyPutty();
        Assert.Equal([true], stateMessages);
        Assert.Equal(SurfaceItemValidationState.Valid, wall.ValidateItem(paint));

        wall.ApplyItem(paint);
        Assert.Empty(wall.GetHoles());
        // Removal has two steps. ApplyItem takes the hole off the wall's list and requests its
        // destruction at once, but the entity counts as destroyed only after a frame has run.
        Assert.True(hole.Entity.IsDestroyRequested);
        _session.RunFrames(1);
        Assert.True(hole.Entity.IsDestroyed);
        Assert.Equal("paint_racing_red", wall.GetAppliedItem().GetName());
    }

    [Fact]
    public void ASurfaceKeepsItsFinishAndItsHolesOpenOrPuttiedThroughASave()
    {
        var wall = TheHouse.Surface("sales_room", "wall_s");
        // The finish goes on wall_n and the holes on wall_s, because a finish applied over a
        // puttied hole would remove it before the save.
        TheHouse.Surface("sales_room", "wall_n").ApplyItem(TheHouse.Item("wallpaper_blueprint"));
        TheHouse.SpawnHole(wall);
        TheHouse.SpawnHole(wall).ApplyPutty();
        var floor = TheHouse.Surface("storage_room", "floor");
        floor.ApplyItem(TheHouse.Item("floor_epoxy_grey"));

        Revisit();

        wall = TheHouse.Surface("sales_room", "wall_s");
        Assert.Equal(("wallpaper_blueprint", "floor_epoxy_grey"), (TheHouse.Surface("sales_room", "wall_n").GetAppliedItem().GetName(), TheHouse.Surface("storage_room", "floor").GetAppliedItem().GetName()));
        // Order puts false before true, so the check holds whichever hole is restored first.
        Assert.Equal([false, true], wall.GetHoles().Select(h => h.IsPuttied()).Order());
        Assert.All(wall.GetHoles(), h => Assert.Same(wall, h.GetParentSurface()));
        // One open hole is enough to block the wall, although the other is puttied.
        Assert.Equal(SurfaceItemValidationState.SurfaceWithHoles, wall.ValidateItem(TheHouse.Item("paint_sand")));

        // Applying skips validation, as the house template relies on: the puttied hole goes, the open one stays.
        wall.ApplyItem(TheHouse.Item("paint_sand"));
        Assert.Equal([false], wall.GetHoles().Select(h => h.IsPuttied()));
        Assert.Equal("paint_sand", wall.GetAppliedItem().GetName());
    }
}
