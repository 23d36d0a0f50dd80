using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers' events, entity messages, patience, voices and log lines.</summary>
public static class CustomersConstants
{
    /// <summary>Raised when a customer leaves the shop area, with what it thought of the visit.</summary>
    public static readonly EventKey<CustomerFeedback> CustomerFeedbackEvent = new("customer_feedback");

    /// <summary>Seconds of patience while shopping and while paying, once the tutorial is over.</summary>
    public const float CustomerShoppingMaxPatience = 300f;
    public const float CustomerPurchasingMaxPatience = 60f;

    public static readonly EventKey<CustomerLogicComponent> CustomerStartedShoppingEvent = new("customer_started_shopping");
    public static readonly EventKey<CustomerLogicComponent> CustomerMissingGoodsEvent = new("customer_missing_goods");
    public static readonly EventKey<CustomerLogicComponent> CustomerPlacedBasketOnBeltEvent = new("customer_placed_basket_on_belt");
    public static readonly EventKey<CustomerLogicComponent> CustomerStartedPaymentEvent = new("customer_started_payment");

    public static readonly EntityMessageKey CustomerGreeting = new("customer_greeting");
    public static readonly EntityMessageKey CustomerParting = new("customer_parting");
    public static readonly EntityMessageKey CustomerTakingGoods = new("customer_taking_goods");

    public const string TalkingShortTrigger = "TalkingShort";
    public const string TakeTrigger = "Take";

    public static readonly IReadOnlyList<CustomerVoiceLines> MaleVoiceLines =
        [new("vl_male_0_hello", "vl_male_0_bye"), new("vl_male_1_hello", "vl_male_1_bye")];

    public static readonly IReadOnlyList<CustomerVoiceLines> FemaleVoiceLines =
        [new("vl_female_0_hello", "vl_female_0_bye"), new("vl_female_1_hello", "vl_female_1_bye")];

    public const string WishListItemRemovedMessage = "customer wish list items removed; item= {0}; reason= {1} ({2})";
    public const string SingleWishListItemRemovedMessage = "customer single wish list item removed; item= {0}; n= {1}; reason= {2}; ({3})";
}
