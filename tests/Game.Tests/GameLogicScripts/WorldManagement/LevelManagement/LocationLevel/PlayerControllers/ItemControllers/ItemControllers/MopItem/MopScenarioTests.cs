/*
 * Plays the mop through a running shop session, once for a floor spot and once for a wall spot.
 * xUnit builds the class anew for each case, so every case starts its own session and disposes it.
 * The scenario takes the mop, looks for a spot that its idle state accepts as target, breaks one
 * cleaning off, completes another, then leaves the level and returns to compare what is left. The
 * mop has to be in the hands before the search, which reads its idle state.
 */
using System.Numerics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop in the hands: a dirt spot aimed at is cleaned away after three quarters of a second of steady aim, for good.</summary>
public sealed class MopScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public MopScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static MopItemController Mop => TheFinishingTools.Equipment.GetEquipmentManager<MopEquipmentManager>()!.GetController();

    /// <summary>
    /// Sends true and false back to back before a frame runs, and only then lets time pass. The
    /// mopping goes on after the false, so the aim and the elapsed time decide how it ends.
    /// </summary>
    private void Use(float seconds)
    {
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        _session.RunSeconds(seconds);
    }

    private void AimAt(DirtSpotLogicComponent spot)
    {
        var position = spot.Entity.CachedTransform.Position;
        var normal = spot.GetParentSurface()!.GetSurfaceMesh()!.GetSurfaceNormal();
        // A floor normal points up, so a step along it would vanish when Y is set to 0 and leave
        // the player on the spot; such a spot is viewed from 1.2 to the side instead.
        var feet = MathF.Abs(normal.Y) > 0.5f ? position + new Vector3(1.2f, 0f, 0f) : position + (normal * 1.5f);
        ThePlayer.StandAndLookAt(feet with { Y = 0f }, position);
        _session.RunFrames(5);
    }

    /// <summary>The first spot on a surface of the kind that the player can aim at.</summary>
    private DirtSpotLogicComponent AimAtASpotOn(SurfaceType type)
    {
        foreach (var spot in TheHouse.All<DirtSpotLogicComponent>().Where(s => s.GetParentSurface()!.GetSurfaceType() == type))
        {
            AimAt(spot);
            if (ReferenceEquals(Mop.IdleState.Target, spot.Entity))
            {
                return spot;
            }
        }

        throw new InvalidOperationException($"No dirt spot on a {type} can be aimed at.");
    }

    [Theory]
    [InlineData(SurfaceType.Floor)]
    [InlineData(SurfaceType.Wall)]
    public void ASpotIsCleanedAfterThreeQuartersOfASecondOfSteadyAimAndStaysGone(SurfaceType type)
    {
        Assert.True(TheFinishingTools.TakeItem("mop"));
        Assert.True(Mop.IsActive);
        var spot = AimAtASpotOn(type);
        Assert.Equal(TheFurnitureTools.Text("ui-hint_clean_up"), TheHud.Panel.GetHintView()!.ActionHint);
        Assert.Equal(PlayerActionType.CleanDirt, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        // Looking away stops the mopping.
        Use(0.5f);
        Assert.Same(Mop.ActionState, Mop.CurrentState);
        ThePlayer.StandAndLookAt(ThePlayer.Entity.CachedTransform.Position, ThePlayer.Entity.CachedTransform.Position + new Vector3(0f, 3f, 0.1f));
        _session.RunFrames(3);
        Assert.Same(Mop.IdleState, Mop.CurrentState);
        Assert.False(spot.Entity.IsDestroyRequested);

        AimAt(spot);
        // The 0.5 seconds broken off above must not count, as 0.5 + 0.6 would already pass 0.75. A
        // fresh start gives 0.6, still too short, and then 0.8, which is enough.
        Use(0.6f);
        Assert.False(spot.Entity.IsDestroyRequested);
        _session.RunSeconds(0.2f);
        Assert.True(spot.Entity.IsDestroyed);
        Assert.Same(Mop.IdleState, Mop.CurrentState);
        // Spots are compared by position, so the check after the reload depends neither on object
        // identity nor on order.
        var left = TheHouse.All<DirtSpotLogicComponent>().Select(s => s.Entity.CachedTransform.Position).ToHashSet();

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(left, TheHouse.All<DirtSpotLogicComponent>().Select(s => s.Entity.CachedTransform.Position).ToHashSet());
    }
}
