using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using CoreScripts.EntitySystem;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The buttons of one kind of held item: shown for the buttons modes it serves, hidden for every other.
/// Its buttons press the touch buttons, which the player's input turns into the held tool's commands;
/// a button shows and hides by fading its own widget, its object staying active.
/// </summary>
public abstract class UiItemViewHud : UiBaseWidgetView
{
    public const float FadeSeconds = 0.15f;

    private TouchButtonInputController? _touchButtons;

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

    protected TouchButtonInputController TouchButtons => _touchButtons ??= GameManager.GetInstance().GetInputManager().GetTouchButtons();

    /// <summary>Attaches the button with one press of the touch button per click.</summary>
    protected void AttachClick(UiButtonCustom? button, TouchButtonType type)
    {
        button?.InitWidget(this, null);
        button?.AddClickHandler(() => TouchButtons.PressButton(type, true));
    }

    /// <summary>Attaches the button holding the touch button down while it is pressed.</summary>
    protected void AttachPress(UiButtonCustom? button, TouchButtonType type)
    {
        button?.InitWidget(this, null);
        button?.AddPressHandler(pressed => TouchButtons.PressButton(type, pressed));
    }

    /// <summary>Kills the running fade and starts one to shown or hidden; at once gives the alpha now and no tween.</summary>
    protected static Tween? Fade(Tween? running, UiWidget? widget, bool visible, bool immediate)
    {
        running?.Kill();
        if (widget is null)
        {
            return null;
        }

        var alpha = visible ? 1f : 0f;
        if (immediate)
        {
            widget.Alpha = alpha;
            return null;
        }

        return widget.TweenAlpha(alpha, FadeSeconds);
    }

    /// <summary>A component of the running location's player, or none between locations.</summary>
    protected static T? PlayerComponent<T>() where T : EntityLogicComponent =>
        LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()?.GetLogicComponent<T>();
}
