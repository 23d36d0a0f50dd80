using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Json;
using CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>A bought piece in the hands: where its ghost finds a place, what a confirmation buys and places, and every refusal costing nothing.</summary>
public sealed class FurniturePlacingScenarioTests : IDisposable
{
    /// <summary>In the sales room, in the free middle, looking south at the floor two metres ahead.</summary>
    private static readonly Vector3 Middle = new(-30.5f, 0f, -1.6f);

    private readonly GameSessionGroup _sessions = new("tt-placing-", seed: 7, prepare: session => session.Events.Record(EconomyConstants.ItemBoughtEvent).Record(FurnitureItemConstants.FurniturePurchasedEvent));

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    /// <summary>The pieces of the template away from the house's own, which stand against the walls.</summary>
    private static List<FurnitureLogicComponent> Bought(string template) =>
        [.. TheFurniture.Entities.EnumerateAllEntities()
            .Where(e => e.TemplateName == template && !e.IsDestroyRequested && e.CachedTransform.Position.X < -28f && e.CachedTransform.Position.Z > -6f)
            .Select(e => e.GetLogicComponent<FurnitureLogicComponent>()!)];

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    [Fact]
    public void ABoughtShelfIsPlacedInTheSalesRoomForItsPriceTwiceOverAndIsThereAfterARestart()
    {
        var first = Boot();
        TheHouse.ThrowAwayRubbish(first);
        var balance = Balance;
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var tool = TheFurnitureTools.Placing;
        Assert.True(tool.IsActive);

        TheFurnitureTools.Aim(first, Middle, yaw: 180f, pitch: 40f);
        var place = tool.Solver.Current;
        Assert.True(place is { IsOnValidSurface: true, IsFree: true }, $"no free place at {place.Position}");
        ActionCommands.Fire<AcceptCommand>();

        // The second copy goes a metre and a half to the east; the tool stays in the hands for it.
        TheFurnitureTools.Aim(first, Middle + new Vector3(1.5f, 0f, 0f), yaw: 180f, pitch: 40f);
        Assert.True(tool.Solver.Current.IsFree);
        ActionCommands.Fire<AcceptCommand>();
        first.RunFrames(1);

        var shelves = Bought("shelf_metal_small");
        Assert.Equal(2, shelves.Count);
        Assert.Equal(balance - 360, Balance, 2);
        Assert.Equal([180d, 180d], first.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        Assert.Equal(["shelf_metal_small", "shelf_metal_small"], first.Events.Payloads(FurnitureItemConstants.FurniturePurchasedEvent));
        Assert.All(shelves, shelf => Assert.Equal("sales_room", shelf.Entity.GetLogicComponent<RoomPartObjectLogicComponent>()!.GetRoom()!.GetRoomId()));
        Assert.True(tool.IsActive);
        var positions = shelves.Select(s => s.Entity.CachedTransform.Position).OrderBy(p => p.X).ToList();

        // Entering the apartment saves the world; a new run finds both shelves where they were put.
        var second = _sessions.Restart(first);
        var restored = Bought("shelf_metal_small");
        Assert.Equal(positions, restored.Select(s => s.Entity.CachedTransform.Position).OrderBy(p => p.X));
        Assert.All(restored, shelf => Assert.Equal("shelf_metal_small", shelf.GetTemplateItem().GetName()));
    }

    [Fact]
    public void RefusalsComeInTheirOrderAndNoneCostsAnythingOrRaisesAnything()
    {
        var session = Boot();
        var balance = Balance;
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));

        // Floating in front of the player: no place yet.
        ActionCommands.Fire<AcceptCommand>();
        Assert.Equal(TheFurnitureTools.Text("ui-cant_place_furniture_here_error"), TheFurnitureTools.Notification);

        // A shop shelf in the storage room.
        TheFurnitureTools.Aim(session, new Vector3(-24.1f, 0f, -2.0f), yaw: 180f, pitch: 40f);
        Assert.True(TheFurnitureTools.Placing.Solver.Current.IsFree);
        ActionCommands.Fire<AcceptCommand>();
        Assert.Equal(TheFurnitureTools.Text("ui-invalid_room"), TheFurnitureTools.Notification);

        // Too little money: the piece made for the attempt goes again.
        TheFurnitureTools.Aim(session, Middle, yaw: 180f, pitch: 40f);
        Assert.True(PlayerBalanceManager.GetInstance().TrySpend(Balance - 100, "test"));
        ActionCommands.Fire<AcceptCommand>();
        session.RunFrames(1);
        Assert.Equal(TheFurnitureTools.Text("ui-not_enough_money_error"), TheFurnitureTools.Notification);

