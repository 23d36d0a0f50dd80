/*
 * Passes init, show and hide on to a single balance view, so that the balance follows this
 * widget's own rule: apartment HUD and common mode Show, both at once.
 */
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The balance in the apartment.</summary>
public sealed class UiPlayerRealtyStatsWidget : UiHudWidgetView
{
    [DataField]
    private UiPlayerBalanceView? _playerBalanceView = null;

    public UiPlayerBalanceView? BalanceView => _playerBalanceView;

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Realty && mode.Common == PlayerHudModeCommon.Show;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters) => _playerBalanceView?.InitWidget(this, parameters);

    /// <summary>
    /// Showing the balance view also makes it read the current balance again.
    /// </summary>
    protected override void OnShow() => _playerBalanceView?.Show(null);

    protected override void OnHide() => _playerBalanceView?.Hide();
}
