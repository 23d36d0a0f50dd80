/*
 * Follows one wall hole through the whole work of the putty knife in a single long scenario. The
 * knife moves between an empty and a loaded state: the bucket loads it, an open hole uses the load
 * up, and a puttied hole is smoothed off with the empty knife. Every step relies on the state the
 * one before it left, so the order cannot be changed freely. Hints and available actions are
 * checked beside the states, and a trip to another level at the end shows what is kept.
 */
using System.Numerics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>The putty knife in the hands: loading it at the bucket, filling a hole, smoothing the putty off, and what the shop keeps of it.</summary>
public sealed class PuttyKnifeScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public PuttyKnifeScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static PuttyKnifeItemController Knife => TheFinishingTools.Equipment.GetEquipmentManager<PuttyKnifeEquipmentManager>()!.GetController();

    private static string ActionHint => TheHud.Panel.GetHintView()!.ActionHint;

    private static PlayerActionType AvailableAction => ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType();

    /// <summary>
    /// The true and the false are sent with no frame between them; the work then runs for as long
    /// as the aim holds, so the seconds given are working time.
    /// </summary>
    private void Use(float seconds)
    {
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        _session.RunSeconds(seconds);
    }

    private void AimAtBucket()
    {
        var bucket = TheHouse.All<PuttyBucketLogicComponent>().Single().Entity.CachedTransform.Position;
        // Stands 1.5 from the bucket along Z and looks 0.2 above its origin.
        ThePlayer.StandAndLookAt(bucket + new Vector3(0f, 0f, 1.5f), bucket + new Vector3(0f, 0.2f, 0f));
        _session.RunFrames(5);
    }

    /// <summary>The first hole the player can see from a metre and a half in front of it.</summary>
    private WallHoleLogicComponent AimAtAHole()
    {
        foreach (var hole in TheHouse.All<WallHoleLogicComponent>().Where(h => !h.IsPuttied()))
        {
            AimAt(hole);
            // Only an aim state has a target. In other states the pattern gives null, which never
            // equals a hole's entity, so the search moves on to the next hole.
            if (ReferenceEquals(Knife.CurrentState is PuttyKnifeAimState aim ? aim.Target : null, hole.Entity))
            {
                return hole;
            }
        }

        throw new InvalidOperationException("No hole of the shop can be aimed at.");
    }

    private void AimAt(WallHoleLogicComponent hole)
    {
        var position = hole.Entity.CachedTransform.Position;
        var normal = hole.GetParentSurface()!.GetSurfaceMesh()!.GetSurfaceNormal();
        // Steps out along the wall's normal and then sets Y to 0, so the feet are on the ground
        // whatever the height of the hole.
        ThePlayer.StandAndLookAt((position + (normal * 1.5f)) with { Y = 0f }, position);
        _session.RunFrames(5);
    }

    [Fact]
    public void TheKnifeIsLoadedAtTheBucketFillsAHoleAndSmoothsItOffForGood()
    {
        Assert.True(TheFinishingTools.TakeItem("putty_knife"));
        Assert.True(Knife.IsActive);
        var hole = AimAtAHole();
        // Kept now because the hole is destroyed later, and its surface is still needed to check
        // that the hole left the list.
        var surface = hole.GetParentSurface()!;
        Assert.Equal(TheFurnitureTools.Text("ui-hint_need_get_putty_in_bucket"), ActionHint);
        // Two seconds is longer than the 1.9 that fills the hole further down, so the lack of
        // putty is what stops the work here and not the time.
        Use(2f);
        Assert.Same(Knife.EmptyState, Knife.CurrentState);
        Assert.False(hole.IsPuttied());

        AimAtBucket();
        Assert.Equal(TheFurnitureTools.Text("ui-hint_get_putty"), ActionHint);
        Assert.Equal(PlayerActionType.GetSpackle, AvailableAction);
        // Loading takes more than 1.5 seconds and is over by 1.9, the sum of this run and the
        // next.
        Use(1.5f);
        Assert.False(Knife.HasPutty);
        _session.RunSeconds(0.4f);
        Assert.Equal("putty_bucket", Knife.Putty.GetName());
        Assert.Same(Knife.LoadedState, Knife.CurrentState);
        Assert.True(Knife.ItemView!.PuttyShown);
        Assert.Equal(TheFurnitureTools.Text("ui-hint_putty_knife_is_full"), ActionHint);

        // The putty stays on the knife while it is put away.
        TheFinishingTools.Equipment.UnequipItem();
        Assert.True(TheFinishingTools.TakeItem("putty_knife"));
        Assert.Same(Knife.LoadedState, Knife.CurrentState);

        AimAt(hole);
        Assert.Equal(TheFurnitureTools.Text("ui-hint_to_putty"), ActionHint);
        Assert.Equal(PlayerActionType.ApplySpackle, AvailableAction);

        // Looking away stops the filling without effect.
        Use(1f);
        AimAtBucket();
        Assert.Same(Knife.LoadedState, Knife.CurrentState);
        Assert.False(hole.IsPuttied());

        AimAt(hole);
        Use(1.9f);
        Assert.True(hole.IsPuttied());
        Assert.False(Knife.HasPutty);
        Assert.False(Knife.ItemView!.PuttyShown);
        Assert.Same(Knife.EmptyState, Knife.CurrentState);
        Assert.Equal(TheFurnitureTools.Text("ui-hint_remove_spackle_hole"), ActionHint);
        Assert.Equal(PlayerActionType.RemoveSpackleHole, AvailableAction);

        // The same aim and command now smooth the hole, because it is puttied. The knife is empty
        // at this point, so this step needs no putty.
        Use(1.9f);
        Assert.True(hole.Entity.IsDestroyed);
        Assert.DoesNotContain(hole, surface.GetHoles());
        // Each remaining hole is noted by position together with whether it is puttied, so the
        // reload has to bring back both.
        var left = TheHouse.All<WallHoleLogicComponent>().Select(h => (h.Entity.CachedTransform.Position, h.IsPuttied())).ToHashSet();

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(left, TheHouse.All<WallHoleLogicComponent>().Select(h => (h.Entity.CachedTransform.Position, h.IsPuttied())).ToHashSet());
    }
}
