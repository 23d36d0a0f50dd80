/*
 * Maps each supported task type to a delegate that builds the matching task class, so the rest of
 * the quest code needs only a definition and its saved record to get a live task. HasKind and
 * CreateTask read the same dictionary, so a type that passes the check is one that can also be
 * built. A new kind of task becomes available to both by adding one entry here.
 */
using Engine.Core;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;

/// <summary>Makes the task of a definition's kind; the types without a kind make none, which is logged.</summary>
public static class PlayerQuestTaskFactory
{
    /// <summary>
    /// The values are delegates, not instances, so each lookup builds a new task around its own
    /// quest, definition and record. The table is filled once, when the class is initialised, and
    /// the code here only reads it afterwards.
    /// </summary>
    private static readonly Dictionary<PlayerQuestTaskType, Func<PlayerQuest, PlayerQuestTaskDefinition, PlayerQuestTaskSaveModel, PlayerQuestTask>> Kinds = new()
    {
        [PlayerQuestTaskType.PlaceGoodsOnShelf] = (quest, definition, record) => new PlaceGoodsOnShelfQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PurchaseGoods] = (quest, definition, record) => new PurchaseGoodsQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PurchaseDifferentGoods] = (quest, definition, record) => new PurchaseDifferentGoodsQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PurchaseLicense] = (quest, definition, record) => new PurchaseLicenseQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PurchaseLicenseTotalCount] = (quest, definition, record) => new PurchaseLicenseTotalCountQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PurchaseShelves] = (quest, definition, record) => new PurchaseShelvesQuestTask(quest, definition, record),
        [PlayerQuestTaskType.ServeCustomer] = (quest, definition, record) => new ServeCustomerQuestTask(quest, definition, record),
        [PlayerQuestTaskType.ReachLevel] = (quest, definition, record) => new ReachLevelQuestTask(quest, definition, record),
        [PlayerQuestTaskType.PayBills] = (quest, definition, record) => new PayBillsQuestTask(quest, definition, record),
        [PlayerQuestTaskType.HireStaff] = (quest, definition, record) => new HireStaffQuestTask(quest, definition, record),
        [PlayerQuestTaskType.EarnMoney] = (quest, definition, record) => new EarnMoneyQuestTask(quest, definition, record),
    };

    /// <summary>Whether the type makes a task; the content check asks too.</summary>
    public static bool HasKind(PlayerQuestTaskType type) => Kinds.ContainsKey(type);

    /// <summary>
    /// Returns null for a type without an entry, so the caller must cope with a quest that lacks
    /// this task.
    /// </summary>
    public static PlayerQuestTask? CreateTask(PlayerQuest quest, PlayerQuestTaskDefinition definition, PlayerQuestTaskSaveModel record)
    {
        if (Kinds.TryGetValue(definition.Type, out var create))
        {
            return create(quest, definition, record);
        }

        Log.Error(PlayerQuestConstants.UnexpectedTaskTypeMessage, definition.Type);
        return null;
    }
}
