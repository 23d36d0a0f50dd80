namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>The money shop: owns the in-app purchases controller for the whole process.</summary>
public sealed class MoneyShopManager
{
    public InAppPurchasesController? Controller { get; set; }

    public void Initialize() => Controller = new InAppPurchasesController();

    /// <summary>Drives the store's reconnect countdown.</summary>
    public void Tick(float delta) => Controller?.ReconnectTimer.Tick(delta);
}
