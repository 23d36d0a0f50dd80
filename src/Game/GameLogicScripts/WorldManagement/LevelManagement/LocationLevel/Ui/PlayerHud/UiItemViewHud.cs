using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of one kind of held item: shown for the buttons modes it serves, hidden for every other.</summary>
public abstract class UiItemViewHud : UiBaseWidgetView
{
    public void ApplyHudMode(PlayerHudType type, PlayerHudButtonsMode buttons)
    {
        if (Serves(buttons))
        {
            Show(null);
        }
        else
        {
            Hide();
        }
    }

    protected abstract bool Serves(PlayerHudButtonsMode buttons);
}
