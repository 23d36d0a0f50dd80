namespace CoreScripts.DataManagement.ShopManagement.Billing;

/// <summary>How the sandbox store answers the next purchases.</summary>
public enum SandboxPurchaseOutcome
{
    Purchased = 0,
    Pending = 1,
    Failed = 2,
}
