/*
 * Plays through fitting a baseboard to a wall strip, from taking the item to the state after a
 * restart. A test boots a session, takes an item with TheFinishingTools, aims at a strip and fires
 * the action through HoldAction, then reads the strip, the balance and the recorded purchase
 * events. The static helper properties look up the running game on each use, so a session must be
 * booted before they are read. The last test skips the tool and calls the strip's own validation
 * and apply methods directly.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>A baseboard in the hands: the strip aimed at previews it, a held fitting pays its exact price, and what a strip shows and keeps.</summary>
public sealed class BaseboardScenarioTests : IDisposable
{
    /// <summary>
    /// The prepare callback has each session record purchase events, which the Payloads checks
    /// below depend on.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-baseboard-", seed: 7, prepare: session => session.Events.Record(EconomyConstants.ItemBoughtEvent));

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    private static SurfaceFinishingEquipmentManager Manager => TheFinishingTools.Equipment.GetEquipmentManager<SurfaceFinishingEquipmentManager>()!;

    private static BaseboardItemController Tool => Manager.GetBaseboardController();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private static string ActionHint => TheHud.Panel.GetHintView()!.ActionHint;

    /// <summary>
    /// The renderer carries what the player sees: its material shows the preview or fitted board,
    /// and its Enabled flag is off when no baseboard is shown.
    /// </summary>
    private static MeshRenderer Strip(BaseboardLogicComponent baseboard) => baseboard.Entity.ViewPart!.GetComponent<MeshRenderer>()!;

    private static void HoldAction(GameSession session, float seconds)
    {
        // Press and release are both sent before a frame runs, so the fitting has to carry on by
        // itself during the seconds that follow. At 0.3 seconds it is still in its action state,
        // and after 1 second it is done.
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        session.RunSeconds(seconds);
    }

    [Fact]
    public void AFittedBaseboardCostsItsExactPriceAndIsThereAfterARestart()
    {
        var first = Boot();
        var strip = TheHouse.Baseboard("storage_room", "baseboard_e_1");
        var scene = Strip(strip).GetSharedMaterial(0);
        var balance = Balance;
        Assert.True(TheFinishingTools.TakeItem("baseboard_white"));
        Assert.True(Tool.IsActive);
        Assert.IsType<BaseboardHandsController>(ThePlayer.Entity.ViewPart!.GetComponent<PlayerHandsViewComponent>()!.ShownHands);

        TheFinishingTools.AimAt(first, strip);
        Assert.Same(strip.Entity, Tool.IdleState.Target);
        // Aiming alone sets the preview item and swaps the strip's material; nothing is applied or
        // paid until the action completes.
        Assert.Equal("baseboard_white", strip.GetPreviewItem().GetName());
        Assert.Same(TheHouse.Material("mat_baseboard_white"), Strip(strip).GetSharedMaterial(0));
        Assert.Equal(TheFurnitureTools.Text("ui-hint_apply"), ActionHint);
        Assert.Equal(PlayerActionType.ApplyBaseboard, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        HoldAction(first, 1f);
        Assert.Equal("baseboard_white", strip.GetAppliedItem().GetName());
        // The preview is dropped once the item is applied, and must stay away although the player
        // still aims at the strip.
        Assert.True(strip.GetPreviewItem().IsNull());
        // The balance is compared to two decimals, while the event payload must be exactly 20.
        Assert.Equal(balance - 20, Balance, 2);
        Assert.Equal([20d], first.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        // The same item is still in hand, so the hint changes from applying to already applied.
        Assert.Equal(TheFurnitureTools.Text("ui-hint_is_already_applied"), ActionHint);
        Assert.True(strip.GetPreviewItem().IsNull());

        // Fitting none hides the strip and the piece in the hand, and costs nothing.
        Assert.True(TheFinishingTools.TakeItem("no_baseboard"));
        Assert.False(Tool.ItemView!.BaseboardMaterial.Renderer!.Enabled);
        TheFinishingTools.AimAt(first, strip);
        // For this item the preview is a hidden strip, even though baseboard_white is still the
        // applied item at this point.
        Assert.False(Strip(strip).Enabled);
        HoldAction(first, 1f);
        Assert.Equal("no_baseboard", strip.GetAppliedItem().GetName());
        Assert.False(Strip(strip).Enabled);
        // The total is still only the 20 paid for the first board, so the second fitting added no
        // charge.
        Assert.Equal(balance - 20, Balance, 2);

        var second = _sessions.Restart(first);
        // The strip is looked up again because the earlier reference belongs to the session that
        // was shut down.
        var restored = TheHouse.Baseboard("storage_room", "baseboard_e_1");
        // The choice of no baseboard is saved as an applied item of its own, so the strip comes
        // back hidden and not in its untouched look.
        Assert.Equal("no_baseboard", restored.GetAppliedItem().GetName());
        Assert.False(Strip(restored).Enabled);
    }

    [Fact]
    public void OnlyTheStripAimedAtShowsThePreviewAndItGoesWhenTheToolIsPutAway()
    {
        var session = Boot();
        var salesStrip = TheHouse.Baseboard("sales_room", "baseboard_s_2");
        var storageStrip = TheHouse.Baseboard("storage_room", "baseboard_e_1");
        // Taken before any preview, so the test can tell that the very same material object is put
        // back later.
        var scene = Strip(salesStrip).GetSharedMaterial(0);
        Assert.True(TheFinishingTools.TakeItem("baseboard_white"));

        TheFinishingTools.AimAt(session, salesStrip);
        Assert.Equal("baseboard_white", salesStrip.GetPreviewItem().GetName());
        TheFinishingTools.AimAt(session, storageStrip);
        // Moving the aim has to clean up the strip left behind: its preview item is null again and
        // its material is restored.
        Assert.True(salesStrip.GetPreviewItem().IsNull());
        Assert.Same(scene, Strip(salesStrip).GetSharedMaterial(0));
        Assert.Equal("baseboard_white", storageStrip.GetPreviewItem().GetName());

        // Half way through a fitting, put away: no preview stays and nothing is paid.
        var balance = Balance;
        HoldAction(session, 0.3f);
        // Confirms that the fitting really is under way, otherwise the unequip below would not
        // test an interruption.
        Assert.Same(Tool.ActionState, Tool.CurrentState);
        ActionCommands.Fire<UnequipItemCommand>();
        // A further second gives an uncancelled fitting ample time to finish, so the checks below
        // would notice a late payment.
        session.RunSeconds(1f);
        Assert.False(Tool.IsActive);
        Assert.True(storageStrip.GetPreviewItem().IsNull());
        Assert.True(storageStrip.GetAppliedItem().IsNull());
        Assert.Equal(balance, Balance, 2);
        Assert.Empty(session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
    }

    [Fact]
    public void APlayerWhoCannotPayKeepsTheStripAsItWasAndIsTold()
    {
        var session = Boot();
        var strip = TheHouse.Baseboard("storage_room", "baseboard_e_1");
        var scene = Strip(strip).GetSharedMaterial(0);
        // Spends all but 19.5, which is half a unit short of the price of 20.
        Assert.True(PlayerBalanceManager.GetInstance().TrySpend(Balance - 19.5, "test"));
        Assert.True(TheFinishingTools.TakeItem("baseboard_white"));

        TheFinishingTools.AimAt(session, strip);
        // The full second lets the action run to its end, where the refusal shows as a
        // notification, with no charge and no purchase event.
        HoldAction(session, 1f);

        Assert.Equal(TheFurnitureTools.Text("ui-not_enough_money_error"), TheFurnitureTools.Notification);
        Assert.True(strip.GetAppliedItem().IsNull());
        Assert.Equal(19.5, Balance, 2);
        Assert.Empty(session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        // The preview is still allowed while the strip is aimed at, so the aim moves to the floor
        // before the original look is checked.
        TheFinishingTools.AimAt(session, TheHouse.Surface("sales_room", "floor"));
        Assert.True(strip.GetPreviewItem().IsNull());
        Assert.Same(scene, Strip(strip).GetSharedMaterial(0));
    }

    /// <summary>
    /// The cases cover a new board, the board already fitted, removal by no_baseboard, and items
    /// that are not baseboards.
    /// </summary>
    [Theory]
    [InlineData("baseboard_white", "", BaseboardItemValidationState.Valid)]
    [InlineData("baseboard_white", "baseboard_white", BaseboardItemValidationState.SameItem)]
    [InlineData("no_baseboard", "baseboard_white", BaseboardItemValidationState.Valid)]
    [InlineData("paint_white", "", BaseboardItemValidationState.InvalidItem)]
    [InlineData("", "", BaseboardItemValidationState.InvalidItem)]
    public void AStripTakesOnlyABaseboardItHasNotGot(string item, string fitted, BaseboardItemValidationState expected)
    {
        // The session itself is not used, but the house and its items can be looked up only in a
        // booted game.
        Boot();
        var strip = TheHouse.Baseboard("storage_room", "baseboard_w_2");
        // Gives the strip its starting item directly, without the tool or a payment.
        strip.ApplyItem(TheHouse.Item(fitted));

        Assert.Equal(expected, strip.ValidateItem(TheHouse.Item(item)));
        strip.ApplyItem(TheHouse.Item(item));
        // ApplyItem must obey the same rule as ValidateItem: no_baseboard over baseboard_white is
        // valid and replaces it, while a refused item leaves the earlier one in place. An absent
        // item is an object whose IsNull is true, so it is turned into an empty name for the
        // comparison.
        Assert.Equal(expected == BaseboardItemValidationState.Valid ? item : fitted, strip.GetAppliedItem().IsNull() ? string.Empty : strip.GetAppliedItem().GetName());
    }
}
