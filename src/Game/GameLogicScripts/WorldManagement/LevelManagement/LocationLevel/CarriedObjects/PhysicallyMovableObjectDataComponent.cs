using CoreScripts.EntitySystem;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

/// <summary>A body that can be carried: its extent, set in its template, and its rigid body and colliders with their configured layers.</summary>
public sealed class PhysicallyMovableObjectDataComponent : EntityDataComponent
{
    /// <summary>Centre and extents in the object's space, for the callers' placement tests.</summary>
    [DataField]
    public Bounds ObjectBounds;

    public Rigidbody? CachedRigidbody { get; set; }

    public List<Collider> CachedColliders { get; } = [];

    public List<int> CachedCollidersLayers { get; } = [];
}
