using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Navigation;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>
/// Tells whether any solid collider of the sensed layers, or any walking agent (customers and staff have
/// no colliders), is inside the entity's sensing box.
/// </summary>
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
        && (Physics.CheckBox(Center(root), HalfSize(), root.Rotation, _data.MaskToCast, QueryTriggerInteraction.Ignore) || GetFirstWalkerInside() is not null);

    public Collider? GetFirstInside()
    {
        if (_data?.BoundsRoot is not { } root)
        {
            return null;
        }

        var inside = Physics.OverlapBox(Center(root), HalfSize(), root.Rotation, _data.MaskToCast, QueryTriggerInteraction.Ignore);
        return inside.Length > 0 ? inside[0] : null;
    }

    /// <summary>The first active agent whose position lies in the box, by index so that nothing is allocated.</summary>
    public NavMeshAgent? GetFirstWalkerInside()
    {
        if (_data?.BoundsRoot is not { } root)
        {
            return null;
        }

        var centre = Center(root);
        var half = HalfSize();
        var toLocal = Quaternion.Inverse(root.Rotation);
        var agents = NavMesh.Agents;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (!agent.IsActiveAndEnabled)
            {
                continue;
            }

            var local = Vector3.Transform(agent.Transform.Position - centre, toLocal);
            if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z)
            {
                return agent;
            }
        }

        return null;
    }

    /// <summary>The box's offset is added in world space, not turned with the root.</summary>
    private Vector3 Center(Engine.Core.Transform root) => root.Position + _data!.VolumeBounds.Center;

    private Vector3 HalfSize() => _data!.VolumeBounds.Size * 0.5f;
}
