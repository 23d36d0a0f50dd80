/*
 * Covers where and how the player appears in a location, which HUD it gets, and its return to the
 * spawn point after a fall. The constructor starts a session and Dispose ends it; xUnit builds a
 * new instance for each test, so tests share no game state. Player, Movement and Hud are looked up
 * at each use and so follow a change of location. A test that compares across such a change must
 * keep the old object in a local first.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using Engine.Json;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.MovementStates;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>The player appearing in a location, its HUD, and being put back at the spawn point.</summary>
public sealed class PlayerSpawnScenarioTests : IDisposable
{
    private static readonly Vector3 ShopSpawn = new(-32.8f, 0f, -5f);

    private readonly GameSession _session = new();

    public PlayerSpawnScenarioTests()
    {
        _session.StartPlaying();
    }

    public void Dispose() => _session.Dispose();

    private static EntityController Player => ThePlayer.Entity;

    private static PlayerMovementLogicComponent Movement => ThePlayer.Movement;

    /// <summary>
    /// Looked up by panel name in the session's UI manager. The result is nullable, so tests that
    /// need an open panel assert it or use the null-forgiving operator.
    /// </summary>
    private UiPlayerHudPanel? Hud => _session.Game.GetUiManager().FindPanel<UiPlayerHudPanel>(UiPlayerHudPanel.PanelName);

    [Fact]
    public void ThePlayerSpawnsAtTheShopsSpawnPointLookingAlongItsYawWithTheShopHudAndStandsOnTheFloor()
    {
        // Position and view are compared exactly here because the test has not yet run frames of
        // its own.
        Assert.Equal(ShopSpawn, Movement.GetBodyPosition());
        Assert.Equal(new Vector2(90f, 0f), Movement.Shared.ViewAngles);

        // The player's own camera is the one that draws the world, at eye height, looking into the shop.
        var camera = Assert.IsType<Camera>(Camera.Main);
        Assert.Same(Player.GetLogicComponent<PlayerCameraLogicComponent>()!.GetMainCamera(), camera);
        Assert.True(Vector3.Distance(ShopSpawn + new Vector3(0, 1.65f, 0), camera.Transform.Position) < 1e-4f);
        // The spawn yaw of 90 faces along +X, so the dot product with UnitX is close to 1.
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.UnitX) > 0.999f);

        var hud = Assert.IsType<UiPlayerHudPanel>(Hud);
        Assert.Same(hud, Player.GetDataComponent<PlayerDataComponent>()!.HudPanel);
        Assert.Equal((PlayerHudType.Shop, PlayerHudMode.Default), (hud.HudType, hud.HudMode));
        Assert.NotNull(_session.Game.GetUiManager().FindPanel<UiTopMostPanel>(UiTopMostPanel.PanelName));
        Assert.Contains(Player.CachedTransform, LevelEntitiesManager.GetInstance()!.LodManager.Viewers);

        // A spawn point above or inside the floor would show up over these frames as a fall or a
        // drift.
        _session.RunFrames(60);
        Assert.IsType<GroundMovementState>(Movement.CurrentState);
        Assert.True(Movement.Positioning.IsGrounded);
        Assert.True(Vector3.Distance(ShopSpawn, Movement.GetBodyPosition()) < 0.01f, $"the player drifted to {Movement.GetBodyPosition()}");
    }

    [Fact]
    public void ALocationWithoutTheSpawnBlockLogsItAndSpawnsAtTheOriginWithTheRealtyHud()
    {
        var bare = new LevelTemplate(JsonNode.Parse("""{"name": "apartment_bare", "scene": "apartment_1_scene"}""").Node);
        (Vector3 Position, Vector2 View)? spawned = null;
        // Position and view are captured as the level is enabled, since the player could have
        // moved by the time RunUntilPlaying returns. If the event never came, spawned would stay
        // null and the comparison below would fail.
        EventBus.Subscribe(this, WorldManagementConstants.LevelEnabledEvent, _ => spawned = (Movement.GetBodyPosition(), Movement.Shared.ViewAngles));
        Assert.True(WorldManager.GetInstance().GetLevelManager().RequestLoadTemplate(bare));
        _session.RunUntilPlaying();
        EventBus.UnsubscribeAll(this);

        // Compares the whole list, so any further error logged during the load fails the test as
        // well.
        Assert.Equal(["Loaded location(apartment_bare) with missing PlayerLocationLevelProperties!"], _session.TakeErrors());
        Assert.Equal((Vector3.Zero, Vector2.Zero), spawned);
        Assert.Equal(PlayerHudType.Realty, Hud!.HudType);
    }

    [Fact]
    public void AToolModeSetBeforeTheHudOpensIsKeptAndHintsWithoutAHudAreDropped()
    {
        var logic = Player.GetLogicComponent<PlayerLogicComponent>()!;
        // With the panel closed, the calls below reach the logic component while there is no HUD
        // to show them.
        Hud!.Close();
        var seat = new PlayerHudMode(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SeatItem);

        logic.SetHudMode(seat);
        logic.ShowUseHint("Open");
        logic.ShowNotification("Locked");
        logic.SetActionProgress(0.5f);
        // Opens a new panel, which must take up the remembered mode but none of the hint,
        // notification or progress sent before it existed.
        logic.CreateHudPanels();

        var hud = Hud!;
        Assert.Equal(seat, hud.HudMode);
        Assert.Equal(string.Empty, hud.GetHintView()!.InteractionHint);
        Assert.Equal(string.Empty, hud.GetNotificationWidget()!.CurrentText);
        Assert.False(hud.GetCrosshairView()!.IsProgressShown);

        // The same hint and progress now show, which proves that they were dropped earlier for
        // want of a HUD and not because the calls do nothing.
        logic.ShowUseHint("Open");
        logic.SetActionProgress(0.5f);
        Assert.Equal(("Open", 0.5f), (hud.GetHintView()!.InteractionHint, hud.GetCrosshairView()!.Progress));
    }

    [Fact]
    public void LeavingTheLocationClosesTheHudAndTheNextLocationSpawnsANewPlayer()
    {
        // Kept in a local because Player resolves to the new entity once the apartment is loaded.
        var first = Player;
        Assert.True(WorldManager.GetInstance().GetLevelManager().RequestLoad("apartment_1"));
        _session.RunUntilPlaying();

        Assert.NotSame(first, Player);
        Assert.Equal(new Vector3(0.8f, 0f, 1f), Player.CachedTransform.Position);
        Assert.Equal(PlayerHudType.Realty, Hud!.HudType);
        Assert.Same(Hud, Player.GetDataComponent<PlayerDataComponent>()!.HudPanel);
    }

    [Fact]
    public void FallingOutOfTheWorldPutsThePlayerBackAtTheSpawnPointAtRestWithLevelPitch()
    {
        // Beyond the scene's edge there is nothing to land on.
        Movement.TeleportTo(new Vector3(300f, 0f, 300f));
        Movement.SetViewAngles(10f, 40f);
        // Still in the air after these frames, so the return to the spawn point has to happen
        // inside the loop below.
        _session.RunFrames(30);
        Assert.IsType<AirMovementState>(Movement.CurrentState);

        var reset = false;
        // Steps one frame at a time to stop soon after the reset, and gives up after 300 frames.
        // The half-metre tolerance leaves room for movement in the frame of the reset.
        for (var frame = 0; frame < 300 && !reset; frame++)
        {
            _session.RunFrames(1);
            reset = Vector3.Distance(Movement.GetBodyPosition(), ShopSpawn) < 0.5f;
        }

        Assert.True(reset, $"the player is still at {Movement.GetBodyPosition()}");
        // The whole view is restored, not just the pitch: yaw goes from 10 to the spawn's 90 and
        // pitch from 40 to 0.
        Assert.Equal(new Vector2(90f, 0f), Movement.Shared.ViewAngles);
        // Speed left over from the fall would carry the player off the spawn point during these
        // frames.
        _session.RunFrames(60);
        Assert.IsType<GroundMovementState>(Movement.CurrentState);
        Assert.True(Vector3.Distance(ShopSpawn, Movement.GetBodyPosition()) < 0.01f);
    }
}
