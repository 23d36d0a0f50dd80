using CoreScripts.DataManagement.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>The money shop's purchases controller as the views reach it.</summary>
public static class InAppStore
{
    public static InAppPurchasesController? Controller => GameManager.GetInstance().GetDataManager().MoneyShopManager?.Controller;

    /// <summary>Connected and its products loaded.</summary>
    public static bool IsReady() => Controller?.IsStoreReady() == true;
}
