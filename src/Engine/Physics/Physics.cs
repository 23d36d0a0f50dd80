using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The game's way into physics: the world of the loaded scene, the queries against it and the
/// project-wide settings (gravity, which layers collide). Queries see colliders where the last
/// physics step, or <see cref="SyncTransforms"/>, left them.
/// </summary>
public static class Physics
{
    /// <summary>A layer mask that takes in every layer.</summary>
    public const int AllLayers = -1;

    private static readonly int[] LayerCollisionMasks = CreateLayerCollisionMasks();
    private static PhysicsWorld? _world;
    private static Vector3 _gravity = new(0f, -9.81f, 0f);

    /// <summary>The world of the loaded scene; one is made on first use when the host has not made one.</summary>
    public static PhysicsWorld World => _world ??= new PhysicsWorld();

    public static Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world is not null)
            {
                _world.Gravity = value;
            }
        }
    }

    static Physics() => EngineStatics.Registry.Register(ResetWorld);

    /// <summary>
    /// Starts the world of a newly loaded scene. Bodies and colliders of destroyed objects are gone;
    /// those of objects kept across scenes carry over. The host calls it when it starts a run, scene
    /// loading once the old scene's objects are destroyed.
    /// </summary>
    public static void ResetWorld()
    {
        var previous = _world;
        _world = new PhysicsWorld();
        previous?.MoveSurvivorsTo(_world);
    }

    /// <summary>Ends the world for good; the host calls it when it shuts down.</summary>
    public static void DisposeWorld()
    {
        _world?.Dispose();
        _world = null;
    }

    /// <summary>The host's fixed physics step.</summary>
    public static void Simulate(float dt) => World.Step(dt);

    public static void SyncTransforms() => World.SyncTransforms();

    /// <summary>Lets (or stops) colliders on two layers touch; triggers and queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            LayerCollisionMasks[layerA] &= ~(1 << layerB);
            LayerCollisionMasks[layerB] &= ~(1 << layerA);
        }
        else
        {
            LayerCollisionMasks[layerA] |= 1 << layerB;
            LayerCollisionMasks[layerB] |= 1 << layerA;
        }
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return !LayersCollide(layerA, layerB);
    }

    /// <summary>Every layer collides with every other again.</summary>
    public static void ResetLayerCollisions() => Array.Fill(LayerCollisionMasks, AllLayers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.RaycastAll(origin, direction, maxDistance, layerMask, triggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.CheckBox(center, halfExtents, rotation, layerMask, triggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.OverlapBox(center, halfExtents, rotation, layerMask, triggers);

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.CheckSphere(center, radius, layerMask, triggers);

    public static bool CheckCapsule(Vector3 point0, Vector3 point1, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.CheckCapsule(point0, point1, radius, layerMask, triggers);

    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.OverlapSphere(center, radius, layerMask, triggers);

    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        World.OverlapSphereNonAlloc(center, radius, results, layerMask, triggers);

    internal static bool LayersCollide(int layerA, int layerB) => ((LayerCollisionMasks[layerA] >> layerB) & 1) != 0;

    private static int[] CreateLayerCollisionMasks()
    {
        var masks = new int[Core.GameObject.LayerCount];
        Array.Fill(masks, AllLayers);
        return masks;
    }

    private static void CheckLayer(int layer)
    {
        if (layer is < 0 or >= Core.GameObject.LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is a number from 0 to 31.");
        }
    }
}
