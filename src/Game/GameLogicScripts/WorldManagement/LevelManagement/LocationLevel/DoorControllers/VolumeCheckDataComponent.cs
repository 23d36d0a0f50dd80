using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A sensing box: its size and offset, the transform it follows (the entity's own when none is set) and the layers it senses.</summary>
public sealed class VolumeCheckDataComponent : EntityDataComponent
{
    [DataField]
    public VolumeBox VolumeBounds = new();

    [DataField]
    public Transform? BoundsRoot;

    [DataField]
    public int MaskToCast;
}
