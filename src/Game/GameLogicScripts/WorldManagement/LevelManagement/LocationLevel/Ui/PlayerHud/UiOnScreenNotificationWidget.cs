using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The warning line that stays on screen while its cause lasts, until it is cleared.</summary>
public sealed class UiOnScreenNotificationWidget : UiHudWidgetView
{
    [DataField]
    private GameObject? _hideableRootGO = null;
    [DataField]
    private UiLabel? _label = null;

    public bool IsMessageShown => _hideableRootGO is { ActiveSelf: true };

    public string Text => _label?.Text ?? string.Empty;

    /// <summary>Shows the text, or with <paramref name="visible"/> false hides the line and keeps its old text; the second text is not shown.</summary>
    public void SetMessage(string text, string? secondText, bool visible)
    {
        if (!visible)
        {
            HideMessage();
            return;
        }

        if (_label is not null)
        {
            _label.Text = text;
        }

        _hideableRootGO?.SetActive(true);
    }

    public void HideMessage() => _hideableRootGO?.SetActive(false);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters) => HideMessage();

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;
}
