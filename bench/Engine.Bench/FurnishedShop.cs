/*
 * Lays out the closed shop room the physics benchmarks run in, as plain box colliders. Build
 * places every piece through Box, which makes one game object with one collider and hands the
 * collider back for further changes. Nothing here clears the scene, so callers reset the scene
 * objects and the physics world first; a second Build would lay a duplicate set over the first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>A 10 m by 10 m shop room with its furniture, built from static colliders.</summary>
public static class FurnishedShop
{
    private const int StructureLayer = 0;
    private const int FurnitureLayer = 6;
    private const int GoodsLayer = 11;
    private const int DoorZoneLayer = 13;
    private const int DecorationLayer = 18;

    public static void Build()
    {
        // Each slab is 0.2 thick and centred 0.1 outside the room, so the inner faces lie at
        // heights 0 and 3 and at 5 either side of the middle.
        Box("floor", new Vector3(0, -0.1f, 0), new Vector3(10, 0.2f, 10), StructureLayer);
        Box("ceiling", new Vector3(0, 3.1f, 0), new Vector3(10, 0.2f, 10), StructureLayer);
        Box("wall_east", new Vector3(5.1f, 1.5f, 0), new Vector3(0.2f, 3, 10), StructureLayer);
        Box("wall_west", new Vector3(-5.1f, 1.5f, 0), new Vector3(0.2f, 3, 10), StructureLayer);
        Box("wall_north", new Vector3(0, 1.5f, -5.1f), new Vector3(10, 3, 0.2f), StructureLayer);
        Box("wall_south", new Vector3(0, 1.5f, 5.1f), new Vector3(10, 3, 0.2f), StructureLayer);

        // Four shelf units of three boards, each board holding a row of goods boxes.
        for (var unit = 0; unit < 4; unit++)
        {
            var x = -3.6f + unit * 2.4f;
            Box($"shelf_{unit}_back", new Vector3(x, 1f, -4.6f), new Vector3(2f, 2f, 0.05f), FurnitureLayer);
            for (var board = 0; board < 3; board++)
            {
                var y = 0.3f + board * 0.6f;
                Box($"shelf_{unit}_board_{board}", new Vector3(x, y, -4.35f), new Vector3(2f, 0.04f, 0.5f), FurnitureLayer);
                for (var slot = 0; slot < 8; slot++)
                {
                    // Eight boxes 0.25 apart end 0.025 short of the board's edges. The lift of
                    // 0.12 is half the board (0.02) plus half the box (0.1), so the goods rest on
                    // the board without cutting into it.
                    Box($"goods_{unit}_{board}_{slot}", new Vector3(x - 0.875f + slot * 0.25f, y + 0.12f, -4.35f), new Vector3(0.2f, 0.2f, 0.3f), GoodsLayer);
                }
            }
        }

        // Two counters turned at an angle, storage racks along the east wall, a door zone and decoration.
        Box("counter_1", new Vector3(-2f, 0.5f, 2f), new Vector3(2f, 1f, 0.7f), FurnitureLayer, yaw: 15f);
        Box("counter_2", new Vector3(2f, 0.5f, 2f), new Vector3(2f, 1f, 0.7f), FurnitureLayer, yaw: -15f);
        for (var rack = 0; rack < 3; rack++)
        {
            Box($"rack_{rack}", new Vector3(4.5f, 0.9f, -2f + rack * 1.5f), new Vector3(0.8f, 1.8f, 1.2f), FurnitureLayer);
        }

        Box("door_zone", new Vector3(0, 1f, 4.5f), new Vector3(1.5f, 2f, 1f), DoorZoneLayer).IsTrigger = true;
        for (var lamp = 0; lamp < 6; lamp++)
        {
            // The remainder picks the column and the integer division the row: lamp 4 hangs at x
            // 0, z 2.
            Box($"lamp_{lamp}", new Vector3(-3f + (lamp % 3) * 3f, 2.9f, -2f + (lamp / 3) * 4f), new Vector3(0.6f, 0.1f, 0.6f), DecorationLayer);
        }
    }

    private static BoxCollider Box(string name, Vector3 center, Vector3 size, int layer, float yaw = 0f)
    {
        var gameObject = new GameObject(name) { Layer = layer };
        gameObject.Transform.Position = center;
        // Callers give yaw in degrees, but the quaternion takes radians.
        gameObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
