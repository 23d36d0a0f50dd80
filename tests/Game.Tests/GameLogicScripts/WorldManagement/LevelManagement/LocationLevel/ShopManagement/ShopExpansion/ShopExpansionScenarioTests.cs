/*
 * Buys rooms and signboards in a booted game and follows each purchase through the wallet, the
 * house and the save. A test first sets the shop's level and usually its money, then calls the
 * expansion controller, and lets some frames run before it looks at the house. Whether a room is
 * open is judged in two ways: by the partitions still standing in it, and by a complete navigation
 * path from the shop's entry to its middle. The harness helpers are static and speak for the
 * session now running, so after a restart the same calls read the second game.
 */
using System.Numerics;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DataManagement;
using Engine.Navigation;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>Buying the shop's expansions in a running game: the price, the rooms opened in the house, the refusals and the save.</summary>
public sealed class ShopExpansionScenarioTests : IDisposable
{
    // The shop's entry and the middle of each expansion room.
    private static readonly Vector3 Entry = new(-33.4f, 0f, -5f);
    /// <summary>
    /// Walkable looks its target up here by room id, so a room without an entry throws instead of
    /// counting as closed.
    /// </summary>
    private static readonly Dictionary<string, Vector3> RoomCentres = new()
    {
        ["shop_ext_1_room"] = new(-30.75f, 0f, 3.9f),
        ["shop_ext_2_room"] = new(-30.75f, 0f, -10.4f),
        ["storage_ext_1_room"] = new(-24.1f, 0f, -10.4f),
    };

    /// <summary>
    /// One group owns the sessions of a test, so a restart can continue from the first game's save
    /// and Dispose ends them together.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-expansions-", seed: 7);

    public void Dispose() => _sessions.Dispose();

    private GameSession Boot() => _sessions.Boot();

