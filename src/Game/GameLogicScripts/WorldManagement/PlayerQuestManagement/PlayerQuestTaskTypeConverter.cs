/*
 * Translates task types to and from the texts of the quest data through two dictionaries, the
 * second derived from the first, so a new type needs only one entry. The field table of
 * PlayerQuestTaskDefinition uses both directions. A type or text without an entry is logged and
 * falls back to undefined.
 */
using Engine.Core;

namespace GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The task types' texts in the quest data, both ways.</summary>
public static class PlayerQuestTaskTypeConverter
{
    /// <summary>
    /// Texts must be unique: a repeated one makes ToDictionary below throw during static
    /// initialisation, which leaves the whole class unusable.
    /// </summary>
    private static readonly Dictionary<PlayerQuestTaskType, string> Texts = new()
    {
        [PlayerQuestTaskType.Undefined] = "undefined",
        [PlayerQuestTaskType.PlaceGoodsOnShelf] = "place_goods_on_shelf",
        [PlayerQuestTaskType.PlaceGoodsOnRack] = "place_goods_on_rack",
        [PlayerQuestTaskType.PurchaseGoods] = "purchase_goods",
        [PlayerQuestTaskType.PurchaseDifferentGoods] = "purchase_diff_goods",
        [PlayerQuestTaskType.PurchaseLicense] = "purchase_license",
        [PlayerQuestTaskType.PurchaseLicenseTotalCount] = "purchase_license_count",
        [PlayerQuestTaskType.PurchaseShelves] = "purchase_shelves",
        [PlayerQuestTaskType.PurchaseRacks] = "purchase_racks",
        [PlayerQuestTaskType.PurchaseDecorations] = "purchase_decorations",
        [PlayerQuestTaskType.ServeCustomer] = "serve_customer",
        [PlayerQuestTaskType.ServeCustomerTotal] = "serve_customer_total",
        [PlayerQuestTaskType.ReachLevel] = "reach_level",
        [PlayerQuestTaskType.PayBills] = "pay_bills",
        [PlayerQuestTaskType.HireStaff] = "hire_staff",
        [PlayerQuestTaskType.EarnMoney] = "earn_money",
    };

    /// <summary>
    /// Has to stay below Texts, because static fields initialise in textual order. Matching is
    /// case-sensitive, so "Pay_Bills" does not find "pay_bills".
    /// </summary>
    private static readonly Dictionary<string, PlayerQuestTaskType> Types = Texts.ToDictionary(pair => pair.Value, pair => pair.Key, StringComparer.Ordinal);

    public static IReadOnlyCollection<string> AllTexts => Types.Keys;

    public static string ToText(PlayerQuestTaskType type)
    {
        if (Texts.TryGetValue(type, out var text))
        {
            return text;
        }

        Log.Error(PlayerQuestConstants.EnumTextFailedMessage, type);
        // Relies on the Undefined entry being present; without it this fallback would itself
        // throw.
        return Texts[PlayerQuestTaskType.Undefined];
    }

    /// <summary>Undefined, logged, for a text the table lacks.</summary>
    public static PlayerQuestTaskType Parse(string text)
    {
        // The text "undefined" has an entry, so it gives Undefined without a log line.
        if (Types.TryGetValue(text, out var type))
        {
            return type;
        }

        Log.Error(PlayerQuestConstants.EnumParseFailedMessage, text);
        return PlayerQuestTaskType.Undefined;
    }
}
