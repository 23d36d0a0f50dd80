using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>Who hears a click on a licence row.</summary>
public interface LicenseRowClickHandler
{
    void OnRowClicked(ShopGoodsLicenseTemplate license);
}
