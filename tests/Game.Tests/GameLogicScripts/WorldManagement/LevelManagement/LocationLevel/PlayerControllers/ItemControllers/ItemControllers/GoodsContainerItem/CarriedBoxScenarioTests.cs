/*
 * Plays the carried box through a running shop, from delivery to shelf, rack, trash can or throw.
 * PickUp puts a delivered box into the hands and waits for the hold state, the Aim helpers place
 * the player and run frames so that the offered interaction is worked out, and Press fires a
 * command and runs one more. Tests read the result from the box, the placer in the slot and the
 * equipment in the hands. All sessions of one test share a data directory, which lets the reload
 * test save in one session and read the world back in the next.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DisplayManagement;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>The carried box in a running shop: taken from the delivery, aimed at shelf slots, racks and the trash can, thrown.</summary>
public sealed class CarriedBoxScenarioTests : IDisposable
{
    private static readonly Vector3 InFrontOfTheLargeShelf = new(-30f, 0f, -5.6f);

    /// <summary>
    /// Kept outside the session so that its contents survive the change from one session to
    /// another.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-carried-box-").FullName;
    /// <summary>
    /// Not readonly, because the reload test disposes the session and puts a new one here, which
    /// Dispose then cleans up.
    /// </summary>
    private GameSession _session;

    public CarriedBoxScenarioTests() => _session = Boot();

    public void Dispose()
    {
        // The session goes first, so that it is finished with the directory before the directory
        // is deleted.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    private static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    private static GoodsContainerItemController Tool => Equipment.GetEquipmentManager<GoodsContainerEquipmentManager>()!.GetController();

    /// <summary>
    /// Worked out on each read from the present aim and box contents, and may combine several
    /// flags.
    /// </summary>
    private static GoodsContainerItemInteractionType Offered => Tool.GetAvailableInteractionType();

    [Fact]
    public void ABoxFillsAnEmptySlotOneUnitPerPressAndItsLastUnitEmptiesItBeforeItIsCounted()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var box = PickUp("motoroil_1_small");
        Assert.Same(box, Equipment.GetEquippedObject());
        Assert.Equal(GoodsContainerState.InHands, box.GetState());
        AimAt(shelf, 5);
        Assert.Equal(GoodsContainerItemInteractionType.PlaceGoods, Offered);

        var events = new List<string>();
        _session.Events.On(GoodsContainerItemConstants.GoodsContainerBecameEmptyEvent, _ => events.Add("empty"));
        _session.Events.On(GoodsContainerItemConstants.GoodsPlacedEvent, _ => events.Add("placed"));
        Press<PlaceGoodsCommand>();
        var placer = shelf.GetPlacerInSlot(5)!;
        // One unit has moved: the box started with 12, so 1 stands in the slot and 11 are left.
        Assert.Equal((Oil, 1, 11), (placer.GetGoodsItem(), placer.GetAmount(), box.GetAmount()));

        // A press while the unit is being put out does nothing; after the pause the next one counts.
        Press<PlaceGoodsCommand>();
        Assert.Equal(1, placer.GetAmount());
        for (var unit = 2; unit <= 12; unit++)
        {
            // The wait outlasts the pause after a placed unit; without it the loop's presses would
            // be ignored like the one above.
            _session.RunSeconds(0.3f);
            Press<PlaceGoodsCommand>();
            Assert.Equal(unit, placer.GetAmount());
        }

        // The order is the point here: eleven units report only their placing, while the twelfth
        // reports the empty box first and its own placing after that.
        Assert.Equal(["placed", "placed", "placed", "placed", "placed", "placed", "placed", "placed", "placed", "placed", "placed", "empty", "placed"], events);
        Assert.Equal(0, TutorialSteps.GoodsLeftInBox);
        Assert.Equal(12, TheShelves.Controller.GetTotalAmount(Oil));
    }

    [Fact]
    public void APlacerOfTheBoxsOwnItemOffersBothWaysAndAnotherItemsStockedPlacerNeither()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var own = TheShelves.Stock(shelf, 5, Oil, 4);
        var other = TheShelves.Stock(shelf, 6, ItemBaseManager.GetItem("antifreeze_1_small"), 3);
        var box = PickUp("motoroil_1_small");
        // Leaves 11 in the box, so the unit grabbed below brings it back to 12 while the placer
        // drops from 4 to 3.
        Assert.True(box.TakeItem(Oil));
        AimAt(shelf, 5);
        Assert.Equal(GoodsContainerItemInteractionType.PlaceGoods | GoodsContainerItemInteractionType.GrabGoods, Offered);
        Press<GrabGoodsCommand>();
        Assert.Equal((3, 12), (own.GetAmount(), box.GetAmount()));

        _session.RunSeconds(0.3f);
        AimAt(shelf, 6);
        Assert.Equal(GoodsContainerItemInteractionType.None, Offered);
        // The command is fired although nothing is offered, to show that the press itself is
        // refused and the stock stays at 3.
        Press<PlaceGoodsCommand>();
        Assert.Equal(3, other.GetAmount());

        // Emptied, the other item's placer is replaced by one of the box's item at the press.
        other.AddItems(other.GetGoodsItem(), 0);
        // TakeItem returns false once nothing is left, which ends the loop; the work is done in
        // the condition.
        while (other.TakeItem(other.GetGoodsItem(), out _, null))
        {
        }

        AimAway();
        AimAt(shelf, 6);
        Assert.Equal(GoodsContainerItemInteractionType.PlaceGoods, Offered);
        Press<PlaceGoodsCommand>();
        // Gives the replaced placer one more frame to be destroyed before the flag is read.
        _session.RunFrames(1);
        Assert.True(other.IsDestroyed);
        Assert.Equal((Oil, 1), (shelf.GetPlacerInSlot(6)!.GetGoodsItem(), shelf.GetPlacerInSlot(6)!.GetAmount()));
    }

    [Fact]
    public void ASlotOfAnotherKindRefusesTheBoxAndAnEmptyBoxGrabsAnItemOfItsType()
    {
        var pegboard = TheShelves.Of("pegboard_wall");
        var box = PickUp("motoroil_1_small");
        AimAt(pegboard, 0);
        // A slot of the wrong kind has its own answer, distinct from None, and the press must not
        // create a placer in it.
        Assert.Equal(GoodsContainerItemInteractionType.InvalidGoodsPlacerType, Offered);
        Press<PlaceGoodsCommand>();
        Assert.Null(pegboard.GetPlacerInSlot(0));

        var shelf = TheShelves.Of("shelf_metal_large");
        var antifreeze = TheShelves.Stock(shelf, 5, ItemBaseManager.GetItem("antifreeze_1_small"), 2);
        // Draining the box frees it from its first item. It can then take antifreeze, and its
        // goods item changes with the first unit grabbed.
        while (box.TakeItem(Oil))
        {
        }

        AimAt(shelf, 5);
        Assert.Equal(GoodsContainerItemInteractionType.GrabGoods, Offered);
        Press<GrabGoodsCommand>();
        // The two stocked units are now split, one in the box and one on the shelf.
        Assert.Equal((antifreeze.GetGoodsItem(), 1, 1), (box.GetGoodsItem(), box.GetAmount(), antifreeze.GetAmount()));
    }

    [Fact]
    public void AnEmptyBoxGoesIntoTheTrashCanAndAFullOneOntoARackBothEmptyingTheHands()
    {
        var trashCan = TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "trash_can");
        var box = PickUp("motoroil_1_small");
        AimAtPoint(trashCan.CachedTransform.Position + new Vector3(0f, 0.5f, 0f), trashCan.CachedTransform.Position + new Vector3(-1.2f, 0f, 0f));
        // The box still holds its oil, so the trash can must not be offered; only the emptied box
        // gets the offer from the same spot.
        Assert.Equal(GoodsContainerItemInteractionType.None, Offered);
        while (box.TakeItem(Oil))
        {
        }

        AimAway();
        AimAtPoint(trashCan.CachedTransform.Position + new Vector3(0f, 0.5f, 0f), trashCan.CachedTransform.Position + new Vector3(-1.2f, 0f, 0f));
        Assert.Equal(GoodsContainerItemInteractionType.ThrowContainerInTrash, Offered);
        Press<ThrowContainerInTrashCommand>();
        _session.RunFrames(2);
        Assert.True(box.IsDestroyed);
        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());

        var rack = TheBoxes.StorageRack();
        var full = PickUp("oil_filter");
        var slot = (BoxCollider)rack.Data.GoodsContainerPlacerSlots[1].SlotCollider!;
        var rackPosition = rack.Entity.CachedTransform.Position;
        // The feet stand on the line from the rack through its navigation point, twice as far out
        // as that point, and the eyes go to the slot's centre in world space.
        AimAtPoint(slot.Transform.TransformPoint(slot.Center), rackPosition + ((rack.GetNavigationPoint() - rackPosition) * 2f));
        Assert.Equal(GoodsContainerItemInteractionType.PlaceContainer, Offered);
        Press<PlaceGoodsContainerCommand>();
        Assert.Equal(GoodsContainerState.InPlacer, full.GetState());
        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());
    }

    /// <summary>
    /// The first two rows let go before the charge is full, and 0.75 s gives half strength. The
    /// last row holds past the full charge, where the strength stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(2f, 1f)]
    public void TheThrowsStrengthGrowsWithTheHoldUpToFullWithoutARelease(float held, float strength)
    {
        var box = PickUp("motoroil_1_small");
        ActionCommands.Fire<DropGoodsContainerCommand>(true);
        var drop = Assert.IsType<GoodsContainerDropState>(Tool.CurrentState);
        _session.RunSeconds(held);
        // Past the charge time the throw has already happened by itself, so a release is sent only
        // for the shorter holds.
        if (held < GoodsContainerItemConstants.ThrowChargeTime)
        {
            ActionCommands.Fire<DropGoodsContainerCommand>(false);
        }

        // One decimal is enough precision here, since the hold is counted in whole frames and can
        // miss the exact time slightly.
        Assert.Equal(strength, drop.LastStrength, 1);
        Assert.Equal(GoodsContainerState.MovedByPhysics, box.GetState());
        Assert.IsType<EmptyHandsEquipmentManager>(Equipment.GetCurrentEquipmentManager());
    }

    [Fact]
    public void ADeliveredBoxStocksAnEmptyShelfWhosePriceIsSetInTheDialogAndKeptByAReload()
    {
        var shelf = TheShelves.Of("shelf_metal_small");
        var box = PickUp("motoroil_1_small");
        AimAt(shelf, 1);
        Press<PlaceGoodsCommand>();
        _session.RunSeconds(0.3f);
        Press<PlaceGoodsCommand>();
        // Putting the box away while it still holds goods hands it over to physics instead of
        // destroying it.
        Equipment.UnequipItem();
        Assert.Equal(GoodsContainerState.MovedByPhysics, box.GetState());

        var tag = shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[1]!;
        // A stocked slot without a price set by the player shows a dash.
        Assert.Equal("-", tag.PriceText);
        tag.InteractionPoint!.Interact(ThePlayer.Entity, Vector3.Zero);
        // The waits between the clicks give each dialog time to open or close before the next
        // button is looked for.
        _session.RunSeconds(1f);
        _session.Ui.Click("EditValueButton");
        _session.RunSeconds(1f);
        GameSession.Keyboard.Type("12.50");
        _session.RunFrames(1);
        _session.Ui.Click("SubmitButton");
        _session.RunSeconds(1f);
        _session.Ui.Click("SaveButton");
        Assert.Equal("12.5", tag.PriceText);

        // The synchronous save is complete when the call returns, so quitting right after it
        // cannot lose the stock or the price.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();
        // Boots on the same directory. Shelves and tags from the old session belong to a disposed
        // world, so everything below is looked up again.
        _session = Boot();
        var reloaded = TheShelves.Of("shelf_metal_small");
        Assert.Equal(2, reloaded.GetPlacerInSlot(1)!.GetAmount());
        Assert.Equal("12.5", reloaded.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[1]!.PriceText);
        // The tag shows only text, so the stored number is checked as well.
        Assert.True(GameSession.Location!.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!.TryGetPlayerPrice(Oil, out var price) && price == 12.5f);
    }

    private GameSession Boot()
    {
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(session);
        // Also runs after a reload, so each session starts its test with the delivery zone
        // cleared.
        TheBoxes.ClearDeliveryZone();
        return session;
    }

    /// <summary>A delivered box of the item, picked up as the player uses it, and lifted into the hands.</summary>
    private GoodsContainerLogicComponent PickUp(string item)
    {
        var box = Assert.Single(TheBoxes.Deliver((item, 1)));
        // Raises the interaction message directly on the box, so the player need not stand near it
        // or aim at it first.
        box.Entity.RaiseMessage(PlayerConstants.StartInteractionMessage, new PlayerInteractionData(ThePlayer.Entity, InteractionPoint.DefaultLinkId, Vector3.Zero));
        // Lifting takes several frames, and the aims and presses that follow expect the hold
        // state.
        _session.RunFramesUntil(() => Tool.CurrentState is GoodsContainerHoldState, "the box is lifted into the hands");
        return box;
    }

    private void AimAt(GoodsPlacersHostLogicComponent shelf, int slot)
    {
        var collider = (BoxCollider)shelf.Entity.GetDataComponent<GoodsPlacersHostDataComponent>()!.GoodsPlacerSlots[slot].SlotCollider!;
        var centre = collider.Transform.TransformPoint(collider.Center);
        // Stands 1.2 m out along the shelf's forward direction. Subtracting the centre's height
        // puts the feet on the floor: for a slot at 1.4 m, 1.4 - 1.4 = 0.
        AimAtPoint(centre, centre + (shelf.Entity.CachedTransform.Forward * 1.2f) - new Vector3(0f, centre.Y, 0f));
    }

    private void AimAtPoint(Vector3 point, Vector3 feet)
    {
        ThePlayer.StandAndLookAt(feet, point);
        // The offer follows the aim only when frames run, so callers can read Offered straight
        // after this.
        _session.RunFrames(2);
    }

    /// <summary>Looks at the ceiling for a frame, so the next aim is judged afresh.</summary>
    private void AimAway()
    {
        ThePlayer.Movement.SetViewAngles(0f, -55f);
        _session.RunFrames(2);
    }

    /// <summary>
    /// Sends press and release together as one full click and then runs a frame. Commands that
    /// depend on how long they are held, such as the throw, must be fired in two halves instead.
    /// </summary>
    private void Press<T>() where T : PressedCommand
    {
        ActionCommands.Fire<T>(true);
        ActionCommands.Fire<T>(false);
        _session.RunFrames(1);
    }
}
