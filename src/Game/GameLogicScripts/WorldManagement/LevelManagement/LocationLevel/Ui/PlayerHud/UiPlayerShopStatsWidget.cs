/*
 * Groups the balance and level views under one HUD widget and passes its own init, show and hide
 * on to both, so they appear and vanish together. IsShownIn decides when, from the HUD's type and
 * mode.
 */
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The shop's balance and level; they stay on screen while the player works the cash counter.</summary>
public sealed class UiPlayerShopStatsWidget : UiHudWidgetView
{
    [DataField]
    private UiPlayerBalanceView? _playerBalanceView = null;
    [DataField]
    private UiPlayerShopLevelView? _playerShopLevelView = null;

    public UiPlayerBalanceView? BalanceView => _playerBalanceView;

    public UiPlayerShopLevelView? ShopLevelView => _playerShopLevelView;

    /// <summary>
    /// With type Shop and Common other than Show, CashCounterItem buttons still keep it visible;
    /// with another type neither condition counts.
    /// </summary>
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && (mode.Common == PlayerHudModeCommon.Show || mode.Buttons == PlayerHudButtonsMode.CashCounterItem);

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _playerBalanceView?.InitWidget(this, parameters);
        _playerShopLevelView?.InitWidget(this, parameters);
    }

    protected override void OnShow()
    {
        _playerBalanceView?.Show(null);
        _playerShopLevelView?.Show(null);
    }

    protected override void OnHide()
    {
        _playerBalanceView?.Hide();
        _playerShopLevelView?.Hide();
    }
}
