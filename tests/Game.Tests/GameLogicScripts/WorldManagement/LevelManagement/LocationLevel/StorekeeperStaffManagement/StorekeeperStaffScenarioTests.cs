/*
 * Plays a hired storekeeper in a booted game and checks what comes of it in box states, shelf
 * amounts, planner lists and the state type of its FSM. The constructor boots a session before a
 * test body runs; the static helpers take no session argument, so they depend on that having
 * happened. A test then sets out shelves, racks and boxes, hires the storekeeper and advances
 * frames until a condition holds or a frame limit is reached. The order of stocking, delivering
 * and hiring decides which work the storekeeper finds first. The reload test swaps the shared
 * session for a second one booted from the same group.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Animation;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A hired storekeeper in the running shop: it restocks shelves from boxes, throws empty boxes away and stores loose boxes on racks.</summary>
public sealed class StorekeeperStaffScenarioTests : IDisposable
{
    private const string Oil = "motoroil_1_small";
    /// <summary>
    /// Counts frames, not seconds: 60 frames times 60 seconds is 3600, so a limit of 2 * Minute is
    /// 7200 frames.
    /// </summary>
    private const int Minute = 60 * 60;

    /// <summary>
    /// The sessions come from one group so that a second boot can find what the first one saved;
    /// the reload test rests on this.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-storekeeper-", seed: 7);
    /// <summary>
    /// Not readonly because the reload test closes this session and puts a newly booted one in its
    /// place.
    /// </summary>
    private GameSession _session;

    public StorekeeperStaffScenarioTests() => _session = Boot();

    public void Dispose() => _sessions.Dispose();

    private static ItemBase OilItem => TheBoxes.Item(Oil);

    /// <summary>
    /// Reads the animator's parameter, so it tells what the figure shows rather than what the box
    /// or the job says.
    /// </summary>
    private static bool IsCarrying(StorekeeperStaffLogicComponent storekeeper) =>
        storekeeper.Entity.ViewPart!.GetComponent<Animator>()!.GetBool(StorekeeperStaffSettings.PickUpParameter);

    /// <summary>
    /// Takes the speed from the navigation agent itself, which proves that the configured speed has
    /// reached the thing that walks.
    /// </summary>
    private static float Speed(StorekeeperStaffLogicComponent storekeeper) =>
        storekeeper.Entity.GetLogicComponent<NavMeshAgentLogicComponent>()!.GetAgent().Speed;

    /// <summary>
    /// The tests compare this type for equality, so a state derived from the expected one would not
    /// match.
    /// </summary>
    private static Type StateOf(StorekeeperStaffLogicComponent storekeeper) => storekeeper.Data.Fsm!.CurrentState.GetType();

    /// <summary>
    /// The delivery zone is emptied after the loader has cleared, so that boxes found there later
    /// are the ones a test delivered.
    /// </summary>
    private GameSession Boot()
    {
        var session = _sessions.Boot();
        TheHud.WaitForTheLoaderToClear(session);
        TheBoxes.ClearDeliveryZone();
        return session;
    }

    /// <summary>A rack's stack of oil started by the player with one box, its other spots free.</summary>
    private static GoodsContainerLogicComponent StartOilStack()
    {
        var first = TheBoxes.Deliver((Oil, 1))[0];
        // Asserted here because a box that failed to enter slot 0 would otherwise show up later as
        // a puzzling timeout in the storage tests.
        Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, first));
        return first;
    }

    [Fact]
    public void AStorekeeperCarriesADeliveredBoxToTheShelfPlacerOfItsGoodsStocksItAndThrowsTheEmptyBoxAway()
    {
        // The player has put one unit on the shelf; the box holds exactly the eleven that still fit.
        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        var box = TheBoxes.Deliver((Oil, 1))[0];
        // A full box holds 12, so taking one leaves 11, and 1 on the shelf plus 11 makes the 12
        // waited for below.
        box.TakeItem(OilItem);
        var storekeeper = TheStaff.HireStorekeeper();
        // Speed is checked three times: normal before the lift, loaded while the box is in hands,
        // normal again once it is gone.
        Assert.Equal(storekeeper.Data.NormalMoveSpeed, Speed(storekeeper));

        _session.RunFramesUntil(() => box.GetState() == GoodsContainerState.InHands, "the box lifted", Minute);
        Assert.Same(storekeeper, box.GetCurrentLoader());
        Assert.Equal(storekeeper.Data.LoadedMoveSpeed, Speed(storekeeper));
        Assert.True(IsCarrying(storekeeper));

        // The player's own unit makes the amount 1 from the start, so the first unit from the
        // storekeeper shows as 2. The filling state has to be checked here, while units are still
        // going in.
        _session.RunFramesUntil(() => placer.GetAmount() > 1, "the first unit on the shelf", Minute);
        Assert.Equal(typeof(StorekeeperFillGoodsPlacerState), StateOf(storekeeper));
        // Both conditions are needed: the shelf is full before the empty box has been carried off,
        // and the checks that follow expect free hands.
        _session.RunFramesUntil(() => placer.GetAmount() == 12 && box.Entity.IsDestroyed, "the shelf stocked and the box thrown away", Minute);

        Assert.Equal(storekeeper.Data.NormalMoveSpeed, Speed(storekeeper));
        Assert.False(IsCarrying(storekeeper));
        Assert.Empty(TheStaff.Storekeepers.RestockPlanner.Jobs);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void AStorekeeperRestocksAShelfWhosePlaceCustomersKeepTakenFromBehindThem()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var placer = TheShelves.Stock(shelf, 0, OilItem, 1);
        var place = shelf.GetNavigationPoint();
        // One customer stands on the shelf's navigation point and four stand 0.6 m from it along
        // the X and Z axes, which closes the place from four sides.
        Vector3[] crowd = [Vector3.Zero, new(0.6f, 0f, 0f), new(-0.6f, 0f, 0f), new(0f, 0f, 0.6f), new(0f, 0f, -0.6f)];
        var customers = crowd.Select(offset => TheCustomers.Spawn("men_1_customer", place + offset)).ToList();
        var box = TheBoxes.Deliver((Oil, 1))[0];
        box.TakeItem(OilItem);
        TheStaff.HireStorekeeper();

        // The sums are those of a free shelf, 1 + 11 = 12; what differs is that the storekeeper
        // cannot stand on the navigation point.
        _session.RunFramesUntil(() => placer.GetAmount() == 12 && box.Entity.IsDestroyed, "the shelf stocked and the box thrown away", 2 * Minute);

        // The customers kept the place: the storekeeper worked from behind them.
        Assert.Contains(customers, c => Vector3.Distance(c.Entity.CachedTransform.Position, place) < 0.4f);
        Assert.Empty(TheStaff.Storekeepers.RestockPlanner.Jobs);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void AStorekeeperStoresALooseBoxOnTheRacksStackOfItsGoods()
    {
        // The rack must hold a box of oil before the loose one arrives, since the stack of the
        // same goods is where the box is expected to go. No shelf is stocked in this test, so the
        // box is not needed for restocking.
        var first = StartOilStack();
        var loose = TheBoxes.Deliver((Oil, 1))[0];
        TheStaff.HireStorekeeper();

        _session.RunFramesUntil(() => loose.GetState() == GoodsContainerState.InPlacer, "the box on the rack", 2 * Minute);

        var stack = first.GetParentPlacer()!;
        Assert.Same(stack, loose.GetParentPlacer());
        Assert.Same(loose, stack.GetTopContainer());
        // Both boxes reach the rack unopened, so the stack counts 12 + 12 = 24.
        Assert.Equal(24, stack.GetTotalAmount());
        Assert.Empty(TheStaff.Storekeepers.StoragePlanner.Jobs);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void WhatTheShelfCannotTakeGoesOntoARackOfTheSameGoodsAndWithoutOneIsLeftAtTheDeliveryPoint()
    {
        // Starting with 6 leaves room for 6 of the box's 12, so half of the box has to go
        // somewhere else.
        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 6);
        var first = StartOilStack();
        var box = TheBoxes.Deliver((Oil, 1))[0];
        // The planner puts loose boxes before racked ones once its list is due for a sort, 30 s on.
        _session.RunSeconds(31f);
        var storekeeper = TheStaff.HireStorekeeper();

        _session.RunFramesUntil(() => box.GetState() == GoodsContainerState.InPlacer, "the rest of the box on the rack", 2 * Minute);
        // The split is exact: 6 + 6 fills the shelf to 12, and 12 - 6 stays in the box that was
        // racked.
        Assert.Equal(12, placer.GetAmount());
        Assert.Equal(6, box.GetAmount());
        Assert.Same(first.GetParentPlacer(), box.GetParentPlacer());

        // Without a rack for them, the goods that did not fit are left lying at the delivery point.
        placer.TakeItem(OilItem, out _, null);
        var other = TheBoxes.Deliver(("antifreeze_1_small", 1))[0];
        // With 11 already on the second placer one bottle fits, so the box keeps 12 - 1 = 11. The
        // test has put no antifreeze on a rack.
        var antifreeze = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 1, other.GetGoodsItem(), 11);
        // A box can lie loose before it is ever lifted, so its state alone could end the wait too
        // early. The full shelf shows that the visit took place, and the animator shows that the
        // hands are empty again.
        _session.RunFramesUntil(() => antifreeze.GetAmount() == 12 && other.GetState() == GoodsContainerState.MovedByPhysics && !IsCarrying(storekeeper), "the box dropped", 2 * Minute);
        Assert.Equal(11, other.GetAmount());
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void ABoxEmptiedOnAShelfWithRoomLeftIsThrownAwayAndTheSameJobGoesOnFromTheNextBox()
    {
        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        var boxes = TheBoxes.Deliver((Oil, 2));
        foreach (var box in boxes)
        {
            // Leaves 4 in each box, so the two together cannot fill the shelf: 1 + 4 + 4 = 9 of
            // 12.
            while (box.GetAmount() > 4)
            {
                box.TakeItem(OilItem);
            }
        }

        var storekeeper = TheStaff.HireStorekeeper();
        _session.RunFramesUntil(() => TheStaff.Storekeepers.RestockPlanner.Jobs.Count == 1, "the job taken", Minute);
        // The job is kept by reference because its status and container are read again later, the
        // last time after it has been cancelled.
        var job = TheStaff.Storekeepers.RestockPlanner.Jobs[0];
        _session.RunFramesUntil(() => boxes.Count(b => b.Entity.IsDestroyed) == 1, "the first box thrown away", 2 * Minute);
        // Identity matters here: emptying the first box must not end the job and open another, so
        // the same object now points at the box that is left.
        Assert.Same(job, storekeeper.Data.SharedData!.RestockJob);
        Assert.Same(boxes.Single(b => !b.Entity.IsDestroyed), job.GoodsContainer);
        Assert.Equal(StorekeeperJobStatus.InProgress, job.Status);

        // With no box left the job is given back, its placer waiting 30 s before it is offered again.
        _session.RunFramesUntil(() => boxes.All(b => b.Entity.IsDestroyed), "the second box thrown away", 2 * Minute);
        Assert.Equal(9, placer.GetAmount());
        Assert.Equal(StorekeeperJobStatus.Cancelled, job.Status);
        Assert.Same(placer, TheStaff.Storekeepers.RestockPlanner.Requests.Single().Placer);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void ALooseBoxPickedUpForARackGoesStraightToAShelfThatCameToWantItsGoods()
    {
        var first = StartOilStack();
        var loose = TheBoxes.Deliver((Oil, 1))[0];
        var storekeeper = TheStaff.HireStorekeeper();
        // The shelf may be stocked only after this point. Were it there earlier, the storekeeper
        // could take a restocking job from the start and the change of plan would not be tested.
        _session.RunFramesUntil(() => StateOf(storekeeper) == typeof(StorekeeperMoveToStoredGoodsContainerState), "the walk to the box", Minute);

        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        _session.RunFramesUntil(() => placer.GetAmount() == 12, "the shelf stocked", 2 * Minute);

        // The wait ends in the frame that fills the shelf, so the box is still held. It has given
        // 11 of its 12 units and 1 remains.
        Assert.Equal(GoodsContainerState.InHands, loose.GetState());
        Assert.Equal(1, loose.GetAmount());
        // The rack's top box is still the first one, which shows that the loose box never joined
        // the stack.
        Assert.Same(first, first.GetParentPlacer()!.GetTopContainer());
    }

    [Fact]
    public void WithoutWorkTheStorekeeperRestsAndWorkComingUpEndsTheRestAtOnce()
    {
        var storekeeper = TheStaff.HireStorekeeper();
        _session.RunFramesUntil(() => StateOf(storekeeper) == typeof(StorekeeperRestState), "the storekeeper resting", Minute);
        // Five more seconds in the same state show that the rest lasts, and is not just passed
        // through on the way to something else.
        _session.RunSeconds(5f);
        Assert.Equal(typeof(StorekeeperRestState), StateOf(storekeeper));

        TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        var box = TheBoxes.Deliver((Oil, 1))[0];
        // Two frames are enough only when new work itself ends the rest; a longer wait would also
        // accept a rest that had run out.
        _session.RunFrames(2);

        Assert.Equal(typeof(StorekeeperMoveToLooseGoodsContainerState), StateOf(storekeeper));
        Assert.Same(box, TheStaff.Storekeepers.RestockPlanner.Jobs.Single().GoodsContainer);
    }

    [Fact]
    public void AStorekeeperStoppedDuringItsRestNoLongerAnswersWorkComingUp()
    {
        var storekeeper = TheStaff.HireStorekeeper();
        _session.RunFramesUntil(() => StateOf(storekeeper) == typeof(StorekeeperRestState), "the storekeeper resting", Minute);
        // Stopped while resting, the one state in which the previous test shows it reacting to new
        // work.
        storekeeper.StopWork();

        TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        TheBoxes.Deliver((Oil, 1));
        _session.RunFrames(2);

        // The same shelf and box that woke a resting storekeeper leave this one in ZeroState, with
        // no job in the planner.
        Assert.Equal(typeof(StorekeeperStaffFsm.ZeroState), StateOf(storekeeper));
        Assert.Empty(TheStaff.Storekeepers.RestockPlanner.Jobs);
    }

    [Fact]
    public void AFiredStorekeeperLeavesItsBoxLyingLooseAndItsJobGoesBackToThePlanner()
    {
        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        var box = TheBoxes.Deliver((Oil, 1))[0];
        var storekeeper = TheStaff.HireStorekeeper();
        // Fired with the box in hands, so that the box, the job and the entity all have something
        // to be released from.
        _session.RunFramesUntil(() => box.GetState() == GoodsContainerState.InHands, "the box lifted", Minute);

        var staff = TheStaff.Shop.GetStaffController()!;
        Assert.Equal(ShopStaffManagementStatus.SuccessFired, staff.Fire(staff.GetStaffTemplates().First(t => t.Post == ShopStaffPost.Storekeeper)));
        _session.RunFrames(2);

        Assert.True(storekeeper.Entity.IsDestroyed);
        Assert.Equal(GoodsContainerState.MovedByPhysics, box.GetState());
        Assert.Null(box.GetCurrentLoader());
        var planner = TheStaff.Storekeepers.RestockPlanner;
        Assert.Empty(planner.Jobs);
        Assert.Same(placer, planner.Requests.Single().Placer);
        // The wait before the placer is offered again starts at 30 s. The tolerance of 0.1 covers
        // the two frames already run, about 0.03 s.
        Assert.Equal(30f, planner.Requests.Single().Cooldown, 0.1f);
        Assert.Empty(TheStaff.Storekeepers.Staff);
    }

    [Fact]
    public void AfterALoadTheSavedStorekeeperIsLinkedToItsPostAgainAndGoesBackToWork()
    {
        var hired = TheStaff.HireStorekeeper();
        // The id is taken now because the hired component belongs to the session about to be
        // closed; after the reload it is the link to the same staff member.
        var id = hired.GetStaffId();
        // Quit comes first and gets two frames before the session is closed, and the next boot
        // then reads the state left by it.
        _session.Host.Quit();
        _session.RunFrames(2);
        _sessions.Close(_session);
        _session = Boot();

        // Expecting a single entity of this template also rules out that loading creates a second
        // storekeeper beside the saved one.
        var entity = Assert.Single(TheFurniture.Entities.EnumerateAllEntities(), e => e.TemplateName == ShopStaffConstants.StorekeeperEntityTemplate);
        var storekeeper = entity.GetLogicComponent<StorekeeperStaffLogicComponent>()!;
        Assert.Equal(id, storekeeper.GetStaffId());
        // The shop's staff controller and the storekeepers' own list must both hold this very
        // component, otherwise firing it or giving it work would miss it.
        Assert.Same(storekeeper, TheStaff.Shop.GetStaffController()!.GetMember(id));
        Assert.Same(storekeeper, Assert.Single(TheStaff.Storekeepers.Staff));

        var box = TheBoxes.Deliver((Oil, 1))[0];
        TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 0, OilItem, 1);
        // Lifting a box takes a job, a walk and a pick-up, so it is enough to show that the loaded
        // storekeeper really works.
        _session.RunFramesUntil(() => box.GetState() == GoodsContainerState.InHands, "the box lifted", Minute);
    }
}
