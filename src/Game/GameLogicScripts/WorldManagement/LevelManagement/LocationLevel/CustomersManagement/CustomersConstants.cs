using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers' events.</summary>
public static class CustomersConstants
{
    /// <summary>Raised when a customer leaves the shop area, with what it thought of the visit.</summary>
    public static readonly EventKey<CustomerFeedback> CustomerFeedbackEvent = new("customer_feedback");
}
