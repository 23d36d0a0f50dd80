using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// A box that walkers go round: furniture, racks, counters, a door's leaf. It blocks the walkable cells
/// under it (inflated by the agent radius) instead of being baked with the static colliders, and when it is
/// placed, moved, switched on or off or removed only its own cells change, at the next navigation step or query.
/// Colliders on its object and below it are left out of the bake.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private Vector3 _size = Vector3.One;

    /// <summary>The box's centre in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box's full size in the object's local space.</summary>
    public Vector3 Size
    {
        get => _size;
        set => _size = Vector3.Abs(value);
    }

    /// <summary>The cells this obstacle blocks now.</summary>
    internal List<int> CarvedCells { get; } = [];

    /// <summary>What the carved cells were worked out from; a change carves again.</summary>
    internal (bool Active, Matrix4x4 Placement, Vector3 Center, Vector3 Size) CarvedFrom { get; set; }

    protected override void OnAdded() => NavMesh.World.Register(this);

    protected override void OnDestroyed() => NavMesh.World.Unregister(this);
}
