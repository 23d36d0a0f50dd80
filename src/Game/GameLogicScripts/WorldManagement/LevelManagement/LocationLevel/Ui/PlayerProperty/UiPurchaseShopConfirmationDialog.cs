using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>
/// The last word before an exchange, which always leads from the owned shop to the next one of the shop
/// list. A refused exchange only closes the dialog; a done one closes the shop and loads the new one.
/// </summary>
public sealed class UiPurchaseShopConfirmationDialog : UiPropertyConfirmDialog
{
    protected override void Confirm() => ConfirmPurchase();

    private static void ConfirmPurchase()
    {
        var properties = PropertyDialogs.Properties;
        var (owned, next) = properties.GetCurrentAndNextShop();
        if (properties.ExchangeShop(owned, next) != BuyPlayerPropertyResult.Success)
        {
            return;
        }

        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.CloseShop();
        WorldManager.GetInstance().GetLevelManager().RequestLoadTemplate(next.LevelTemplate);
    }
}
