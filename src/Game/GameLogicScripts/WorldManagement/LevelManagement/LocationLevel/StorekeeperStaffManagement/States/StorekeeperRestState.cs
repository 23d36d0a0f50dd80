namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Rests up to 15 s; work coming up ends the rest at once.</summary>
public sealed class StorekeeperRestState : StorekeeperStaffState
{
    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime >= StorekeeperStaffSettings.RestDuration)
        {
            StateParams.KeepRestTarget = false;
            GoTo<StorekeeperSelectJobState>();
        }
    }

    public override void OnAttentionRequired()
    {
        StateParams.KeepRestTarget = true;
        GoTo<StorekeeperSelectJobState>();
    }
}