        Assert.Empty(Bought("shelf_metal_small"));
        Assert.Equal(100, Balance, 2);
        Assert.Empty(session.Events.Events);
        Assert.Empty(session.TakeErrors());
        _ = balance;
    }

    [Theory]
    [InlineData("no_such_object_template", "Can't spawn furniture entity with template broken_shelf")]
    [InlineData("hole_decal", "Missing furniture logic component on hole_decal")]
    public void APieceThatCannotBeMadeCostsNothingAndRaisesNothing(string objectTemplate, string error)
    {
        var session = Boot();
        var balance = Balance;
        var made = TheFurniture.Entities.EnumerateAllEntities().Count(e => e.TemplateName is "broken_shelf" or "hole_decal" && !e.IsDestroyRequested);
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var tool = TheFurnitureTools.Placing;
        var shelf = tool.EntityTemplate!;
        tool.EntityTemplate = new EntityTemplate("broken_shelf", objectTemplate, shelf.PlacementTemplateKey, shelf.PropertyBlocks);
        TheFurnitureTools.Aim(session, Middle, yaw: 180f, pitch: 40f);

        ActionCommands.Fire<AcceptCommand>();
        session.RunFrames(1);

        Assert.Equal(balance, Balance);
        Assert.Empty(session.Events.Events);
        Assert.Contains(session.TakeErrors(), e => e.Contains(error, StringComparison.Ordinal));
        Assert.Equal(made, TheFurniture.Entities.EnumerateAllEntities().Count(e => e.TemplateName is "broken_shelf" or "hole_decal" && !e.IsDestroyRequested));
    }

    [Fact]
    public void AFloorPieceAimedAtAWallStandsBackedAgainstItFacingIntoTheRoomAndKeepsAPlayersTurnAlongIt()
    {
        var session = Boot();
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var solver = TheFurnitureTools.Placing.Solver;

        // The south wall's inner face is at z -7.25; the shelf reaches 0.25 m to its back, and a grid step at most is added to snap it clear.
        TheFurnitureTools.Aim(session, new Vector3(-28.3f, 0f, -5.5f), yaw: 180f, pitch: -5f);
        var place = solver.Current;
        Assert.True(place.IsOnValidSurface);
        Assert.InRange(place.Position.Z, -7.25f + 0.25f, -7.25f + 0.25f + solver.GridStep + 0.002f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, place.Rotation)) < 1e-3f, $"faces {Vector3.Transform(Vector3.UnitZ, place.Rotation)}");

        // A step to the right, then along the same wall: the turn stays.
        ActionCommands.Fire<RotateStepCommand>(true);
        TheFurnitureTools.Aim(session, new Vector3(-28.6f, 0f, -5.5f), yaw: 180f, pitch: -5f);
        Assert.Equal(90f, solver.Footprint.Angle, 3);
    }

    [Fact]
    public void APieceOverlappingAWallIsPushedOutByTheOverlapAndSnappedAwayFromIt()
    {
        var session = Boot();
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var solver = TheFurnitureTools.Placing.Solver;

        // The floor hit a few centimetres from the east wall (inner face x -27.25): the shelf, turned to face the player, reaches 0.25 m to its back.
        TheFurnitureTools.Aim(session, new Vector3(-29.0f, 0f, -4.6f), yaw: 90f, pitch: 45f);
        var place = solver.Current;
        Assert.True(place.IsOnValidSurface);
        Assert.True(place.IsFree, $"at {place.Position}");
        Assert.InRange(place.Position.X, -27.25f - 0.25f - solver.GridStep - 0.001f, -27.25f - 0.25f - 0.001f);
    }

    [Fact]
    public void AnUnusableAimNearTheLastPlaceKeepsItAndFarAwayTheGhostFloatsRedAgain()
    {
        var session = Boot();
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var tool = TheFurnitureTools.Placing;
        TheFurnitureTools.Aim(session, Middle, yaw: 180f, pitch: 40f);
        var kept = tool.Solver.Current.Position;
        Assert.True(tool.Preview!.IsValid);

        // The ceiling is no floor, but the point ahead is within five metres of the place.
        TheFurnitureTools.Aim(session, Middle, yaw: 180f, pitch: -50f);
        Assert.Equal(kept, tool.Solver.Current.Position);
        Assert.True(tool.Solver.Current.HasHit);

        // From the far end of the street the same look gives nothing near it.
        TheFurnitureTools.Aim(session, new Vector3(-36.4f, 0f, 20f), yaw: 0f, pitch: -50f);
        Assert.False(tool.Solver.Current.HasHit);
        Assert.False(tool.Preview.IsValid);
        Assert.True(Vector3.Distance(tool.Solver.FloatingPosition(), tool.Preview.TargetPosition) < 1e-3f);
    }

    [Fact]
    public void TheLeftButtonPlacesTheWheelAndZAndCTurnAndEscapeCancels()
    {
        var session = Boot();
        using var commands = new CommandRecorder();
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        var angle = TheFurnitureTools.Placing.Solver.Footprint.Angle;
        InputManager.GetInstance().GetDesktopControls().CaptureCursor();

        ThePlayer.Input.OnKeyDown(global::Engine.Input.Key.C);
        Assert.Equal(FurniturePlacementFootprint.Wrap(angle - (angle % 90f) + 90f), TheFurnitureTools.Placing.Solver.Footprint.Angle, 3);
        ThePlayer.Input.OnMouseDown(Vector2.Zero);
        Assert.Contains("AcceptCommand", commands.Take().Last());
        session.PressKey(global::Engine.Input.Key.Escape);
        Assert.False(TheFurnitureTools.Placing.IsActive);
    }

    [Fact]
    public void TheArrowKeysStepTheGhostsColourOptionsAndTheToolPutAwayForgetsItsGroups()
    {
        var session = Boot();
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        Assert.Equal(["frame"], ThePlayer.Input.Data.ViewSetOptionGroups);
        var start = TheFurnitureTools.Placing.GetSelectedViewSetOption("frame");

        session.PressKey(global::Engine.Input.Key.Right);
        session.RunFrames(1);
        Assert.NotEqual(start, TheFurnitureTools.Placing.GetSelectedViewSetOption("frame"));
        session.PressKey(global::Engine.Input.Key.Left);
        session.RunFrames(1);
        Assert.Equal(start, TheFurnitureTools.Placing.GetSelectedViewSetOption("frame"));

        TheFurnitureTools.Equipment.UnequipItem();
        Assert.Empty(ThePlayer.Input.Data.ViewSetOptionGroups);
    }
}
