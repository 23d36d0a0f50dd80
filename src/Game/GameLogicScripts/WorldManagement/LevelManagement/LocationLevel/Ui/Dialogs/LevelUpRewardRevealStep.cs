using Engine.Routines;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>One line of the level-up reveal: when the level unlocks its kind, the line gets its text, fades in and the next waits its turn.</summary>
public abstract class LevelUpRewardRevealStep(UiShopLevelUpRewardItemView? line, bool unlocked, float delay)
{
    public IEnumerator<RoutineWait> Run()
    {
        if (!unlocked || line is null)
        {
            yield break;
        }

        line.SetText(GetText());
        line.StartShow();
        yield return Wait.Seconds(delay);
    }

    protected abstract string GetText();
}
