using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Opens the shop management panel on a tab, where the licence, invoice and staff tasks are done.</summary>
public static class ShopManagementPanelTarget
{
    public static void Open(string tab) =>
        GameManager.GetInstance().GetUiManager().ShowPanel(
            PlayerHudConstants.PlayerShopManagementPanelName,
            ViewParameters.Of(PlayerHudConstants.OpenTabParam, tab));
}
