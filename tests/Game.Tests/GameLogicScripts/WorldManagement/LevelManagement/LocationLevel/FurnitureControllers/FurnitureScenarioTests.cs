/*
 * Exercises furniture pieces as a tree in which one piece can stand on another, and checks that
 * prices, sale refusals, moves, layers and destruction pass from a piece to its dependents. Pieces
 * are created with Spawn, or with Handmade where a goods holder has to be attached.
 * GoodsHolderProbe plays the goods: it adds a set value, can refuse the sale and counts how often
 * it is destroyed. Most tests act on the lower piece and then look at what happened to those above
 * it.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>Furniture in the running shop: sale prices with what stands on it and what it holds, its locks, moving it with its dependents and selling it with them.</summary>
public sealed class FurnitureScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(-30.5f, 0f, -3.5f);

    private readonly GameSession _session = new();

    public FurnitureScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>Goods on a piece: what they add to its sale price and whether they let it go.</summary>
    private sealed class GoodsHolderProbe(int saleValue, string? refusal = null) : EntityLogicComponent, IFurnitureGoodsHolder
    {
        /// <summary>
        /// A count and not a flag, so a test can tell one call from several.
        /// </summary>
        public int DestroyedContent { get; private set; }

        public int GetSaleValue() => saleValue;

        /// <summary>
        /// Writes the reason only when it refuses; otherwise the caller's text stays as it was.
        /// </summary>
        public bool CanSell(ref string reason)
        {
            if (refusal is null)
            {
                return true;
            }

            reason = refusal;
            return false;
        }

        public void DestroyWithContent() => DestroyedContent++;
    }

    /// <summary>
    /// Goods are added after the factor and are not reduced by it. A chest at 140 with a plant at
    /// 20 totals 160, and with goods worth 35 it sells for 160 * 0.7 + 35 = 147. The total price
    /// leaves the goods out.
    /// </summary>
    public static TheoryData<string, string?, int, float, float> SalePrices => new()
    {
        // piece, piece standing on it, goods value, total price, sale price
        { "tool_chest", null, 0, 140f, 140f * 0.7f },
        { "coffee_table", "plant_small", 0, 110f, 110f * 0.7f },
        { "tool_chest", "plant_small", 35, 160f, (160f * 0.7f) + 35f },
        { "shelf_metal_small", null, 35, 180f, (180f * 0.7f) + 35f },
    };

    [Theory]
    [MemberData(nameof(SalePrices))]
    public void TheSalePriceIsSevenTenthsOfTheTotalWithDependentsPlusWhatTheGoodsHoldersAdd(string piece, string? dependent, int goodsValue, float total, float sale)
    {
        // A probe is attached only when the row has goods; the other rows use an ordinary spawned
        // piece.
        var furniture = goodsValue > 0 ? TheFurniture.Handmade(piece, new GoodsHolderProbe(goodsValue)) : TheFurniture.Spawn(piece, Spot);
        if (dependent is not null)
        {
            TheFurniture.Spawn(dependent, Spot + new Vector3(0f, 1f, 0f), standingOn: furniture);
        }

        // Compared without a tolerance, which is why the rows spell out the sale price as a
        // calculation and not as a rounded number.
        Assert.Equal(total, furniture.GetTotalPrice());
        Assert.Equal(sale, furniture.GetSalePrice());
    }

    [Fact]
    public void FurnitureStandingOnFurnitureIsCountedOnceThroughItsParent()
    {
        var table = TheFurniture.Spawn("coffee_table", Spot);
        var plant = TheFurniture.Spawn("plant_small", Spot + new Vector3(0f, 0.45f, 0f), standingOn: table);
        // The plant already stands on the table through standingOn. Linking it again from both
        // ends must not list it twice, or its price would be counted twice.
        plant.SetParentObject(table.Entity);
        table.AddDependent(plant);

        Assert.Equal([plant], table.GetDependentObjects());
        Assert.True(plant.HasParentObject());
        Assert.False(table.HasParentObject());

        // The link is undone from both ends, after which the table sells at seven tenths of its
        // own 90.
        plant.SetParentObject(null);
        table.RemoveDependent(plant);
        Assert.Empty(table.GetDependentObjects());
        Assert.Equal(90f * 0.7f, table.GetSalePrice());
    }

    /// <summary>
    /// The second row sets the own lock and a refusal by the goods together, and the lock's reason
    /// wins. The first row shows that an allowed sale also leaves the default reason behind, so
    /// callers must go by the returned value and not by the text.
    /// </summary>
    public static TheoryData<bool, string?, string?, bool, string> SaleRefusals => new()
    {
        // own lock, refusal of the goods on the piece standing on it, refusal of its own goods, can sell, reason
        { false, null, null, true, "ui-cant_sell_item" },
        { true, null, "ui-counter_busy", false, "ui-cant_sell_item" },
        { false, "ui-goods_on_top", null, false, "ui-goods_on_top" },
        { false, null, "ui-counter_busy", false, "ui-counter_busy" },
    };

    [Theory]
    [MemberData(nameof(SaleRefusals))]
    public void ASaleIsRefusedByTheOwnLockFirstThenByADependentThenByAGoodsHolderEachWithItsReason(bool locked, string? dependentRefusal, string? ownRefusal, bool canSell, string expectedReason)
    {
        var piece = TheFurniture.Handmade("tool_chest", new GoodsHolderProbe(0, ownRefusal));
        piece.SetPermissions(canMove: true, canSell: !locked);
        var onTop = TheFurniture.Handmade("plant_small", new GoodsHolderProbe(0, dependentRefusal));
        // Setting the parent is enough for the piece below to ask this one before a sale.
        onTop.SetParentObject(piece.Entity);

        var reason = string.Empty;
        Assert.Equal(canSell, piece.CanSell(ref reason));
        Assert.Equal(expectedReason, reason);
        // The overload without a reason must come to the same answer.
        Assert.Equal(canSell, piece.CanSell());
    }

    [Fact]
    public void PermissionsAreSavedAsFlagsOnlyWhileSomeAreSetAndMovingWaitsForTheTutorial()
    {
        var piece = TheFurniture.Spawn("tool_chest", Spot);
        // The same record is read after each change, so the permissions must be written to it
        // straight away.
        var record = piece.Data.SaveModel.Body;

        piece.SetPermissions(canMove: false, canSell: false);
        // With both permissions withdrawn the flags are stored as 20; once both are given back the
        // key is removed altogether.
        Assert.Equal(20, record.GetInt(FurnitureConstants.AdditionalPropertiesFlagsKey));
        piece.SetPermissions(canMove: true, canSell: true);
        Assert.False(record.HasValue(FurnitureConstants.AdditionalPropertiesFlagsKey));
        Assert.Equal("tool_chest", record.GetString(FurnitureConstants.TemplateItemNameKey));

        TheHud.SetTutorialStep(500);
        // Both permissions are granted at this point, so the refusal comes from the unfinished
        // tutorial.
        Assert.False(piece.CanMove());
        Assert.False(piece.TryPickUp(ThePlayer.Entity));
        TutorialLevelLogicController.MarkTutorialFinished();
        Assert.True(piece.TryPickUp(ThePlayer.Entity));
        piece.SetPermissions(canMove: false, canSell: true);
        // A finished tutorial does not override the piece's own permission: both must allow the
        // move.
        Assert.False(piece.CanMove());
    }

    [Fact]
    public void AMovedPieceCarriesItsDependentsAtTheirOffsetAndTheyReportTheMoveFirst()
    {
        var table = TheFurniture.Spawn("coffee_table", Spot, yaw: 90f);
        var vase = TheFurniture.Spawn("plant_small", Spot + new Vector3(0.2f, 0.45f, 0f), yaw: 30f, standingOn: table);
        var moves = new List<string>();
        table.Entity.SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, () => moves.Add("table"));
        vase.Entity.SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, () => moves.Add("vase"));

        // The rotation is kept, so the vase simply shifts with the table: its offset of 0.2 along
        // X becomes 1.2 from the spot.
        table.MoveTo(Spot + Vector3.UnitX, table.Entity.CachedTransform.Rotation);
        AssertNear(Spot + new Vector3(1.2f, 0.45f, 0f), vase.Entity.CachedTransform.Position);
        // Dependents report before the piece that carries them, so a listener on the table finds
        // the vase already in its new place.
        Assert.Equal(["vase", "table"], moves);

        // A quarter turn about the table swings the vase round it and turns it with it.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        // Noted before the move, as the expected rotation is worked out from it.
        var before = vase.Entity.CachedTransform.Rotation;
        table.MoveTo(Spot, turn * table.Entity.CachedTransform.Rotation);
        // A quarter turn about the vertical carries the offset (0.2, 0.45, 0) to (0, 0.45, -0.2);
        // the height does not change.
        AssertNear(Spot + new Vector3(0f, 0.45f, -0.2f), vase.Entity.CachedTransform.Position);
        // The dot product of two unit quaternions is 1 when they are the same rotation, so this
        // allows only a rounding error.
        Assert.True(Quaternion.Dot(turn * before, vase.Entity.CachedTransform.Rotation) > 0.9999f);
    }

    [Fact]
    public void MoveModeTakesThePieceAndItsDependentsOffThePlacementLayersAndGivesThemBack()
    {
        var table = TheFurniture.Spawn("coffee_table", Spot);
        var plant = TheFurniture.Spawn("plant_small", Spot + new Vector3(0f, 0.45f, 0f), standingOn: table);
        var colliders = table.Data.MainColliderObjects.Concat(plant.Data.MainColliderObjects).ToList();
        // Assert.All passes on an empty list, so without this check the layer tests could succeed
        // on no colliders.
        Assert.NotEmpty(colliders);

        table.EnterMoveMode();
        Assert.All(colliders, c => Assert.Equal(FurnitureConstants.MoveModeLayer, c.Layer));
        table.ExitMoveMode();
        Assert.All(colliders, c => Assert.Equal(0, c.Layer));
    }

    [Fact]
    public void SellingAPieceQueuesItWithEveryDependentAndItsGoodsAndTheyGoAtTheEndOfTheFrame()
    {
        var holder = new GoodsHolderProbe(0);
        var table = TheFurniture.Handmade("tool_chest", holder);
        var first = TheFurniture.Spawn("plant_small", Spot, standingOn: table);
        var second = TheFurniture.Spawn("coffee_table", Spot, standingOn: table);
        var onSecond = TheFurniture.Spawn("plant_small", Spot, standingOn: second);
        // The queue may already hold other entities, so only its growth is compared.
        var queued = TheFurniture.Entities.DestroyQueue.Count;

        table.DestroyWithDependents();

        // Four pieces: the table, the two standing on it and the plant on the second one, which is
        // reached through its parent.
        Assert.Equal(queued + 4, TheFurniture.Entities.DestroyQueue.Count);
        Assert.Equal(1, holder.DestroyedContent);
        // Queuing leaves the tree intact, so the dependents can still be read until the frame has
        // run.
        Assert.Equal([first, second], table.GetDependentObjects());
        _session.RunFrames(1);
        Assert.All([table, first, second, onSecond], piece => Assert.True(piece.Entity.GameObject.IsDestroyed));
        Assert.DoesNotContain(TheFurniture.Entities.EnumerateAllEntities(), e => e == table.Entity || e == first.Entity);
    }

    /// <summary>
    /// Turned positions carry rounding errors, so points closer than a tenth of a millimetre count
    /// as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
