using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>How often an automatic door looks into its sensing box and how long it stays open once the box is empty.</summary>
public sealed class AutomaticDoorDataComponent : EntityDataComponent
{
    [DataField]
    public float CheckFrequency = 0.2f;

    [DataField]
    public float CloseDoorDelay = 1f;

    public DoorLogicComponent? DoorLogicComponent { get; set; }

    public VolumeCheckLogicComponent? VolumeCheckLogicComponent { get; set; }

    public CountdownTask? CheckVolumeTask { get; set; }

    public CountdownTask? CloseTask { get; set; }

    public bool IsAnybodyInsideVolume { get; set; }
}
