using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// A hired storekeeper: its post's id (saved), its state machine and what it shares with its states, the
/// lift of the box it carries, its two walking speeds and the point on its body where a carried box sits.
/// </summary>
public sealed class StorekeeperStaffDataComponent : EntityDataComponentWithSaveModel<StorekeeperStaffDataComponentSaveModel>
{
    [DataField]
    public float NormalMoveSpeed = 1.4f;

    [DataField]
    public float LoadedMoveSpeed = 1.1f;

    [DataField]
    public Transform? GoodsContainerPivot;

    [DataIgnore]
    public GoodsContainerPickUpMotion GoodsContainerMovementAnimator { get; } = new();

    [DataIgnore]
    public StorekeeperStaffSharedData? SharedData { get; set; }

    [DataIgnore]
    public StorekeeperStaffFsm? Fsm { get; set; }

    [DataIgnore]
    public bool IsGoodsContainerLoaded { get; set; }

    public void SetLinkedShopStaffId(string staffId) => SaveModel.LinkedShopStaffId.Set(staffId);

    public string GetLinkedShopStaffId() => SaveModel.LinkedShopStaffId.Get();
}
