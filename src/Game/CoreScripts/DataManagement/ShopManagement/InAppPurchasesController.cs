using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// Sells packs of in-game money through the store. No store is reached yet: the store never reports
/// ready and the reconnect countdown stays stopped.
/// </summary>
public sealed class InAppPurchasesController
{
    public InAppPurchasesController()
    {
        ReconnectTimer = new CountdownTask(0f, () => { });
        ReconnectTimer.Stop();
    }

    public CountdownTask ReconnectTimer { get; }

    public bool IsReady() => false;
}
