/*
 * Holds the fixed names the shop's code shares: event and message keys, keys of its template data
 * and save, localisation keys, defaults and message texts. The event and message keys are static
 * objects, created once and used by both the raising and the listening side. The strings and
 * numbers are constants, which the compiler copies into the code that uses them, so other
 * assemblies must be rebuilt after a change. In the door sign, ShopSignLogicComponent listens for
 * ShopStateChangedEvent on the bus and passes the state on as SignShopStateChangedMessage, which
 * its view follows.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The shop economy's events, the keys of its data and save sections, and its messages.</summary>
public static class ShopManagementConstants
{
    /// <summary>Raised with the shop's new state.</summary>
    public static readonly EventKey<ShopState> ShopStateChangedEvent = new("shop_state_changed");
    /// <summary>
    /// Gains and losses have separate keys but one payload type, so a listener that needs both
    /// subscribes to both.
    /// </summary>
    public static readonly EventKey<ShopExperienceChange> ExpGainedEvent = new("exp_gained");
    public static readonly EventKey<ShopExperienceChange> ExpReducedEvent = new("exp_reduced");

    /// <summary>Raised with the shop's new level.</summary>
    public static readonly EventKey<int> LevelUpEvent = new("lvl_up");

    /// <summary>Raised with the id of the licence now owned.</summary>
    public static readonly EventKey<string> NewLicenseOwnedEvent = new("new_license_owned");

    /// <summary>Raised with the goods item whose selling price the player set.</summary>
    public static readonly EventKey<ItemBase> PlayerChangedGoodsPriceEvent = new("player_changed_goods_price");

    /// <summary>Raised by the screen fades with the key of the fade that finished.</summary>
    public static readonly EventKey<string> FadeInFinishedEvent = new("fade_in_finished");
    /// <summary>
    /// A value that FadeInFinishedEvent carries, not an event of its own: the event is shared by
    /// the fades, so a listener compares its payload with this key.
    /// </summary>
    public const string DayChangedFadeInKey = "day_changed_fade_in_key";

    public const string PurchasePricesChangeDialogName = "PurchasePricesChangeDialog";

    public const string OpenStateText = "open";
    public const string ClosedStateText = "closed";
    public const string NoneStateText = "none";

    /// <summary>The name a shop has until the player paints another on the signboard.</summary>
    public const string DefaultShopName = "青石商店";

    /// <summary>The sign's entity message with the shop's new state, for its view.</summary>
    public static readonly EntityMessageKey<ShopState> SignShopStateChangedMessage = new("shop_state_changed");

    /// <summary>
    /// The sign's hint names what using it will do, not the present state: an open shop shows the
    /// text of CloseShopHintKey, any other state that of OpenShopHintKey.
    /// </summary>
    public const string OpenShopHintKey = "ui-hint_open_shop";
    public const string CloseShopHintKey = "ui-hint_close_shop";

    // Blocks of a shop template in "ShopsData.json".
    public const string ShopExpansionsKey = "shop_expansions";
    public const string ShopLicensesKey = "shop_licenses";
    public const string ShopStaffKey = "shop_staff";
    public const string ShopInvoicesKey = "shop_invoices";
    public const string ShopCustomersKey = "shop_customers";
    public const string ShopExperienceKey = "shop_experience";
    /// <summary>
    /// The list inside a block, one level below the block's own key. ShopGoodsLicenseTemplates
    /// reads it from the licences' block, shaped as shop_licenses, then items, then one node per
    /// licence, and keeps that order.
    /// </summary>
    public const string ItemsKey = "items";
    public const string ExperienceRequirementPerLevelKey = "experience_requirement_per_level";

    public const string LicenseIdKey = "id";
    public const string LicenseLocalizedNameKey = "localized_name";
    public const string LicenseLocalizedInfoKey = "localized_info";
    public const string LicensePriceKey = "price";
    public const string LicenseUnlockLevelKey = "unlock_level";
    public const string LicenseUnlockByDefaultKey = "unlock_by_default";
    public const string LicenseUnlockedItemsKey = "unlocked_items";
    public const float DefaultLicensePrice = 100000f;
    public const int DefaultLicenseUnlockLevel = 100;

    // The shop's section of the location save, in its stored order.
    public const string ShopExpansionControllerSaveModelKey = "shop_expansion_controller_save_model";
    /// <summary>
    /// The strings in this group name stored data. After a rename, a save written before it still
    /// holds the section under the old name, so reading by the new one doesn't find it.
    /// </summary>
    public const string GoodsPriceControllerSaveModelKey = "goods_price_controller_save_model";
    public const string ShopExperienceControllerSaveModelKey = "shop_experience_controller_save_model";
    public const string ShopCartControllerSaveModelKey = "shop_cart_controller_save_model";
    public const string ShopGoodsLicenseControllerSaveModelKey = "shop_goods_license_controller_save_model";
    public const string ShopAssortmentControllerSaveModelKey = "shop_assortment_controller_save_model";
    public const string ShopInvoiceControllerSaveModelKey = "shop_invoice_controller_save_model";
    public const string ShopStaffControllerSaveModelKey = "shop_staff_controller_save_model";
    public const string ShopDailyStatsControllerSaveModelKey = "shop_daily_stats_controller_save_model";
    public const string ShopStateKey = "shop_state";
    /// <summary>
    /// The shop's name is saved here and not with the signboard, whose own save model holds colours
    /// only; the signboard reads and sets the name through ShopLevelLogicController.
    /// </summary>
    public const string ShopNameSaveModelKey = "shop_name_save_model";

    public const string CurrentLevelKey = "current_level";
    public const string CurrentExperienceKey = "current_experience";
    public const string OwnedLicenseIdsKey = "owned_license_ids";

    /// <summary>
    /// Income and the five kinds of expense have a key each, and no key here holds a total, so a
    /// sum has to be worked out from the parts.
    /// </summary>
    public const string IncomeKey = "income";
    public const string SupplyExpensesKey = "supply_expenses";
    public const string UpgradesExpensesKey = "upgrades_expenses";
    public const string SalaryExpensesKey = "salary_expenses";
    public const string RentExpensesKey = "rent_expenses";
    public const string BillsExpensesKey = "bills_expenses";
    public const string VisitorsCountKey = "visitors_count";
    public const string HappyVisitorsCountKey = "happy_visitors_count";
    public const string ConfusedVisitorsCountKey = "confused_visitors_count";
    public const string UpsetVisitorsCountKey = "upset_visitors_count";

    /// <summary>
    /// This stored name and the next end in "_save_model" though their constants' names don't; the
    /// string is what a save contains, so search saves for that.
    /// </summary>
    public const string DailyChangedCostItemsKey = "daily_changed_cost_items_save_model";
    public const string IsDailyItemsCostCheckedKey = "is_daily_items_cost_checked_save_model";
    public const string GoodsItemPriceDataSaveModelsKey = "goods_item_price_data_save_models";
    public const string ItemNameKey = "item_name";
    public const string PriceSetByPlayerKey = "price_set_by_player";
    public const string CurrentCostKey = "current_cost";
    public const string AveragePriceKey = "average_price";

    /// <summary>
    /// Takes a name, then what follows the hash sign: "Bakery" and 2 give "Bakery #2".
    /// </summary>
    public const string LicenseDisplayNameFormat = "{0} #{1}";

    public const string MissingShopTemplateMessage = "Can't find shop template for level {0}";
    public const string InvalidShopTemplateNameMessage = "Invalid shop template name {0}!";
    /// <summary>
    /// The experience comes first and the change second, in this message and the next. Swapped
    /// numbers would still format without an error: 120 and 20 must read "exp= 120; delta= 20".
    /// </summary>
    public const string ExperienceIncreasedMessage = "shop exp increased; exp= {0}; delta= {1}";
    public const string ExperienceReducedMessage = "shop exp reduced; exp= {0}; delta= {1}";
    public const string NoExperienceRequirementsMessage = "The shop template has no experience requirements; the shop stays at its level";
    /// <summary>
    /// The first placeholder takes the value found in the save, the second the level used in its
    /// place.
    /// </summary>
    public const string SavedLevelClampedMessage = "The saved shop level {0} is out of range; it is read as {1}";
    public const string SavedExperienceClampedMessage = "The saved shop experience {0} is below 0; it is read as 0";
    /// <summary>
    /// The second placeholder names which count was wrong, since the four visitor counts share this
    /// text: -3 and "visitors_count" give "The saved visitor count -3 of visitors_count is below 0;
    /// it is read as 0".
    /// </summary>
    public const string SavedStatsClampedMessage = "The saved visitor count {0} of {1} is below 0; it is read as 0";
    public const string NewDaySinceLastVisitMessage = "The shop catches up on the days since the last visit";
    public const string DayChangedMessage = "The shop starts day {0}";
    public const string DailyDataResetMessage = "The shop's day starts afresh: statistics zeroed, supplier costs re-rolled";
    public const string LicenseAlreadyOwnedMessage = "The licence {0} is owned already; it is not bought again";
}
