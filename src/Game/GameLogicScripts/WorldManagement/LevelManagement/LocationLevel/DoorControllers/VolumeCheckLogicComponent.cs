using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Tells whether any solid collider of the sensed layers is inside the entity's sensing box.</summary>
public sealed class VolumeCheckLogicComponent : EntityLogicComponent
{
    private VolumeCheckDataComponent? _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<VolumeCheckDataComponent>();
        if (_data is not null)
        {
            _data.BoundsRoot ??= Entity.CachedTransform;
        }
    }

    public bool IsAnybodyInside() =>
        _data?.BoundsRoot is { } root
        && Physics.CheckBox(Center(root), HalfSize(), root.Rotation, _data.MaskToCast, QueryTriggerInteraction.Ignore);

    public Collider? GetFirstInside()
    {
        if (_data?.BoundsRoot is not { } root)
        {
            return null;
        }

        var inside = Physics.OverlapBox(Center(root), HalfSize(), root.Rotation, _data.MaskToCast, QueryTriggerInteraction.Ignore);
        return inside.Length > 0 ? inside[0] : null;
    }

    /// <summary>The box's offset is added in world space, not turned with the root.</summary>
    private Vector3 Center(Engine.Core.Transform root) => root.Position + _data!.VolumeBounds.Center;

    private Vector3 HalfSize() => _data!.VolumeBounds.Size * 0.5f;
}
