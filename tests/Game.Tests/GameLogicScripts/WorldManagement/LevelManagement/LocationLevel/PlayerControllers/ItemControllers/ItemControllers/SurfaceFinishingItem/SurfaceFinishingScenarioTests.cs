/*
 * Applies paint, wallpaper, tiles, flooring and carpet to room surfaces and checks the hint, the
 * charge, the stored finish and the material drawn. A test boots a session from the shared group,
 * takes a finish, aims at a surface and fires the action; the tool then moves from its idle to its
 * action state and back. Sessions are booted on demand, so one test can restart its world and the
 * price calculation runs without any game. Walls are cleared of open holes first, because a hole
 * blocks the finish. Money is taken only when an application completes.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>A finish in the hands: what the HUD says of the surface aimed at, what a held application costs and changes, and every refusal costing nothing.</summary>
public sealed class SurfaceFinishingScenarioTests : IDisposable
{
    /// <summary>
    /// The recorder is handed in as a preparation step because the sessions are made by the group,
    /// not by this class.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-finishing-", seed: 7, prepare: session => session.Events.Record(EconomyConstants.ItemBoughtEvent));

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private static string ActionHint => TheHud.Panel.GetHintView()!.ActionHint;

    private static string PriceHint => TheHud.Panel.GetHintView()!.SurfacePriceHint;

    /// <summary>A wall without open holes, whichever the house's first fill made.</summary>
    private static SurfaceLogicComponent PlainWall(string roomId, string wall)
    {
        var surface = TheHouse.Surface(roomId, wall);
        // Puttying is enough; the holes need not be smoothed off before a finish goes on. The
        // refusal cases also pass floors and ceilings through here.
        foreach (var hole in surface.GetHoles())
        {
            hole.ApplyPutty();
        }

        return surface;
    }

    /// <summary>
    /// Sends the press and its end together, then runs the time. The application continues by
    /// itself while the aim stays on the surface.
    /// </summary>
    private static void HoldAction(GameSession session, float seconds)
    {
        ActionCommands.Fire<SpecialActionCommand>(true);
        ActionCommands.Fire<SpecialActionCommand>(false);
        session.RunSeconds(seconds);
    }

    [Fact]
    public void APaintedWallIsChargedByItsAreaAndIsStillPaintedAfterARestart()
    {
        var first = Boot();
        var wall = PlainWall("storage_room", "wall_w");
        // The paint costs 3 per square metre and the total is rounded up: an area of 22.4 would
        // give 67.2 and so a price of 68.
        var price = (int)Math.Ceiling(3 * wall.GetArea());
        var balance = Balance;
        Assert.True(TheFinishingTools.TakeItem("paint_racing_red"));
        var roller = Assert.IsType<PaintRollerItemController>(TheFinishingTools.Current);

        TheFinishingTools.AimAt(first, wall);
        Assert.Same(wall.Entity, roller.IdleState.Target);
        Assert.Equal(TheFurnitureTools.Text("ui-hint_apply"), ActionHint);
        // Only the end of the hint is fixed, so the wording before the colon may change without
        // breaking the test.
        Assert.EndsWith($": {price}", PriceHint, StringComparison.Ordinal);
        Assert.Equal(PlayerActionType.PaintSurface, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        // A second short of the time nothing has happened yet.
        HoldAction(first, 0.5f);
        Assert.Same(roller.ActionState, roller.CurrentState);
        Assert.Equal(balance, Balance, 2);
        // Brings the total to 1.6 seconds, which is enough to finish the wall.
        first.RunSeconds(1.1f);

        Assert.Equal("paint_racing_red", TheHouse.Finish("storage_room", "wall_w"));
        // The stored finish name and the material drawn are checked separately, since the surface
        // has to be both remembered and shown as painted.
        Assert.Same(TheHouse.Material("mat_paint_racing_red"), TheHouse.Drawn("storage_room", "wall_w"));
        Assert.Equal(balance - price, Balance, 2);
        Assert.Equal([(double)price], first.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        Assert.Same(roller.IdleState, roller.CurrentState);
        // The player still aims at the same wall, so the hint has to change without a new aim.
        Assert.Equal(TheFurnitureTools.Text("ui-hint_is_already_applied"), ActionHint);

        // Entering the apartment saves the world; a new run finds the wall painted.
        var second = _sessions.Restart(first);
        // The same calls now read the restarted game, so the finish must come from what was saved.
        Assert.Equal("paint_racing_red", TheHouse.Finish("storage_room", "wall_w"));
        Assert.Same(TheHouse.Material("mat_paint_racing_red"), TheHouse.Drawn("storage_room", "wall_w"));
    }

    /// <summary>
    /// The rows cover four refusals, two of each: the wrong kind of surface, a finish that is
    /// already there, an open hole, and too little money. In the last the hint still offers to
    /// apply, because the lack of money is told only when the action is used.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Refusals => new()
    {
        // item, room, surface, what is wrong, the hint while aiming (a key, or empty for none)
        { "wallpaper_brick", "sales_room", "floor", "", "ui-hint_cant_apply_here" },
        { "carpet_grey", "storage_room", "wall_w", "", "ui-hint_cant_apply_here" },
        { "paint_white", "sales_room", "ceiling", "", "ui-hint_is_already_applied" },
        { "floor_concrete_sealed", "storage_room", "floor", "", "ui-hint_is_already_applied" },
        { "wallpaper_brick", "storage_room", "wall_w", "open hole", "ui-hint_need_plow_holes" },
        { "paint_racing_red", "storage_room", "wall_w", "open hole", "ui-hint_need_plow_holes" },
        { "wallpaper_brick", "storage_room", "wall_w", "no money", "ui-hint_apply" },
        { "tile_terracotta", "sales_room", "floor", "no money", "ui-hint_apply" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ASurfaceThatRefusesTheFinishOrAPlayerWhoCannotPayKeepsTheSurfaceAndTheMoney(string item, string roomId, string surfaceName, string fault, string hint)
    {
        var session = Boot();
        var surface = PlainWall(roomId, surfaceName);
        // The hole is added after the others were puttied, so it is the only open one and surely
        // the cause of the refusal.
        if (fault == "open hole")
        {
            TheHouse.SpawnHole(surface);
        }

        if (fault == "no money")
        {
            // Leaves 10, too little for either of the surfaces used with this fault.
            Assert.True(PlayerBalanceManager.GetInstance().TrySpend(Balance - 10, "test"));
        }

        var before = TheHouse.Finish(roomId, surfaceName);
        // Read after the fault is set up, so the money spent to cause it does not count as a
        // charge.
        var balance = Balance;
        Assert.True(TheFinishingTools.TakeItem(item));
        var tool = TheFinishingTools.Current!;

        TheFinishingTools.AimAt(session, surface);
        // A surface that refuses the finish is still the target; the refusal shows in the hint and
        // in the result.
        Assert.Same(surface.Entity, tool.IdleState.Target);
        Assert.Equal(TheFurnitureTools.Text(hint), ActionHint);
        // Two seconds is longer than the 1.6 that completes a wall in the painting test, so a
        // wrongly accepted application would have time to finish.
        HoldAction(session, 2f);

        Assert.Equal(before, TheHouse.Finish(roomId, surfaceName));
        Assert.Equal(balance, Balance, 2);
        Assert.Empty(session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
        // Only the lack of money raises a notification. The other refusals are explained by the
        // hint alone.
        Assert.Equal(fault == "no money" ? TheFurnitureTools.Text("ui-not_enough_money_error") : string.Empty, TheFurnitureTools.Notification);
        Assert.Same(tool.IdleState, tool.CurrentState);
    }

    [Fact]
    public void LookingAwayOrPuttingTheToolAwayStopsTheApplicationAndCostsNothing()
    {
        var session = Boot();
        var wall = PlainWall("storage_room", "wall_w");
        var balance = Balance;
        Assert.True(TheFinishingTools.TakeItem("wallpaper_brick"));
        var tool = Assert.IsType<WallpaperItemController>(TheFinishingTools.Current);

        TheFinishingTools.AimAt(session, wall);
        HoldAction(session, 1f);
        Assert.Same(tool.ActionState, tool.CurrentState);
        // One frame with another surface in view is enough to stop the application.
        TheFinishingTools.AimAt(session, TheHouse.Surface("sales_room", "floor"), frames: 1);
        Assert.Same(tool.IdleState, tool.CurrentState);
        // Coming back to the wall does not resume the application; a new press is needed, so the
        // tool stays idle for all these frames.
        TheFinishingTools.AimAt(session, wall, frames: 90);
        Assert.Same(tool.IdleState, tool.CurrentState);

        // Put away half way: the next time in the hands it starts aiming again.
        HoldAction(session, 1f);
        Assert.Same(tool.ActionState, tool.CurrentState);
        // Putting the tool away leaves the empty hands as the current equipment, not nothing.
        ActionCommands.Fire<UnequipItemCommand>();
        Assert.False(tool.IsActive);
        Assert.IsType<EmptyHandsEquipmentManager>(TheFinishingTools.Equipment.GetCurrentEquipmentManager());
        session.RunSeconds(1f);
        Assert.True(TheFinishingTools.TakeItem("wallpaper_brick"));
        // The controller is the one from before it was put away, so an action state left over from
        // then would show here.
        Assert.Same(tool.IdleState, tool.CurrentState);

        Assert.Equal(string.Empty, TheHouse.Finish("storage_room", "wall_w"));
        Assert.Equal(balance, Balance, 2);
        Assert.Empty(session.Events.Payloads(EconomyConstants.ItemBoughtEvent));
    }

    /// <summary>
    /// Each row ties an item to the exact controller that applies it and the exact hands that show
    /// it.
    /// </summary>
    [Theory]
    [InlineData("wallpaper_grey_stripes", typeof(WallpaperItemController), typeof(WallpaperHandsController))]
    [InlineData("tile_blue_mosaic", typeof(TileItemController), typeof(TileHandsController))]
    [InlineData("floor_epoxy_grey", typeof(FlooringItemController), typeof(FlooringHandsController))]
    [InlineData("carpet_red", typeof(CarpetFlooringItemController), typeof(CarpetFlooringHandsController))]
    [InlineData("paint_sky_blue", typeof(PaintRollerItemController), typeof(PaintRollerHandsView))]
    public void EachFinishComesToItsOwnToolAndItsHandsHoldIt(string item, Type tool, Type rig)
    {
        Boot();
        Assert.True(TheFinishingTools.TakeItem(item));

        var current = TheFinishingTools.Current;
        Assert.IsType(tool, current);
        Assert.Same(ItemBaseManager.GetItem(item), TheFinishingTools.Equipment.GetEquippedObject());
        var hands = ThePlayer.Entity.ViewPart!.GetComponent<PlayerHandsViewComponent>()!;
        // The shared base type is checked first, as it gives access to the item view; the exact
        // type of the hands follows.
        var shown = Assert.IsAssignableFrom<SurfaceFinishingHandsController>(hands.ShownHands);
        Assert.IsType(rig, shown);
        // Hands and controller must hold the same view object, or changes made by the controller
        // would not be seen in the hands.
        Assert.Same(shown.ItemView, current!.ItemView);
        var finish = TheHouse.Material("mat_" + item);
        // A finish shows in one of two ways: apply tools carry the surface's own material, while
        // the roller takes only its colour and starts full. A tool with another kind of view fails
        // in the default branch until it gets a case of its own.
        switch (current.ItemView)
        {
            case ApplyToolItemView view:
                Assert.Same(finish, view.FinishMaterial.GetSharedMaterial());
                break;
            case PaintRollerItemView roller:
                Assert.Equal(finish.Color, roller.PaintColor);
                Assert.Equal(1f, roller.Fill);
                break;
            default:
                Assert.Fail($"{rig.Name} holds no finish");
                break;
        }
    }

    /// <summary>
    /// Uses the floor for tiles and the ceiling for paint, and looks at each tool before the end
    /// and after it.
    /// </summary>
    [Fact]
    public void TheTrowelComesOutWhileTilingAndTheRollerEmptiesAsItPaints()
    {
        var session = Boot();
        var floor = TheHouse.Surface("sales_room", "floor");
        Assert.True(TheFinishingTools.TakeItem("tile_grey_stone"));
        var tiles = (ApplyToolItemView)TheFinishingTools.Current!.ItemView!;
        TheFinishingTools.AimAt(session, floor);
        // The spreading tool is hidden while aiming, out at 0.5 seconds, and hidden again once the
        // tiles are laid, by 1.7 seconds in all.
        Assert.False(tiles.SpreadingTool!.ActiveSelf);
        HoldAction(session, 0.5f);
        Assert.True(tiles.SpreadingTool.ActiveSelf);
        session.RunSeconds(1.2f);
        Assert.Equal("tile_grey_stone", TheHouse.Finish("sales_room", "floor"));
        Assert.False(tiles.SpreadingTool.ActiveSelf);

        Assert.True(TheFinishingTools.TakeItem("paint_sand"));
        var roller = (PaintRollerItemView)TheFinishingTools.Current!.ItemView!;
        TheFinishingTools.AimAt(session, TheHouse.Surface("sales_room", "ceiling"));
        HoldAction(session, 0.75f);
        // After 0.75 seconds about half of the paint is used. The range leaves 0.1 on either side
        // of one half, so the exact frame does not matter.
        Assert.InRange(roller.Fill, 0.4f, 0.6f);
        // The red channel may lie anywhere from the paint's own value up to 1, both ends included,
        // so the roller may grow paler but not darker in red.
        Assert.InRange(roller.MaterialToPaint.Renderer!.InstanceColor!.Value.R, roller.PaintColor.R, 1f);
        session.RunSeconds(1f);
        Assert.Equal("paint_sand", TheHouse.Finish("sales_room", "ceiling"));
        // The finished job leaves the roller full and in its pure colour again, ready for the next
        // surface.
        Assert.Equal(1f, roller.Fill);
        Assert.Equal(roller.PaintColor, roller.MaterialToPaint.Renderer.InstanceColor);
    }

    /// <summary>
    /// 3 × 3.1 is 9.3 and costs 10, and 3 × 22.4 is 67.2 and costs 68. 2 × 22.000002 lies a hair
    /// above 44 and still costs 44, so a tiny float excess must not add a whole unit. Free items
    /// stay free, and a whole product such as 5 × 1 is not raised.
    /// </summary>
    [Theory]
    [InlineData(3, 3.1f, 10)]
    [InlineData(2, 22.000002f, 44)]
    [InlineData(3, 22.4f, 68)]
    [InlineData(0, 22.4f, 0)]
    [InlineData(5, 1f, 5)]
    public void AFinishCostsItsPricePerSquareMetreRoundedUpToWholeMoney(int shopPrice, float area, int price)
    {
        // With two dollar signs, single braces are plain JSON and double braces insert the price.
        // The item is built from this text alone, so no session is needed.
        var item = ItemBase.FromJson(JsonNode.Parse($$"""{"names": ["test_finish"], "shop_price": {{shopPrice}}}""").Node);

        Assert.Equal(price, SurfaceFinishingItemController.PriceOf(item, area));
    }
}
