using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A hinged or sliding door: its leaves and their movement time from its template, its lock from the save.</summary>
public sealed class DoorDataComponent : EntityDataComponentWithSaveModel<DoorSaveModel>
{
    [DataField]
    public float DoorAnimationTime = 0.8f;

    [DataField]
    public List<DoorLeafData> DoorLeafs = [];

    public bool IsLocked { get; private set; }

    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        SaveModel.IsLocked.Set(locked);
    }

    protected override void RestoreDataFromSaveModel() => IsLocked = SaveModel.IsLocked.Get();
}