    /// <summary>
    /// Lists the portal surfaces that still close a room. A surface whose destruction has only been
    /// requested already counts as gone. The names are sorted, so the tests can compare them with a
    /// fixed list whatever order the room returns them in.
    /// </summary>
    private static List<string> Partitions(string roomId) =>
        [.. TheHouse.Controller.GetRoom(roomId)!.GetSurfaces()
            .Where(s => s is { IsDestroyed: false, IsDestroyRequested: false } && s.HasLogicComponent<SurfacePortalLogicComponent>())
            .Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!.GetSurfaceName()).Order()];

    private static (int North, int South) FrontWindowLevels() =>
        (FrontWindow("hp_front_window_north").GetUpgradeLevel(), FrontWindow("hp_front_window_south").GetUpgradeLevel());

    private static ShopFrontWindowLogicComponent FrontWindow(string part) =>
        TheHouse.Controller.GetHousePart(part)!.Entity.GetLogicComponent<ShopFrontWindowLogicComponent>()!;

    /// <summary>
    /// Finding a path is not enough: one that ends at a partition could be only partial, so its
    /// status must also be complete.
    /// </summary>
    private static bool Walkable(string roomId)
    {
        var path = new NavMeshPath();
        return NavMesh.CalculatePath(Entry, RoomCentres[roomId], path) && path.Status == NavMeshPathStatus.Complete;
    }

    [Theory]
    [InlineData("shop_ext_1", "shop_ext_1_room", 2, 900, 1, 0)]
    [InlineData("storage_ext_1", "storage_ext_1_room", 5, 900, 0, 0)]
    public void ARoomBoughtAtItsLevelIsPaidForOpensItsRoomToWalkersRaisesItsFrontWindowAndStaysSoAfterARestart(
        string id, string roomId, int level, double price, int northWindow, int southWindow)
    {
        var first = Boot();
        first.Events.Record(EconomyConstants.CurrencyDecreasedEvent);
        TheShop.ReachLevel(level);
        // Checked before buying, so that the open room seen later is known to result from the
        // purchase.
        Assert.Equal(["partition_inner", "partition_outer"], Partitions(roomId));
        Assert.False(Walkable(roomId));

        Assert.Equal(ShopExpansionPurchaseStatus.Success, TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room(id)));
        // The purchase is given two frames to take effect in the house before the partitions,
        // paths and windows are read.
        first.RunFrames(2);
        // The row's balance is never set here: the game starts with 3000, and reaching the level
        // leaves that unchanged, so a room at 900 leaves 2100.
        Assert.Equal(3000 - price, TheShop.Wallet.GetBalance());
        // Exactly one decrease may be recorded, with a negative amount and the upgrade reason that
        // the daily figures sort by.
        var paid = Assert.Single(first.Events.Payloads(EconomyConstants.CurrencyDecreasedEvent));
        Assert.Equal((-price, EconomyConstants.ShopUpgradeMoneyConsumerReason), (paid.Amount, paid.Reason));
        Assert.Empty(Partitions(roomId));
        Assert.True(Walkable(roomId), $"no way into {roomId}");
        Assert.Equal((northWindow, southWindow), FrontWindowLevels());
        Assert.Equal(ShopExpansionPurchaseStatus.ErrorAlreadyPurchased, TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room(id)));

        // From here on the static helpers refer to the second game, so the template is fetched
        // again and the open room must have been rebuilt from the save.
        var second = _sessions.Restart(first);
        Assert.True(TheShop.Expansions.IsRoomExpansionApplied(TheShop.Room(id)));
        Assert.Empty(Partitions(roomId));
        Assert.True(Walkable(roomId), $"no way into {roomId} after the restart");
        Assert.Equal((northWindow, southWindow), FrontWindowLevels());
        // Applying the saved room on loading must not charge for it a second time.
        Assert.Equal(3000 - price, TheShop.Wallet.GetBalance());
        // Reads the location's save itself, to show that the id is stored once and alone.
        Assert.Equal([id], GameSession.ReadLocationSave("shop_1").GetNode(LocationLevelConstants.ShopLevelLogicSaveModelKey)
            .GetNode(ShopManagementConstants.ShopExpansionControllerSaveModelKey).GetNode(ShopExpansionConstants.AppliedRoomExpansionIdsKey).ToStringList());
        Assert.Empty(second.Errors);
    }

    // The shop's level and money at the moment of buying; what was bought before.
    [Theory]
    [InlineData("shop_ext_1", 1, 3000, "", ShopExpansionPurchaseStatus.ErrorReqShopLevel)]
    [InlineData("shop_ext_2", 8, 9000, "", ShopExpansionPurchaseStatus.ErrorReqUpgLevel)]
    [InlineData("shop_ext_2", 7, 9000, "shop_ext_1", ShopExpansionPurchaseStatus.ErrorReqShopLevel)]
    [InlineData("shop_ext_2", 8, 2199, "shop_ext_1", ShopExpansionPurchaseStatus.ErrorNotEnoughMoney)]
    [InlineData("storage_ext_2", 13, 9000, "shop_ext_1", ShopExpansionPurchaseStatus.ErrorReqUpgLevel)]
    public void ARoomRefusedForItsLevelItsRequirementOrTheMoneyCostsNothingAndStaysClosed(string id, int level, double money, string bought, ShopExpansionPurchaseStatus expected)
    {
        var session = Boot();
        TheShop.ReachLevel(level);
        // This money pays for the earlier room; the amount under test is set only afterwards, so
        // that purchase cannot reduce it.
        TheShop.SetBalance(9000);
        if (bought.Length > 0)
        {
            Assert.Equal(ShopExpansionPurchaseStatus.Success, TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room(bought)));
        }

        TheShop.SetBalance(money);
        var room = TheShop.Room(id);
        // Each row leaves one condition unmet. Room shop_ext_2 needs level 8, shop_ext_1 and more
        // than 2199: at level 8 without the first room it lacks its requirement, at level 7 with
        // it the level. For storage_ext_2, owning shop_ext_1 does not meet the requirement.
        Assert.Equal(expected, TheShop.Expansions.PurchaseRoomExpansion(room));
        session.RunFrames(2);

        Assert.Equal(money, TheShop.Wallet.GetBalance());
        Assert.False(TheShop.Expansions.IsRoomExpansionApplied(room));
        Assert.Equal(["partition_inner", "partition_outer"], Partitions(room.TargetRoomId));
    }

    [Fact]
    public void TheSouthRoomOpensPastTheSalesRoomsShelfAndItsPegboardHangsOnAWallThatStays()
    {
        var session = Boot();
        TheShop.ReachLevel(8);
        TheShop.SetBalance(9000);
        // The first room has to come first, because shop_ext_2 is refused without it.
        Assert.Equal(ShopExpansionPurchaseStatus.Success, TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room("shop_ext_1")));
        Assert.Equal(ShopExpansionPurchaseStatus.Success, TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room("shop_ext_2")));
        session.RunFrames(2);

        Assert.True(Walkable("shop_ext_1_room"));
        Assert.True(Walkable("shop_ext_2_room"));
        // Each sales room raises the front window on its own side, so both stand at 1 once the two
        // are bought.
        Assert.Equal((1, 1), FrontWindowLevels());
        var pegboard = TheShelves.Of("pegboard_wall").Entity.CachedTransform.Position;
        // Both opened rooms are centred at X −30.75, so a pegboard with X above −27.3 hangs to the
        // east of them.
        Assert.True(pegboard.X > -27.3f, $"the pegboard at {pegboard} hangs off the east wall");
    }

    [Fact]
    public void SignboardsRiseInLevelAfterTheirRoomAndSignboardRequirementsAndTheShopsValueCountsNoStorage()
    {
        var session = Boot();
        TheShop.ReachLevel(13);
        TheShop.SetBalance(20000);
        var expansions = TheShop.Expansions;
        Assert.Equal((0, "signboard_1"), (expansions.GetSignboardUpgradeLevel(), expansions.GetNextSignboardExpansion()?.Id));

        // signboard_2 has two requirements and is tried three times: refused with neither met,
        // refused again with signboard_1 alone, and accepted once shop_ext_1 is bought too.
        Assert.Equal(ShopExpansionPurchaseStatus.ErrorReqUpgLevel, expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_2")));
        Assert.Equal(ShopExpansionPurchaseStatus.Success, expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_1")));
        Assert.Equal(ShopExpansionPurchaseStatus.ErrorReqUpgLevel, expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_2")));
        Assert.Equal(ShopExpansionPurchaseStatus.Success, expansions.PurchaseRoomExpansion(TheShop.Room("shop_ext_1")));
        Assert.Equal(ShopExpansionPurchaseStatus.Success, expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_2")));
        Assert.Equal(ShopExpansionPurchaseStatus.ErrorAlreadyPurchased, expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_1")));
        // With both signboards applied there is no next one, so the id is null.
        Assert.Equal((2, null), (expansions.GetSignboardUpgradeLevel(), expansions.GetNextSignboardExpansion()?.Id));
        // Only successful purchases cost money: 20000 − 400 − 900 − 1500 leaves 17200, with
        // nothing taken for the three refusals.
        Assert.Equal(20000 - 400 - 900 - 1500, TheShop.Wallet.GetBalance());

        Assert.Equal(400 + 900 + 1500, expansions.GetAppliedExpansionsTotalPrice());
        Assert.Equal(ShopExpansionPurchaseStatus.Success, expansions.PurchaseRoomExpansion(TheShop.Room("storage_ext_1")));
        // The storage room was bought and paid for, yet the total stays at 2800, because it adds
        // up only sales rooms and signboards.
        Assert.Equal(400 + 900 + 1500, expansions.GetAppliedExpansionsTotalPrice());
        session.RunFrames(1);
        Assert.Empty(session.Errors);
    }
}
