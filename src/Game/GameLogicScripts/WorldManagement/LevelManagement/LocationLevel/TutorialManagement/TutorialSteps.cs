using CoreScripts;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// What the rest of the game reads of the tutorial: the gates that hold interactions, panels and dialogs
/// back during given steps (true means refused or locked), the fixed looks and wish lists of the tutorial's
/// customers, and the running tip the HUD shows. The tutorial runs at every step below the finished one.
/// </summary>
public static class TutorialSteps
{
    private static readonly IReadOnlyDictionary<string, string> FirstCustomerParts = new Dictionary<string, string>
    {
        ["body"] = "body_2", ["legs"] = "legs_2", ["shoes"] = "shoes_1", ["head"] = "hair_4", ["beard"] = "beard_4", ["sunglasses"] = "sunglasses_1",
    };

    private static readonly IReadOnlyDictionary<string, int> FirstCustomerColours = new Dictionary<string, int>
    {
        ["hair"] = 3, ["cap"] = 3, ["hat"] = 1, ["hoody"] = 0, ["pants"] = 3, ["shirt"] = 1, ["shoes"] = 2, ["shorts"] = 0, ["t_shirt"] = 0, ["sports_pants"] = 1,
    };

    private static readonly IReadOnlyDictionary<string, string> SecondCustomerParts = new Dictionary<string, string>
    {
        ["body"] = "body_2", ["legs"] = "legs_3", ["shoes"] = "shoes_1", ["head"] = "cap", ["beard"] = "none", ["sunglasses"] = "none_3",
    };

    private static readonly IReadOnlyDictionary<string, int> SecondCustomerColours = new Dictionary<string, int>
    {
        ["hair"] = 0, ["cap"] = 2, ["hat"] = 0, ["hoody"] = 2, ["pants"] = 0, ["shirt"] = 2, ["shoes"] = 2, ["shorts"] = 3, ["t_shirt"] = 3, ["short_pants"] = 0,
    };

    static TutorialSteps() => GameStatics.Registry.Register(Reset);

    /// <summary>Seconds the move stick was held off centre at the move step.</summary>
    public static float MoveStickTime { get; set; }

    /// <summary>Seconds the look stick turned the view at the look step.</summary>
    public static float LookStickTime { get; set; }

    /// <summary>Localisation key of the tip the HUD shows; null when none runs.</summary>
    public static string? CurrentTipKey { get; set; }

    /// <summary>The running tip's fill, 0 to 1.</summary>
    public static float TipProgress { get; set; }

    /// <summary>Goods still in the carried box while the player fills a shelf.</summary>
    public static int GoodsLeftInBox { get; set; }

    private static int Step => TutorialLevelLogicController.GetStep();

    public static bool IsTutorialRunning() => Step < TutorialConstants.FinishedStep;

    public static bool IsTutorialInProgress() => IsTutorialRunning();

    /// <summary>Goods go onto shelves only at the shelf-filling steps.</summary>
    public static bool LocksGoodsPlacerInteraction() => IsTutorialRunning() && !InRange(600, 698);

    public static bool LocksCashCounterInteraction() => IsTutorialRunning() && Step != 730;

    /// <summary>Asked only while the tutorial runs: at the first order only the first row is free; the first six rows open for the restock.</summary>
    public static bool IsGoodsShopRowLocked(int rowIndex)
    {
        if (InRange(410, 430))
        {
            return rowIndex != 0;
        }

        return rowIndex > 5 || !InRange(900, 8999);
    }

    public static bool PreventPriceEditClose() => Refuse(InRange(600, 698), TutorialConstants.PreventPriceEditCloseKey);

    public static bool PreventPaymentDialogClose() => Refuse(InRange(731, 829), TutorialConstants.PreventPaymentDialogCloseKey);

    public static bool PreventShoppingCartChange() => Refuse(IsTutorialRunning(), TutorialConstants.PreventShoppingCartChangeKey);

    /// <summary>An item already ordered by the box may not be ordered again while the tutorial runs.</summary>
    public static bool PreventRepeatedCartItem(int boxesOfItemInCart) =>
        Refuse(IsTutorialRunning() && boxesOfItemInCart >= 1, TutorialConstants.PreventShoppingCartChangeKey);

    /// <summary>The restock order goes through only with six lines in the cart.</summary>
    public static bool RequireRestockCart(int cartLineCount) =>
        Refuse(InRange(900, 940) && cartLineCount != 6, TutorialConstants.AddThreeDifferentGoodsKey);

    /// <summary>The next tutorial customer's fixed look, false once the tutorial's customers are served.</summary>
    public static bool GetTutorialCustomerAppearance(out IReadOnlyDictionary<string, string> bodyParts, out IReadOnlyDictionary<string, int> colourIndices)
    {
        if (Step <= 794)
        {
            (bodyParts, colourIndices) = (FirstCustomerParts, FirstCustomerColours);
            return true;
        }

        if (Step <= 814)
        {
            (bodyParts, colourIndices) = (SecondCustomerParts, SecondCustomerColours);
            return true;
        }

        (bodyParts, colourIndices) = (new Dictionary<string, string>(), new Dictionary<string, int>());
        return false;
    }

    /// <summary>The current tutorial customer's wish list, goods item to amount.</summary>
    public static Dictionary<ItemBase, int> GetTutorialCustomerShoppingList() => Step switch
    {
        <= 794 => new() { [ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods)] = 3 },
        <= 814 => new() { [ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods)] = 2 },
        _ => new() { [ItemBaseManager.GetItem(TutorialConstants.LastTutorialGoods)] = 1 },
    };

    private static bool InRange(int first, int last) => Step >= first && Step <= last;

    private static bool Refuse(bool refused, string messageKey)
    {
        if (refused)
        {
            Notifications.ShowLocalized(messageKey, NotificationStatus.Attention);
        }

        return refused;
    }

    private static void Reset()
    {
        MoveStickTime = 0f;
        LookStickTime = 0f;
        CurrentTipKey = null;
        TipProgress = 0f;
        GoodsLeftInBox = 0;
    }
}
