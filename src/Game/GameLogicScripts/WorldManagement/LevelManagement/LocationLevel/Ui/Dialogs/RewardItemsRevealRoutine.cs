using Engine.Routines;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Shows the new licence's goods icons one after another, the first at once, then lets the dialog close one delay after the last.</summary>
public sealed class RewardItemsRevealRoutine(UiNewLicenseRewardDialog dialog)
{
    public IEnumerator<RoutineWait> Run()
    {
        foreach (var view in dialog.RewardItemViews)
        {
            view.StartShow();
            yield return Wait.Seconds(dialog.RewardItemShowDelay);
        }

        dialog.AllowClose();
    }
}
