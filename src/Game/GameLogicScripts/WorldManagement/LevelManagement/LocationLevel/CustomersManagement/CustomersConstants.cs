using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers' events, entity messages, patience, schedule, blackboard keys, voices and texts.</summary>
public static class CustomersConstants
{
    public const string CurrentTargetDayKey = "current_target_day";
    public const string DailyBudgetKey = "daily_budget";

    public const string CustomersTemplatesKey = "customers_templates";
    public const string RequiredLevelKey = "required_level";
    public const string MaxCustomersKey = "max_customers";
    public const string MaxGoodsPerCustomerKey = "max_goods_per_customer";

    /// <summary>Minutes of the working day, 08:00 to 21:00, over which the day's customers are spread.</summary>
    public const int WorkingDayMinutes = 780;

    /// <summary>The next spawn moves by up to this fraction of the interval either way.</summary>
    public const float SpawnJitterFraction = 0.1f;

    /// <summary>A wish for goods on no shelf turns into stocked goods unless the roll stays at or below this.</summary>
    public const float UnstockedWishKeepChance = 0.1f;

    public static readonly IReadOnlyList<string> CustomerTemplateNames = ["men_1_customer", "women_1_customer"];

    public const string ShopRingSound = "shop_ring_sound";

    public const string NoTemplateForLevelMessage = "Can't find ShopCustomersTemplate for shop level = {0}";
    public const string NoCustomersTemplatesMessage = "The shop template has no customers_templates; no customers will come";
    public const string NoCustomersPerDayMessage = "ShopCustomersTemplate for shop level = {0} has max_customers = {1}; no customers will come";
    public const string NoNavigationPointsMessage = "The shop scene has no CustomerNavigationPointsController; customers can't come";
    public const string UnexpectedFailureMessage = "unexpected_customer_failure; code= {0};";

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

    /// <summary>Keys of the customer's blackboard.</summary>
    public const string MoveTargetKey = "move_target";
    public const string LookTargetKey = "look_target";
    public const string ItemKey = "item";
    public const string ItemAmountKey = "item_amount";
    public const string ShelfTargetKey = "shelf_target";
    public const string ShelfRandomKey = "shelf_random";
    public const string ShelfInteractionDurationKey = "shelf_interaction_duration";
    public const string CashCounterKey = "cash_counter";
    public const string ShoppingRoamCountKey = "shopping_roam_n";
    public const string QueueIndexCurrentKey = "queue_index_curr";
    public const string QueueIndexAvailableKey = "queue_index_available";
    public const string BadPricesKey = "bad_prices";
    public const string BadAssortmentKey = "bad_assortment";
    public const string BadServiceKey = "bad_service";

    /// <summary>Roaming visits after which the customer gives up looking.</summary>
    public const int MaxRoamVisits = 2;

    /// <summary>Seconds at a shelf: from an empty one to a full one, and when no duration was stored.</summary>
    public const float MinShelfInteractionDuration = 0.1f;
    public const float MaxShelfInteractionDuration = 0.999f;
    public const float DefaultShelfInteractionDuration = 1f;

    public const float TakeGoodsAnimationWait = 1f;
    public const float TakeProductsWait = 0.9f;

    /// <summary>A step forward in the queue lifts the patience left to at least this fraction of the whole.</summary>
    public const float QueueStepPatienceFraction = 0.15f;

    /// <summary>The first in the queue turns to the counter at once: one turn step of this many seconds.</summary>
    public const float FaceCounterTurnStep = 10f;

    /// <summary>A turn closer than this many degrees counts as done.</summary>
    public const float TurnDoneAngle = 0.1f;

    /// <summary>The customers' decisions stand still at this tutorial step; their walks go on.</summary>
    public const int FrozenTutorialStep = 750;

    public const string NullTargetItemCode = "null_target_item";
    public const string ZeroTargetItemAmountCode = "zero_target_item_amount";

    public const string GoodsExpensiveKey = "ui-customer_goods_expensive";
    public const string FailedToFindGoodsKey = "ui-customer_failed_to_find_goods";
    public const string FailedToReachGoodsKey = "ui-customer_failed_to_reach_goods";
    public const string FailedToReachShelfKey = "ui-customer_failed_to_reach_shelf";
    public const string FailedToReachCashCounterKey = "ui-customer_failed_to_reach_cash_counter";
    public const string FailedToFindExitKey = "ui-customer_failed_to_find_exit";
    public const string TiredToWaitServiceKey = "ui-customer_tired_to_wait_service";

    /// <summary>A notification naming an item: the localised reason, then the item's name.</summary>
    public const string ItemNotificationFormat = "{0} : {1}";

    public const string WishListItemRemovedMessage = "customer wish list items removed; item= {0}; reason= {1} ({2})";
    public const string SingleWishListItemRemovedMessage = "customer single wish list item removed; item= {0}; n= {1}; reason= {2}; ({3})";
}
