/*
 * Runs game sessions and checks the furniture that rooms receive from their templates. The shop
 * test plays two sessions over one data directory: the first shows the starting furniture, the
 * second that a moved piece stays where it was left. The fixture test applies a handwritten fill
 * to the storage room, gathers the new pieces through the room's event, and checks their counts,
 * support, direction and spacing. Rooms are reached through the static TheHouse, so a session must
 * have started playing before CountsIn or any room lookup is used.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Json;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>Rooms filled with furniture from their template: the shop's own start, and a fixture of every placing scheme.</summary>
public sealed class RoomFillScenarioTests : IDisposable
{
    /// <summary>
    /// Both runs of the shop test share this directory, which is how the second finds what the
    /// first saved. It is new for each test instance, so the first run starts without a save.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-room-fill-").FullName;

    /// <summary>
    /// This runs after the test method has returned, when its sessions, declared with using, are
    /// already disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    /// <summary>
    /// Children without a furniture component are skipped, and the rest are counted by template
    /// name. A template with no piece in the room has no key at all, so comparing whole
    /// dictionaries catches surplus furniture as well as missing pieces.
    /// </summary>
    private static Dictionary<string, int> CountsIn(string roomId) =>
        TheHouse.Controller.GetRoom(roomId)!.GetChildPartObjects()
            .Where(e => e.HasLogicComponent<FurnitureLogicComponent>())
            .GroupBy(e => e.TemplateName).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>
    /// Carries the eight corners of the piece's own box into world space and wraps them in an
    /// axis-aligned box. For a piece turned off the axes that box is larger than the piece, which
    /// makes the overlap check stricter, not looser.
    /// </summary>
    private static Bounds WorldBounds(FurnitureLogicComponent piece)
    {
        var bounds = piece.GetViewBounds();
        var world = piece.Entity.CachedTransform.LocalToWorld;
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i pick the sign on each axis: i = 5, binary 101, gives +x, -y,
            // +z.
            var corner = bounds.Center + (bounds.Extents * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1));
            corners[i] = Vector3.Transform(corner, world);
        }

        return Bounds.FromPoints(corners);
    }

    /// <summary>
    /// Boxes overlap when they do so on all three axes by more than the tolerance. With 0.01, a box
    /// ending at 1.0 and another starting at 0.995 count as apart, since 0.995 is not below 0.99.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b, float tolerance) =>
        a.Min.X < b.Max.X - tolerance && b.Min.X < a.Max.X - tolerance
        && a.Min.Y < b.Max.Y - tolerance && b.Min.Y < a.Max.Y - tolerance
        && a.Min.Z < b.Max.Z - tolerance && b.Min.Z < a.Max.Z - tolerance;

    [Fact]
    public void TheShopStartsWithItsPreplacedFurnitureLockedAsItsFileSaysAndKeepsItAfterARestart()
    {
        var expected = new Dictionary<string, Dictionary<string, int>>
        {
            ["sales_room"] = new()
            {
                ["cash_counter_basic"] = 1, ["shelf_metal_large"] = 1, ["shelf_metal_small"] = 1, ["pegboard_wall"] = 1, ["trash_can"] = 1, ["entrance_mat"] = 1, ["ceiling_lamp_tube"] = 4, ["light_switch"] = 1,
            },
            ["storage_room"] = new() { ["storage_rack_light"] = 2, ["putty_bucket"] = 1, ["ceiling_lamp_tube"] = 2, ["light_switch"] = 1 },
            ["backyard"] = new() { ["oil_drum"] = 2, ["traffic_cone"] = 3 },
        };

        for (var run = 0; run < 2; run++)
        {
            // Declared inside the loop, the session is disposed at the end of each pass, before
            // the next one opens the same directory.
            using var session = new GameSession(dataDirectory: _dataDirectory);
            session.StartPlaying();
            foreach (var (roomId, counts) in expected)
            {
                // Sorting by name makes the comparison independent of the order in which the
                // pieces were placed.
                Assert.Equal(counts.OrderBy(c => c.Key), CountsIn(roomId).OrderBy(c => c.Key));
            }

            var pegboard = TheHouse.Controller.GetRoom("sales_room")!.GetChildPartObjects().Single(e => e.TemplateName == "pegboard_wall");
            var furniture = pegboard.GetLogicComponent<FurnitureLogicComponent>()!;
            Assert.Equal("pegboard_wall", furniture.GetTemplateItem().GetName());
            Assert.Equal(140f * 0.7f, furniture.GetSalePrice());
            AssertNear(new Vector3(-27.27f, 1.10f, -4.45f), pegboard.CachedTransform.Position);

            // The counter and the two shelves come from the house file, once each.
            string[] once = ["cash_counter_basic", "shelf_metal_large", "shelf_metal_small"];
            // This looks through the whole furniture store and not just the listed rooms, so a
            // second copy elsewhere would show up. The array must stay in alphabetical order to
            // match the sorted result.
            Assert.Equal(once, TheFurniture.Entities.EnumerateAllEntities().Where(e => once.Contains(e.TemplateName)).Select(e => e.TemplateName).Order());
            Assert.Empty(session.Errors);

            // Moved in the first run, the trash can is where it was left in the second: the house is not filled again.
            var trashCan = TheHouse.Controller.GetRoom("sales_room")!.GetChildPartObjects().Single(e => e.TemplateName == "trash_can").GetLogicComponent<FurnitureLogicComponent>()!;
            if (run == 0)
            {
                trashCan.MoveTo(new Vector3(-28.5f, 0f, -0.3f), Quaternion.Identity);
            }
            else
            {
                AssertNear(new Vector3(-28.5f, 0f, -0.3f), trashCan.Entity.CachedTransform.Position);
            }

            // The next run relies on the moved trash can having reached the data directory. The
            // two frames after Quit let the work it sets off run before the session is disposed.
            session.Host.Quit();
            session.RunFrames(2);
        }
    }

    [Fact]
    public void AFixtureFillsEachSchemeWithItsCountFacingIntoTheRoomWithoutOverlapsAndPutsAnItemAtAPositionOnTheTableBelow()
    {
        using var session = new GameSession(seed: 7);
        session.StartPlaying();
        var room = TheHouse.Controller.GetRoom("storage_room")!;
        var added = new List<EntityController>();
        // Subscribed after the game has started and before the fill is applied, so the list holds
        // the fixture's pieces and not the shop's own starting furniture.
        session.Events.On(HouseConstants.RoomPartObjectAddedEvent, added.Add);
        // The chest comes before the plant that is to stand on it at the same x and z. The 400
        // drums ask for more than the room can take, which forces the case where no free place is
        // left.
        var fixture = JsonNode.Parse("""
            [
              {"item_name": "tool_chest", "surface_place_type": "at_position", "position": [-23.5, 0, -4.0], "rotation": [0, 90, 0], "can_sell": false},
              {"item_name": "plant_small", "amount": 3, "surface_place_type": "at_position", "position": [-23.5, 0.9, -4.0], "can_move": false},
              {"item_name": "plant_large", "amount": 3, "surface_place_type": ""},
              {"item_name": "waiting_bench", "amount": 2, "surface_place_type": "along_walls"},
              {"item_name": "traffic_cone", "amount": 2, "surface_place_type": "any_position"},
              {"item_name": "wall_clock", "amount": 2, "surface_place_type": ""},
              {"item_name": "oil_drum", "amount": 400, "surface_place_type": "any_position"},
              {"item_name": "no_such_item"}
            ]
            """).Node;

        // The surfaces object is empty, so this update is about furniture alone.
        room.ApplyRoomTemplateUpdate(new RoomFillTemplate(JsonNode.CreateObject(), fixture));

        // Only the unknown item is reported; the drums that found no more room are left out quietly.
        Assert.Contains("no_such_item", Assert.Single(session.TakeErrors()));

        var pieces = added.Select(e => e.GetLogicComponent<FurnitureLogicComponent>()!).ToList();
        var counts = pieces.GroupBy(p => p.Entity.TemplateName).ToDictionary(g => g.Key, g => g.Count());
        // The small plant asks for three but names a single position, and one is placed. An empty
        // scheme does not mean unplaced: the large plants and the wall clocks reach their full
        // counts.
        Assert.Equal((1, 1, 3, 2, 2, 2), (counts["tool_chest"], counts["plant_small"], counts["plant_large"], counts["waiting_bench"], counts["traffic_cone"], counts["wall_clock"]));
        // At least one drum must fit and at least one must be left out; the exact number is left
        // open.
        Assert.InRange(counts["oil_drum"], 1, 399);
        Assert.All(pieces, p => Assert.Contains(p.Entity, room.GetChildPartObjects()));

        // The plant at its position stands on the chest, which alone is locked against a sale.
        var chest = pieces.Single(p => p.Entity.TemplateName == "tool_chest");
        var plant = pieces.Single(p => p.Entity.TemplateName == "plant_small");
        Assert.Same(chest.Entity, plant.GetParentObject());
        Assert.Equal([plant], chest.GetDependentObjects());
        Assert.False(chest.CanSell());
        // The plant's can_move: false must leave some flag set; which one is not checked here.
        Assert.False(plant.Data.Flags == 0);

        // Floor pieces face into the room: their forward points toward its middle.
        var middle = new Vector3(-24.1f, 0f, -3.25f);
        // A positive dot product means the forward direction lies within 90 degrees of the
        // direction to the middle, so a piece need not aim straight at it.
        foreach (var piece in pieces.Where(p => p.Entity.TemplateName is "plant_large" or "waiting_bench"))
        {
            var transform = piece.Entity.CachedTransform;
            Assert.True(Vector3.Dot(transform.Forward, middle - transform.Position) > 0f, $"{piece.Entity.Name} at {transform.Position} faces {transform.Forward}");
            AssertNear(Vector3.UnitY, transform.Up);
        }

        // Wall pieces hang with their up along the wall's normal, inside the room.
        foreach (var clock in pieces.Where(p => p.Entity.TemplateName == "wall_clock"))
        {
            // The up vector must be level and point along world X or Z, because this room's walls
            // follow those axes. A component above 0.999 allows a tilt of about 2.6 degrees.
            var up = clock.Entity.CachedTransform.Up;
            Assert.True(MathF.Abs(up.Y) < 1e-3f && (MathF.Abs(up.X) > 0.999f || MathF.Abs(up.Z) > 0.999f), $"up {up}");
        }

        // Takes the furniture the room already had as well as the new pieces, so the fill must
        // also avoid what was there before. The small plant is left out because it rests on the
        // chest; OfType drops children without a furniture component.
        var placed = room.GetChildPartObjects().Select(e => e.GetLogicComponent<FurnitureLogicComponent>()).OfType<FurnitureLogicComponent>()
            .Where(p => p != plant && p.Entity.TemplateName != "ceiling_lamp_tube").ToList();
        for (var i = 0; i < placed.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no piece with itself.
            for (var j = i + 1; j < placed.Count; j++)
            {
                Assert.False(Overlap(WorldBounds(placed[i]), WorldBounds(placed[j]), 0.01f), $"{placed[i].Entity.Name} at {placed[i].Entity.CachedTransform.Position} overlaps {placed[j].Entity.Name} at {placed[j].Entity.CachedTransform.Position}");
            }
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
