/*
 * Waits for the exit command, which only here starts standing up, and lifts the limits set by
 * SeatSitDownState on the way out.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>Seated: the exit button stands the player up.</summary>
public sealed class SeatSittingState(SeatItemController controller) : SeatItemState(controller)
{
    public override void OnExitRequested() => Controller.SwitchItemState(Controller.StandUpState);

    public override void Exit() => Controller.Movement.ResetViewLimits();
}
