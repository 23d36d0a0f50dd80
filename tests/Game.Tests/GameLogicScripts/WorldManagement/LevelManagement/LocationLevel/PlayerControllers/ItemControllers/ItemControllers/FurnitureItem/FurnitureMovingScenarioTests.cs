/*
 * Tests moving furniture that already stands in the room, using a coffee table with a small plant
 * on it. TryPickUp, or a long hold on the piece, activates the moving tool; Aim then lets its
 * solver look for a place, and AcceptCommand or CancelCommand ends the move. While a move lasts,
 * the table and the plant sit on layer 14, which keeps them out of the aim. The tests compare
 * poses, parent links, layers and rooms before and after.
 */
using System.Numerics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>A placed piece picked up to move: it and what stands on it move as one, it never finds itself in the way, and a cancel changes nothing.</summary>
public sealed class FurnitureMovingScenarioTests : IDisposable
{
    private static readonly Vector3 TableSpot = new(-30.5f, 0f, -3.5f);

    private readonly GameSession _session = new(seed: 7);
    private readonly FurnitureLogicComponent _table;
    private readonly FurnitureLogicComponent _plant;

    public FurnitureMovingScenarioTests()
    {
        _session.StartPlaying();
        _table = TheFurniture.Spawn("coffee_table", TableSpot);
        // Passing standingOn makes the plant a dependent of the table, and that link is what
        // carries it along. A position on the table top alone would not show this.
        _plant = TheFurniture.Spawn("plant_small", TableSpot + new Vector3(0.2f, 0.45f, 0.1f), yaw: 30f, standingOn: _table);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Gathers the state a cancel must restore into one tuple, so a single equality check compares
    /// it exactly. The layer is included because a pick-up changes it.
    /// </summary>
    private (Vector3, Quaternion, Vector3, Quaternion, int) Poses() =>
        (_table.Entity.CachedTransform.Position, _table.Entity.CachedTransform.Rotation,
         _plant.Entity.CachedTransform.Position, _plant.Entity.CachedTransform.Rotation, _table.Data.MainColliderObjects[0].Layer);

    [Fact]
    public void ATableWithAVaseOnItIsMovedAsOneAndThePlayerIsLeftWithEmptyHands()
    {
        // Taken before the pick-up, as the reference for the plant's place on the table.
        var offset = _plant.Entity.CachedTransform.Position - _table.Entity.CachedTransform.Position;
        Assert.True(_table.TryPickUp(ThePlayer.Entity));
        var tool = TheFurnitureTools.Moving;
        Assert.True(tool.IsActive);
        // The footprint holds a box for the table and one for the plant, so both must fit in the
        // new place.
        Assert.Equal(2, tool.Solver.Footprint.Boxes.Length);
        Assert.Single(tool.Preview!.ChildTemplates);
        Assert.NotEmpty(tool.Drawer.Records);

        TheFurnitureTools.Aim(_session, new Vector3(-31.5f, 0f, -1.6f), yaw: 180f, pitch: 40f);
        var place = tool.Solver.Current;
        // Checked before accepting, so that an unsuitable spot fails here with its position and
        // not as a puzzling pose mismatch later.
        Assert.True(place is { IsOnValidSurface: true, IsFree: true }, $"no free place at {place.Position}");
        var (position, rotation) = (place.Position, place.Rotation);
        ActionCommands.Fire<AcceptCommand>();

        // The table was unturned: the vase keeps its offset turned with the table.
        Assert.Equal(position, _table.Entity.CachedTransform.Position);
        var moved = _plant.Entity.CachedTransform.Position - _table.Entity.CachedTransform.Position;
        // The inverse rotation undoes the table's turn before comparing. After a half turn, for
        // example, an offset of (0.2, 0.45, 0.1) becomes (-0.2, 0.45, -0.1), and the inverse
        // brings it back to within a thousandth.
        Assert.True(Vector3.Distance(Vector3.Transform(moved, Quaternion.Inverse(rotation)), offset) < 1e-3f, $"the vase is at {moved} from the table");
        Assert.Same(_table.Entity, _plant.GetParentObject());
        Assert.False(tool.IsActive);
        Assert.IsType<EmptyHandsEquipmentManager>(TheFurnitureTools.Equipment.GetCurrentEquipmentManager());
        // The table must leave the moving layer again, or later aims would go through it.
        Assert.NotEqual(14, _table.Data.MainColliderObjects[0].Layer);
    }

    [Fact]
    public void AThreeQuarterSecondHoldOnAPlacedShelfTakesItUpToMove()
    {
        // The house's small shelf, with its back to the east wall.
        var shelf = TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "shelf_metal_small");
        TheFurnitureTools.Aim(_session, new Vector3(-29.4f, 0f, -3.2f), yaw: 90f, pitch: 10f, frames: 2);

        ActionCommands.Fire<SpecialActionCommand>(true);
        // The button stays down for 0.8 seconds, just over the three quarters needed, and the tool
        // is checked after the release.
        _session.RunSeconds(0.8f);
        ActionCommands.Fire<SpecialActionCommand>(false);

        Assert.True(TheFurnitureTools.Moving.IsActive);
        Assert.Same(shelf, TheFurnitureTools.Moving.Furniture!.Entity);
    }

    [Fact]
    public void WhileMovedThePieceIsOutOfTheAimSoNothingIsPlacedOntoItself()
    {
        Assert.True(_table.TryPickUp(ThePlayer.Entity));
        Assert.Equal(14, _table.Data.MainColliderObjects[0].Layer);
        Assert.Equal(14, _plant.Data.MainColliderObjects[0].Layer);

        // Looking straight at the table top from beside it, the aim goes through to the floor.
        TheFurnitureTools.Aim(_session, TableSpot + new Vector3(0f, 0f, 1.4f), yaw: 180f, pitch: 55f);
        // The aim must still hit something, or the check that it misses the two moved pieces would
        // prove nothing.
        var hit = TheFurnitureTools.Moving.Solver.Aim.HitTransform;
        Assert.NotNull(hit);
        // The collider hit may sit on a child object, so the owning entity is searched for up the
        // hierarchy.
        Assert.DoesNotContain(hit!.GameObject.GetComponentInParent<global::CoreScripts.EntitySystem.EntityController>(), new[] { _table.Entity, _plant.Entity });
    }

    [Fact]
    public void CancellingAMoveLeavesThePieceWhatStandsOnItAndTheirRoomsAsTheyWere()
    {
        var before = Poses();
        var room = _table.Entity.GetLogicComponent<global::GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms.RoomPartObjectLogicComponent>()!.GetRoom();
        Assert.True(_table.TryPickUp(ThePlayer.Entity));
        // Moves the preview to another spot first, so the cancel has a real change to discard.
        TheFurnitureTools.Aim(_session, new Vector3(-31.5f, 0f, -1.6f), yaw: 180f, pitch: 40f);

        ActionCommands.Fire<CancelCommand>();
        _session.RunFrames(2);

        Assert.Equal(before, Poses());
        // The plant must still be listed as the table's dependent, or the next move would leave it
        // behind.
        Assert.Equal([_plant], _table.GetDependentObjects());
        Assert.Same(room, _table.Entity.GetLogicComponent<global::GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms.RoomPartObjectLogicComponent>()!.GetRoom());
        Assert.False(TheFurnitureTools.Moving.IsActive);
    }
}
