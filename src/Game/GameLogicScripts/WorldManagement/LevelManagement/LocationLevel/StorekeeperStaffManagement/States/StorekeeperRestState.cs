using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Rests up to 15 s; work coming up ends the rest at once.</summary>
public sealed class StorekeeperRestState : StorekeeperStaffState
{
    private readonly Action _onAttention;

    public StorekeeperRestState() => _onAttention = OnAttention;

    public override void Enter() => EventBus.Subscribe(Staff, StorekeeperStaffSettings.AttentionEvent, _onAttention);

    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime >= StorekeeperStaffSettings.RestDuration)
        {
            StateParams.KeepRestTarget = false;
            GoTo<StorekeeperSelectJobState>();
        }
    }

    public override void Exit() => EventBus.Unsubscribe(Staff, StorekeeperStaffSettings.AttentionEvent, _onAttention);

    private void OnAttention()
    {
        StateParams.KeepRestTarget = true;
        GoTo<StorekeeperSelectJobState>();
    }
}
