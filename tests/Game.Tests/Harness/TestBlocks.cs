using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Game.Tests.Harness;

/// <summary>Plain boxes that scenario tests put into the running scene, and a bare floor away from it for the player.</summary>
public static class TestBlocks
{
    /// <summary>Far outside every scene: nothing there but what a test places.</summary>
    public static readonly Vector3 ArenaCenter = new(100f, 0f, 100f);

    public static BoxCollider Place(Vector3 center, Vector3 size, int layer = 0, bool trigger = false)
    {
        var box = new GameObject("test_block") { Layer = layer };
        box.Transform.Position = center;
        box.Transform.LocalScale = size;
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = trigger;
        Physics.SyncTransforms();
        return collider;
    }

    /// <summary>A floor forty metres wide at the arena, with the player standing in its middle looking along +X.</summary>
    public static void MovePlayerToArena(GameSession session)
    {
        Place(ArenaCenter - new Vector3(0f, 0.05f, 0f), new Vector3(40f, 0.1f, 40f));
        ThePlayer.Movement.TeleportTo(ArenaCenter);
        ThePlayer.Movement.SetViewAngles(90f, 0f);
        session.RunFrames(5);
    }
}
