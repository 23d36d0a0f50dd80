using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// A widget of the HUD panel that shows or hides itself by its own rule whenever the panel applies the
/// HUD type and mode; showing runs its show hooks again even when it is already shown, so it refreshes.
/// </summary>
public abstract class UiHudWidgetView : UiBaseWidgetView
{
    public virtual void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        if (IsShownIn(type, mode))
        {
            Show(null);
        }
        else
        {
            Hide();
        }
    }

    protected abstract bool IsShownIn(PlayerHudType type, PlayerHudMode mode);
}
