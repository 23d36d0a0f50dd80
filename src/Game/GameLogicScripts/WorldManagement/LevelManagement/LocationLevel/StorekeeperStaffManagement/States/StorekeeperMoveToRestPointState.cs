using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Walks to a rest point, a new random one unless work cut the last rest short; work coming up on the way sends it to choose at once.</summary>
public sealed class StorekeeperMoveToRestPointState : StorekeeperMoveToPointState
{
    private readonly Action _onAttention;

    public StorekeeperMoveToRestPointState() => _onAttention = OnAttention;

    public override void Enter()
    {
        base.Enter();
        // Owned by the storekeeper's logic, so the subscription also goes with its entity however that ends.
        EventBus.Subscribe(Staff, StorekeeperStaffSettings.AttentionEvent, _onAttention);
    }

    public override void Exit()
    {
        base.Exit();
        EventBus.Unsubscribe(Staff, StorekeeperStaffSettings.AttentionEvent, _onAttention);
    }

    protected override Vector3? PickTarget()
    {
        if (!StateParams.KeepRestTarget)
        {
            StateParams.RestTarget = StateParams.Controller.GetRestPoint() ?? Staff.Entity.CachedTransform.Position;
        }

        StateParams.KeepRestTarget = false;
        return StateParams.RestTarget;
    }

    protected override void OnArrived() => GoTo<StorekeeperRestState>();

    private void OnAttention()
    {
        StateParams.KeepRestTarget = true;
        GoTo<StorekeeperSelectJobState>();
    }
}
