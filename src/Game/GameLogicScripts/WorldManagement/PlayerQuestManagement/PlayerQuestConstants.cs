/*
 * Holds the strings and numbers shared by the code that reads the quest data, saves quest state,
 * builds texts and logs errors. The JSON keys must match the data and existing saves exactly,
 * while the formats are filled by position, so their placeholders depend on the order of the
 * callers' arguments. Being constants, the values are compiled into the code that uses them, so
 * other assemblies must be rebuilt after a change.
 */
namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quests' data and save keys, the panels their tasks open, their texts and messages.</summary>
public static class PlayerQuestConstants
{
    /// <summary>The one tag the game asks for: the branches of the main plot.</summary>
    public const string MainPlotTag = "main_plot";

    /// <summary>
    /// Given as the default of the chapter field when a branch definition is read.
    /// </summary>
    public const int NoChapter = -1;

    // "PlayerQuestsData.json": branches, their quests and the quests' tasks.
    public const string IdKey = "id";
    public const string TagKey = "tag";
    public const string ChapterKey = "chapter";
    /// <summary>
    /// Names two arrays: a branch's quest definitions in the data and its quest records in the
    /// save, so a change here touches both.
    /// </summary>
    public const string QuestsKey = "quests";
    /// <summary>
    /// Read as a list of strings; the branch manager is asked to activate the follow-up branches
    /// once the last quest of a branch completes.
    /// </summary>
    public const string NextBranchesKey = "next_branches";
    public const string TitleKey = "title";
    public const string InfoKey = "info";
    public const string TasksKey = "tasks";
    public const string TypeKey = "type";
    public const string ItemNameKey = "item_name";
    public const string ItemAmountKey = "item_amount";
    public const string DefaultTaskId = "0";

    // The section "PlayerQuestManagerSaveModel" of the world save.
    public const string BranchesKey = "branches";
    public const string SaveVersionKey = "save_version";
    public const int CurrentSaveVersion = 1;
    /// <summary>
    /// Saved for a branch as a flag of its own, while PlayerQuestBranch.IsCompleted goes by the
    /// statuses of the quests.
    /// </summary>
    public const string CompletedKey = "completed";
    public const string StatusKey = "status";
    public const string ProgressKey = "n";
    public const string PassedKey = "p";
    public const string ExtraKey = "e";
    public const string ExtraItemsKey = "items";
    public const string UnreadTaskId = "undefined";

    // The tasks' texts.
    public const string PlaceGoodsKey0 = "ui-quest_place_goods_0";
    public const string PlaceGoodsKey1 = "ui-quest_place_goods_1";
    public const string PurchaseGoodsForKey = "ui-quest_purchase_goods_for";
    public const string PurchaseDifferentGoodsKey = "ui-quest_purchase_diff_goods";
    public const string PurchaseLicenseKey = "ui-quest_purchase_license";
    public const string PurchaseLicenseCountKey0 = "ui-quest_purchase_license_count_0";
    public const string PurchaseLicenseCountKey1 = "ui-quest_purchase_license_count_1";
    public const string PurchaseKey = "ui-quest_purchase";
    public const string ServeCustomersKey0 = "ui-quest_serve_customers_0";
    public const string ServeCustomersKey1 = "ui-quest_serve_customers_1";
    public const string ReachShopLevelKey0 = "ui-quest_reach_shop_level_0";
    public const string ReachShopLevelKey1 = "ui-quest_reach_shop_level_1";
    public const string HireKey = "ui-quest_hire";
    public const string CashierKey = "ui-quest_cashier";
    public const string StorekeeperKey = "ui-quest_storekeeper";
    public const string EarnKey = "ui-quest_earn";
    public const string PayBillKey = "ui-quest_pay_bill";

    // The quests dialog and its rows.
    public const string CompactQuestBranchViewTemplate = "CompactQuestBranchView";
    public const string TaskCompletedKey = "ui-quest_task_completed";
    public const string TaskCollectKey = "ui-quest_task_collect";
    public const string TaskGoToKey = "ui-quest_task_goto";
    public const string ChapterTitleKey = "ui-quest_chapter";
    public const string ThreePartsFormat = "{0} {1} {2}";
    public const string TwoPartsFormat = "{0} {1}";
    /// <summary>
    /// "Milk" and 3 give "Milk (3)".
    /// </summary>
    public const string CountInBracketsFormat = "{0} ({1})";
    public const string QuotedNameFormat = "{0} \"{1}\"";
    public const string HireFormat = "{0} {1} \"{2}\"";
    /// <summary>
    /// 3 and 10 give "3 / 10".
    /// </summary>
    public const string ProgressTextFormat = "{0} / {1}";

    /// <summary>
    /// Takes the branch id, then the quest id: branch "a" with quest "2" gives "a_2".
    /// </summary>
    public const string QuestIdFormat = "{0}_{1}";
    public const string TaskIdFormat = "{0}_{1}_{2}";

    /// <summary>
    /// Takes the branch id, then the quest id; the repeated quest is still added after the message
    /// is logged.
    /// </summary>
    public const string DuplicateQuestMessage = "Duplicate entry for quest; qb_id= {0}; q_id= {1};";
    public const string DuplicateTaskMessage = "Duplicate entry for quest task; q_id= {0}; qt_id= {1};";
    public const string EnumParseFailedMessage = "Failed to deserialize enum; value={0}";
    public const string EnumTextFailedMessage = "Failed to serialize enum; value={0}";
    public const string UnexpectedTaskTypeMessage = "Unexpected quest type; value={0}";
    /// <summary>
    /// Logged when a task reports progress or passing to a quest that does not list it; the quest
    /// then returns before it writes, raises an event or tells its branch.
    /// </summary>
    public const string TaskNotOfQuestMessage = "Quest task not related to current quest";
    /// <summary>
    /// The same check one level up: a branch ignores the progress or completion of a quest it does
    /// not list.
    /// </summary>
    public const string QuestNotOfBranchMessage = "Quest not related to current quest branch";
}
