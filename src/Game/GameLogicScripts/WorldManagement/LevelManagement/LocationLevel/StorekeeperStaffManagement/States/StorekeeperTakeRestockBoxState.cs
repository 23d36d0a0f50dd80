/*
 * Enter tries once to take the box that the derived state picks and keeps the outcome in Taken;
 * ManualUpdate then either sends the job to another box or waits for the lift to end before
 * carrying.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Lifts the restock job's box; a box that is gone, moved or empty makes the job look for another.</summary>
public abstract class StorekeeperTakeRestockBoxState : StorekeeperStaffState
{
    public bool Taken { get; private set; }

    public override void Enter()
    {
        var box = PickBox();
        // PickBox may return null, so the alive check has to come first; a box with 0 goods or in
        // another state than expected is left untouched.
        Taken = EntityComponentChecks.IsAlive(box) && box!.GetState() == ExpectedState && box.GetAmount() > 0;
        if (Taken)
        {
            box!.TakeIntoHands(Staff);
            Staff.LoadGoodsContainer(box);
        }
    }

    public override void ManualUpdate(float delta)
    {
        if (!Taken)
        {
            ServeRestockJobFromAnotherBox(StateParams.RestockJob!);
            return;
        }

        if (Staff.IsGoodsContainerLiftDone())
        {
            GoTo<StorekeeperCarryToGoodsPlacerState>();
        }
    }

    protected abstract GoodsContainerState ExpectedState { get; }

    protected abstract GoodsContainerLogicComponent? PickBox();
}
