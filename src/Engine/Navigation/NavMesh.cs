using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// The game's way into navigation: the walkable grid of the loaded scene, baked from the colliders of the
/// objects marked with <see cref="NavMeshSurface"/> (the floor) and every other static collider (walls and
/// fixed parts), inflated by the agent radius; path queries and nearest-point sampling against it; the
/// per-frame step that carves obstacles, runs queued path searches and moves the agents.
/// </summary>
public static class NavMesh
{
    private static NavigationWorld _world = new();

    static NavMesh() => EngineStatics.Registry.Register(Reset);

    /// <summary>Changing the settings bakes the grid again.</summary>
    public static NavMeshSettings Settings
    {
        get => _world.Settings;
        set => _world.Settings = value;
    }

    internal static NavigationWorld World => _world;

    /// <summary>The agents of the world, for sensors that look for walkers without colliders.</summary>
    public static IReadOnlyList<NavMeshAgent> Agents => _world.Agents;

    /// <summary>
    /// A path from <paramref name="source"/> to <paramref name="target"/>, into <paramref name="path"/>:
    /// complete, partial (ending at the reachable point nearest the target) or, returning false, invalid.
    /// </summary>
    public static bool CalculatePath(Vector3 source, Vector3 target, NavMeshPath path) => _world.CalculatePath(source, target, path);

    /// <summary>The walkable point nearest to <paramref name="position"/>, no farther than <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance) => _world.SamplePosition(position, out hit, maxDistance);

    /// <summary>Bakes the grid again now; for changes of the static colliders (surfaces changing bake on their own).</summary>
    public static void Bake() => _world.Bake();

    /// <summary>The host's per-frame step, after the game's late tick and the tweens.</summary>
    public static void Tick(float deltaTime) => _world.Tick(deltaTime);

    /// <summary>Forgets everything; the host resets it before a new run.</summary>
    internal static void Reset() => _world = new NavigationWorld();
}
