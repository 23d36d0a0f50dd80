using CoreScripts.DataManagement.ItemsManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>Which shelf and which box the storekeepers' planners hand out first, and what they never hand out.</summary>
public sealed class StorekeeperJobRankingTests : IDisposable
{
    private const string Oil = "motoroil_1_small";

    private readonly GameSession _session = new(seed: 7);

    public StorekeeperJobRankingTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheBoxes.ClearDeliveryZone();
    }

    public void Dispose() => _session.Dispose();

    private static ItemBase OilItem => TheBoxes.Item(Oil);

    private static GoodsPlacerRestockPlanner Restock => TheStaff.Storekeepers.RestockPlanner;

    /// <summary>Boxes of oil by code: "L" lies loose, "R" stands on the storage rack's stack, followed by its units.</summary>
    private static List<GoodsContainerLogicComponent> MakeBoxes(string codes)
    {
        var list = codes.Split(',');
        var boxes = TheBoxes.Deliver((Oil, list.Length));
        for (var i = 0; i < list.Length; i++)
        {
            var units = int.Parse(list[i][1..], System.Globalization.CultureInfo.InvariantCulture);
            while (boxes[i].GetAmount() > units)
            {
                boxes[i].TakeItem(OilItem);
            }

            if (list[i][0] == 'R')
            {
                Assert.True(TheBoxes.Racks.PlaceContainerIntoSlot(TheBoxes.StorageRack(), 0, boxes[i]));
            }
        }

        return boxes;
    }

    // Shelf placers of oil with their units; the boxes; the placer and the box the first job gets. A loose box
    // comes before a racked one and, of the same place, the one with fewer units; the placer with the fewest
    // free places comes first, and a placer is served only with a box of its own goods.
    [Theory]
    [InlineData("1", "L12,L5", 0, 1)]
    [InlineData("1", "L5,L12", 0, 0)]
    [InlineData("1", "R12,L12", 0, 1)]
    [InlineData("1", "R3,L12", 0, 1)]
    [InlineData("1", "R12", 0, 0)]
    [InlineData("1,6", "L12", 1, 0)]
    [InlineData("6,1", "L12", 0, 0)]
    [InlineData("1,11", "L4,R12,L8", 1, 0)]
    public void ARestockJobServesTheFullestShelfPlacerFromALooseBoxBeforeARackedOneAndFromTheEmptiestFirst(string placerUnits, string boxCodes, int expectedPlacer, int expectedBox)
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var units = placerUnits.Split(',').Select(u => int.Parse(u, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        var placers = units.Select((n, slot) => TheShelves.Stock(shelf, slot, OilItem, n)).ToList();
        var boxes = MakeBoxes(boxCodes);
        var staff = TheStaff.IdleStorekeeper();

        // Both lists are sorted at most every 30 s: a unit taken and put back lets the requests sort once due.
        _session.RunSeconds(31f);
        placers[0].TakeItem(OilItem, out _, null);
        placers[0].AddItem(OilItem, null);

        var job = Restock.TakeJob(staff)!;
        Assert.Same(placers[expectedPlacer], job.Request.Placer);
        var box = boxes[expectedBox];
        if (box.GetState() == GoodsContainerState.InPlacer)
        {
            Assert.Null(job.GoodsContainer);
            Assert.Same(box.GetParentPlacer(), job.SourcePlacer);
        }
        else
        {
            Assert.Same(box, job.GoodsContainer);
            Assert.Null(job.SourcePlacer);
        }

        Assert.Equal(StorekeeperJobStatus.InProgress, job.Status);
    }

    [Fact]
    public void ABoxInAJobAnEmptyBoxOrABoxOfOtherGoodsIsNeverOfferedAndACancelledRequestWaitsItsCooldown()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var first = TheShelves.Stock(shelf, 0, OilItem, 1);
        var second = TheShelves.Stock(shelf, 1, OilItem, 1);
        var boxes = TheBoxes.Deliver((Oil, 2), ("antifreeze_1_small", 1));
        while (boxes[1].GetAmount() > 0)
        {
            boxes[1].TakeItem(OilItem);
        }

        var staff = TheStaff.IdleStorekeeper();
        var job = Restock.TakeJob(staff)!;
        Assert.Same(boxes[0], job.GoodsContainer);
        Assert.Null(Restock.TakeJob(TheStaff.IdleStorekeeper()));

        // A cancelled job's request is skipped by new jobs for 30 s, while a redirect takes it once below 1 s.
        var request = job.Request;
        Restock.CancelJob(job);
        Assert.Equal(StorekeeperJobStatus.Cancelled, job.Status);
        Assert.Equal(30f, request.Cooldown);
        var other = Restock.TakeJob(staff)!;
        Assert.NotSame(request, other.Request);
        Assert.False(Restock.TryRetargetJob(other, targetFull: false));
        _session.RunSeconds(29.5f);
        Assert.Null(Restock.TakeJob(TheStaff.IdleStorekeeper()));
        Assert.True(Restock.TryRetargetJob(other, targetFull: false));
        Assert.Same(request, other.Request);
        Assert.Same(request.Placer == first ? second : first, Restock.Requests.Single().Placer);
        Assert.Empty(_session.Errors);
    }

    [Fact]
    public void RegisteringAStorekeeperTwiceWarnsOnceAndKeepsOneEntry()
    {
        var staff = TheStaff.IdleStorekeeper();
        TheStaff.Storekeepers.RegisterStaff(staff);

        Assert.Same(staff, Assert.Single(TheStaff.Storekeepers.Staff));
        Assert.Equal(["Failed to add staff, already added;"], _session.Recorder.Messages(Engine.Core.LogLevel.Warning));
    }
}
