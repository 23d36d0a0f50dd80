namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>How a customer left the shop: its complaints, and all good when it has none.</summary>
public sealed class CustomerFeedback
{
    public CustomerFeedback(bool badAssortment, bool badPrices, bool badService)
    {
        BadAssortment = badAssortment;
        BadPrices = badPrices;
        BadService = badService;
        AllGood = !badAssortment && !badPrices && !badService;
    }

    public bool AllGood { get; }

    public bool BadAssortment { get; }

    public bool BadPrices { get; }

    public bool BadService { get; }
}
