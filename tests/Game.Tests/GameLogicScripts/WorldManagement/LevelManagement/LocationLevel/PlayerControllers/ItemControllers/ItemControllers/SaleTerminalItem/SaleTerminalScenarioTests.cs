/*
 * Sells furniture with the sale terminal in a running shop and follows each sale to the balance,
 * the sale event and the confirmation dialog. The tests share one path: take the terminal, aim at
 * a piece, press, and let enough time pass for the hold. A piece without dependents is sold at
 * once, one with a dependent opens a question first, and one that may not be sold is refused at
 * the press. The terminal must be active before aiming, because its screen and hint are read
 * straight after.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The sale terminal in the running shop: pricing what it aims at, selling on a one-second hold, and asking first when other objects go too.</summary>
public sealed class SaleTerminalScenarioTests : IDisposable
{
    /// <summary>
    /// Serves both as the place where test furniture is put and as the place the player stands on
    /// when turning away from the shelf.
    /// </summary>
    private static readonly Vector3 Spot = new(-30.5f, 0f, -3.5f);

    private readonly GameSession _session = new(seed: 7);

    /// <summary>
    /// The loader has to clear and the tutorial step be set before a test uses the HUD. Sales are
    /// recorded from here on, so events from the start of play are not counted.
    /// </summary>
    public SaleTerminalScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheHud.SetTutorialStep(9000);
        _session.Events.Record(EconomyConstants.ItemSoldEvent);
    }

    public void Dispose() => _session.Dispose();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    /// <summary>
    /// Picks the manager by its type; Single throws if there is none or more than one.
    /// </summary>
    private static SaleTerminalItemController Terminal => TheFurnitureTools.Equipment.Data.EquipmentManagers.OfType<SaleTerminalEquipmentManager>().Single().GetController();

    private static string ActionHint => TheHud.Panel.GetHintView()!.ActionHint;

    /// <summary>
    /// Filters the open dialogs anew on each read, so the same property shows a question appearing
    /// or being absent.
    /// </summary>
    private static IEnumerable<UiConfirmSellItemDialogView> Questions => UiManager.Instance!.OpenDialogs.OfType<UiConfirmSellItemDialogView>();

    [Fact]
    public void HoldingTheActionOnAShelfSellsItForItsSaleValueAndTurningAwayCancels()
    {
        var shelf = TheShelves.Of("shelf_metal_small").Entity.GetLogicComponent<FurnitureLogicComponent>()!;
        TakeTerminal();
        AimAt(shelf);
        var price = shelf.GetSalePrice();
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Terminal.ItemView!.Text);

        PressAction();
        // Half of the one-second hold passes before the player turns away. With the second that
        // follows, 1.5 would have passed, so the shelf survives only if turning away really
        // cancels.
        _session.RunSeconds(0.5f);
        ThePlayer.StandAndLookAt(Spot, Spot + new Vector3(0f, 1.5f, 5f));
        _session.RunSeconds(1f);
        Assert.False(shelf.Entity.IsDestroyRequested);

        // Read after the cancelled attempt, so the comparison covers the completed sale alone.
        var before = Balance;
        AimAt(shelf);
        PressAction();
        _session.RunSeconds(1.2f);

        AssertSoldWithoutAsking(shelf.Entity, before, price);
    }

    [Theory]
    [InlineData("Window/NoButton", false)]
    [InlineData("Window/YesButton", true)]
    public void ATableWithAPlantOnItAsksFirstAndOnlyYesSellsBoth(string answer, bool sold)
    {
        var table = TheFurniture.Spawn("coffee_table", Spot);
        // The plant stands 0.45 above the table's origin. Registering it as a dependent ties it to
        // the table, so that it goes along when the table is sold.
        var plant = TheFurniture.Spawn("plant_small", Spot + new Vector3(0f, 0.45f, 0f), standingOn: table);
        table.AddDependent(plant);
        // Read with the plant already attached, and it is the whole amount expected after a yes.
        var price = table.GetSalePrice();
        var before = Balance;
        TakeTerminal();
        AimAt(table);

        PressAction();
        _session.RunSeconds(1.2f);
        // The full hold opens exactly one question and sells nothing yet; the terminal is already
        // idle while the answer is awaited.
        var question = Assert.Single(Questions);
        Assert.False(table.Entity.IsDestroyRequested);
        Assert.Same(Terminal.IdleState, Terminal.CurrentState);

        _session.RunSeconds(1f);
        _session.Ui.Click(question.GameObject.Transform.Find(answer)!.GameObject);
        _session.RunFrames(2);

        // Table and plant share one fate: both are marked for destruction after yes and neither
        // after no.
        Assert.Equal((sold, sold), (table.Entity.IsDestroyRequested, plant.Entity.IsDestroyRequested));
        Assert.Equal(sold ? before + price : before, Balance, 3);
    }

    [Fact]
    public void AnUnsellablePieceShowsXAndThePressTellsWhy()
    {
        var table = TheFurniture.Spawn("coffee_table", Spot);
        // Moving stays allowed, so the missing permission to sell is the only cause of the
        // refusal.
        table.SetPermissions(canMove: true, canSell: false);
        TakeTerminal();
        AimAt(table);
        Assert.Equal("X", Terminal.ItemView!.Text);

        PressAction();
        // Two frames are far less than the hold, so the refusal must come from the press itself.
        _session.RunFrames(2);

        Assert.Same(Terminal.IdleState, Terminal.CurrentState);
        Assert.Equal(TheFurnitureTools.Text("ui-cant_sell_item"), TheFurnitureTools.Notification);
        Assert.False(table.Entity.IsDestroyRequested);
    }

    [Fact]
    public void APiecesHintNamesItsPriceWhileAWindowInTheWallSellsTheSameWayWithItsPriceOnTheScreenOnly()
    {
        var shelf = TheShelves.Of("shelf_metal_small").Entity.GetLogicComponent<FurnitureLogicComponent>()!;
        TakeTerminal();
        AimAt(shelf);
        Assert.Equal($"{TheFurnitureTools.Text(SaleTerminalItemConstants.SaleHintKey)} {shelf.GetSalePrice().FormatMoney()}", ActionHint);

        // The window is found as the occupant of a house part's slot, not among the free-standing
        // pieces.
        var window = ThePlacers.HousePartHost("hp_storage_window").Slots[0].Occupant!.Entity.GetLogicComponent<PlacerDependentFurnitureLogicComponent>()!;
        var price = window.GetSalePrice();
        var before = Balance;
        var centre = window.Entity.CachedTransform.Position + new Vector3(0f, 0.5f, 0f);
        // Stands 1.5 from the window towards negative X, on the ground, and looks at a point 0.5
        // above its origin.
        ThePlayer.StandAndLookAt(new Vector3(centre.X, 0f, centre.Z) - (Vector3.UnitX * 1.5f), centre);
        _session.RunFrames(5);
        // Unlike the shelf's, the window's hint is the bare text; its price appears only on the
        // terminal's screen.
        Assert.Equal(TheFurnitureTools.Text(SaleTerminalItemConstants.SaleHintKey), ActionHint);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Terminal.ItemView!.Text);

        PressAction();
        _session.RunSeconds(1.2f);

        AssertSoldWithoutAsking(window.Entity, before, price);
    }

    // Sold at once: taken away, paid for and announced, with no question asked.
    private void AssertSoldWithoutAsking(EntityController piece, double before, float price)
    {
        Assert.True(piece.IsDestroyRequested);
        Assert.Empty(Questions);
        Assert.Equal(before + price, Balance, 3);
        // The list must hold one payload, so a second sale event would fail here as well. The
        // float price is widened to double to match it.
        Assert.Equal([(double)price], _session.Events.Payloads(EconomyConstants.ItemSoldEvent));
    }

    private static void PressAction()
    {
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
    }

    private void TakeTerminal()
    {
        Assert.True(TheFurnitureTools.TakeItem("sale_terminal"));
        _session.RunFrames(2);
        Assert.True(Terminal.IsActive);
    }

    private void AimAt(FurnitureLogicComponent piece)
    {
        var position = piece.Entity.CachedTransform.Position;
        var centre = position + piece.GetViewBounds().Center;
        var front = Vector3.Transform(Vector3.UnitZ, piece.Entity.CachedTransform.Rotation);
        // The with expression binds more tightly than the plus, so only the offset is flattened:
        // the player stands 1.6 in front of an upright piece, at the piece's own height.
        ThePlayer.StandAndLookAt(position + (front * 1.6f) with { Y = 0f }, centre);
        _session.RunFrames(5);
    }
}
