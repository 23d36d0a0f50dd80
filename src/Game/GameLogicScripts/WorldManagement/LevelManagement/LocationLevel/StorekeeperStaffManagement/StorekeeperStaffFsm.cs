using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A storekeeper's work, one state at a time; stopped, it rests in the empty state.</summary>
public sealed class StorekeeperStaffFsm : FiniteStateMachine<StorekeeperStaffSharedData>
{
    public StorekeeperStaffFsm(StorekeeperStaffSharedData sharedData)
        : base(sharedData)
    {
    }

    public override void Activate()
    {
    }

    /// <summary>Leaves the current state, which stops a walk; the empty state answers no call for attention.</summary>
    public override void Deactivate() => GoTo<ZeroState>();
}
