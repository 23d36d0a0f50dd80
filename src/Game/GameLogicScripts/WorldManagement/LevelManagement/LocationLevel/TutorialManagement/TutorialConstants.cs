using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The tutorial's events, save keys, messages and the step numbers its gates turn on.</summary>
public static class TutorialConstants
{
    /// <summary>Raised with the new step on every accepted step change.</summary>
    public static readonly EventKey<int> TutorialStepChangedEvent = new("tutorial_step_changed");

    /// <summary>Raised with the running tip's key, or null, at the end of each step's presentation.</summary>
    public static readonly EventKey<string?> TutorialTipChangedEvent = new("tutorial_tip_changed");

    // What the analytics hear of the tutorial.
    public const string StartedAnalyticsEvent = "tutorial_started";
    public const string VersionAnalyticsParameter = "tutorial_version";
    public const int TutorialVersion = 1;
    public const string DeclinedAnalyticsEvent = "tutorial_declined";
    public const string SkipAnalyticsEvent = "tutorial_skip";
    public const string StepChangedAnalyticsEvent = "tutorial_step_changed";
    public const string StepAnalyticsParameter = "tutorial_step";

    public const string CheckpointIdKey = "checkpoint_id";
    public const string CustomersServedKey = "customers_served_save_model";
    public const string SaveModelVersionKey = "save_model_version";
    public const int SaveModelVersion = 1;

    /// <summary>Saves from before checkpoints kept the step itself; such a tutorial counts as finished.</summary>
    public const string LegacyCurrentStepKey = "current_step_save_model";

    public const string PassedStepMessage = "Attempt to set passed tutorial step";
    public const string StepChangedMessage = "TUTOR# step changed; step= {0};";
    public const string MissingGoodsMessage = "TUTOR# missing goods; n= {0}; restocked= {1};";
    public const string MissingPictureMessage = "TUTOR# missing picture {0}";

    public const string PreventPriceEditCloseKey = "ui-tut_prevent_price_edit_close";
    public const string PreventPaymentDialogCloseKey = "ui-tut_prevent_cashier_payment_close";
    public const string PreventShoppingCartChangeKey = "ui-tut_prevent_shop_cart_change";
    public const string AddThreeDifferentGoodsKey = "ui-tut_add_three_different_goods";

    /// <summary>The goods the tutorial's customers ask for: the first two buy oil, the last one antifreeze.</summary>
    public const string FirstTutorialGoods = "motoroil_1_small";
    public const string LastTutorialGoods = "antifreeze_1_small";

    /// <summary>The one shop with a guided tutorial; every other finishes it as it starts.</summary>
    public const string GuidedTutorialLevelTemplate = "shop_1";

    /// <summary>The door sign the tutorial puts up in place of the shop's own, where the shop's stands.</summary>
    public const string TutorialShopSignTemplateName = "tutorial_shop_sign";
    public static readonly Vector3 TutorialShopSignPosition = new(-34.225f, 1.725f, -3.25f);

    /// <summary>Raised inside the tutorial sign's entity with its new open state.</summary>
    public static readonly EntityMessageKey<bool> TutorialShopSignStateChangedMessage = new("state_changed");

    /// <summary>The resources of the line and the arrow that lead the player to a place.</summary>
    public const string PathfinderTemplate = "Pathfinder";
    public const string TutorialArrowTemplate = "TutorialArrow";

    public const int NotStartedStep = 0;
    public const int LanguageStep = 10;
    public const int MoveStickStep = 210;
    public const int LookStickStep = 220;

    /// <summary>The steps at which the player turns the tutorial sign: open for the first customers, closed after them.</summary>
    public const int OpenShopSignStep = 710;
    public const int CloseShopSignStep = 840;

    /// <summary>At and above this step the tutorial is over: finished, declined or skipped.</summary>
    public const int FinishedStep = 9000;
}
