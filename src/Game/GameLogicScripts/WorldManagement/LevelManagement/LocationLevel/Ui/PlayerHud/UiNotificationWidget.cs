using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>One notification line at the top of the HUD, shown for a few seconds.</summary>
public sealed class UiNotificationWidget : UiHudWidgetView
{
    public const float ShowSeconds = 3f;

    [DataField]
    private UiLabel? _label = null;

    private float _remaining;

    /// <summary>The line shown now; empty when none is.</summary>
    public string CurrentText { get; private set; } = string.Empty;


    public void Present(string text)
    {
        CurrentText = text;
        _remaining = ShowSeconds;
        if (_label is not null)
        {
            _label.Text = text;
            _label.GameObject.SetActive(true);
        }
    }

    protected override void OnTick(float deltaTime)
    {
        if (_remaining <= 0f)
        {
            return;
        }

        _remaining -= deltaTime;
        if (_remaining <= 0f)
        {
            CurrentText = string.Empty;
            _label?.GameObject.SetActive(false);
        }
    }

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;
}
