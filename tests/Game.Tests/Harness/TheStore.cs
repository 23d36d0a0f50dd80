using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DataManagement.ShopManagement.Billing;
using GameLogicScripts;

namespace Game.Tests.Harness;

/// <summary>The money shop's purchases controller and the sandbox store behind it, for scenario tests.</summary>
public static class TheStore
{
    public static InAppPurchasesController Controller => GameManager.GetInstance().GetDataManager().MoneyShopManager!.Controller!;

    public static SandboxStore Sandbox => (SandboxStore)Controller.Client.Bridge;

    public static double Purchased => PlayerBalanceManager.GetInstance().Purchased.Amount;

    /// <summary>Runs the game until the store has connected and loaded its products.</summary>
    public static void WaitUntilReady(GameSession session) => session.RunFramesUntil(() => Controller.IsStoreReady(), "the sandbox store");
}
