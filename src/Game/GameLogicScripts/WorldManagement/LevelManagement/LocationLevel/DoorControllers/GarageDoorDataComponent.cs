using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A garage door: how long it takes to roll up or down, where it is in that, and its lock from the save.</summary>
public sealed class GarageDoorDataComponent : EntityDataComponentWithSaveModel<DoorSaveModel>
{
    [DataField]
    public float AnimationLength = 2.5f;

    /// <summary>Not saved: a loaded garage door is shut.</summary>
    public DoorState CurrentState { get; set; }

    /// <summary>Seconds left of the running movement.</summary>
    public float LockTimer { get; set; }

    public bool IsLocked { get; private set; }

    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        SaveModel.IsLocked.Set(locked);
    }

    protected override void RestoreDataFromSaveModel() => IsLocked = SaveModel.IsLocked.Get();
}
