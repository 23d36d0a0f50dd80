/*
 * Holds the tutorial's script as data: for each listed step, the message, tip, checkpoint and
 * pointer that EnterStep presents. Full and Short build the entries whose text keys follow the
 * common naming pattern, and the rest are written out directly. A message's Next must name either
 * another entry or a number that a handler or Tick waits for, otherwise the tutorial stops there.
 * Steps such as 410, 470 or 790 are left out on purpose of the table: they show nothing and only
 * wait for an event.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The steps of the first shop's tutorial, in order; a step not listed shows nothing of its own.</summary>
public sealed partial class ShopTutorialScenario
{
    /// <summary>
    /// Keyed by step number for the look-up in EnterStep. ToDictionary throws on a repeated number,
    /// and as this runs while the type is initialized, a duplicate would make the whole scenario
    /// unusable. The last checkpoint before the customers is 700, since none of the steps from 710
    /// to 830 carries one. Step 920 has Next -1 because the checkout button, not the closing of its
    /// message, leads on to 930; it gets its tip through a with expression, as Full takes none.
    /// </summary>
    private static readonly Dictionary<int, ShopTutorialStep> Steps = new ShopTutorialStep[]
    {
        new(10, Checkpoint: true, Dialog: TutorialDialogKind.Short, Title: "ui-tut_select_language_step_title", Next: 100),
        Full(100, "welcome_step", null, 210, checkpoint: true),
        new(TutorialConstants.MoveStickStep, Tip: "ui-tut_left_joy_hud"),
        new(TutorialConstants.LookStickStep, Tip: "ui-tut_right_joy_hud"),
        Full(400, "supplies_start_step", "SuppliesOnHud", 410, checkpoint: true),
        Full(420, "supplies_item_info_step", "SuppliesAddToCart", 430),
        Full(450, "cart_item_info_step", "CartItemInfo", 460),
        Full(460, "cart_purchase_info_step", "CartMoneyInfo", 470),
        Full(480, "delivery_step", "SupplyDelivery", 500, checkpoint: true),
        Full(500, "unpack_start_step", null, 520),
        new(520, Tip: "ui-tut_move_to_delivered_supply", Pointer: "tut_delivery_zone"),
        Full(530, "supply_box_info_step", "SupplyBoxInfo", 540),
        Full(540, "shelf_move_to_step", "ShelfUnpacking", 550),
        new(550, Tip: "ui-tut_move_to_shelf", Pointer: "tut_shelf"),
        new(560, Checkpoint: true, Tip: "ui-tut_place_all_goods_from_box"),
        Full(570, "trash_move_to_step", "Trash", 580, checkpoint: true),
        new(580, Tip: "ui-tut_throw_goods_in_trash", Pointer: "tut_trash_can"),
        Full(600, "price_management_start_step", "PriceTag", 605, checkpoint: true),
        new(605, Tip: "ui-tut_price_tag_use_step_tip", Pointer: "tut_shelf"),
        Full(610, "price_edit_info_step", "PriceTagEditInfo", 620),
        Full(630, "num_pad_info_step", "NumPadInfo", 640),
        Full(700, "work_start_step", "ShopSign", TutorialConstants.OpenShopSignStep, checkpoint: true),
        new(TutorialConstants.OpenShopSignStep, Tip: "ui-tut_shop_open_step_tip", Pointer: "tut_shop_sign"),
        Full(720, "cash_counter_info_step", "CashCounter", 730),
        new(730, Tip: "ui-tut_cash_counter_use_step_tip", Pointer: "tut_cash_counter"),
        Full(735, "cash_counter_controls_info_step", "CashierCameraControl", 740),
        new(740, Tip: "ui-tut_first_customer_wait_step_tip"),
        Full(750, "first_customer_visit_info_step", "MaleCustomerVisit", 755),
        new(755, Tip: "ui-tut_first_customer_wait_shopping_step_tip"),
        Full(760, "cashier_scan_products_info_step", "GoodsOnBelt", 770),
        new(770, Tip: "ui-tut_cashier_scan_products_step_tip"),
        Full(780, "cashier_payment_cash_info_step", "CashPayment", 790),
        new(795, Tip: "ui-tut_second_customer_wait_shopping_step_tip"),
        Full(800, "cashier_payment_card_info_step", "CardPayment", 810),
        new(815, Tip: "ui-tut_third_customer_wait_shopping_step_tip"),
        Full(820, "customer_missing_goods_step", "MissingGoodsNote", 830),
        new(830, Tip: "ui-tut_cash_counter_exit_step_tip"),
        new(TutorialConstants.CloseShopSignStep, Checkpoint: true, Tip: "ui-tut_shop_close_step_tip", Pointer: "tut_shop_sign"),
        Full(900, "restock_start_step", "FourCustomers", 910, checkpoint: true),
        new(910, Tip: "ui-tut_restock_order_tip"),
        Full(920, "restock_supplies_checkout_button_step", "MoreSupplies", -1) with { Tip = "ui-tut_restock_order_tip" },
        new(930, Tip: "ui-tut_restock_order_tip"),
        Full(940, "restock_end_step", null, 1000, checkpoint: true),
        Short(1000, "final_start_step", 1005) with { Checkpoint = true },
        Short(1005, "final_time_widget_step", 1010),
        Short(1010, "final_day_widget_step", 1020),
        Short(1020, "final_day_control_button_step", 1030),
        Short(1030, "final_level_widget_step", 1040),
        Short(1040, "final_shop_button_step", 1050),
        Short(1050, "final_furniture_button_step", 1060),
        Short(1060, "final_inapp_button_step", 1070),
        Short(1070, "final_offer_button_step", 1080),
        Full(1080, "final_congratulation_step", "Girl", TutorialConstants.FinishedStep),
        new(TutorialConstants.FinishedStep, Checkpoint: true),
    }.ToDictionary(step => step.Step);

    /// <summary>Every step that shows something, in step order; the content check finds the pictures they name here.</summary>
    public static IEnumerable<ShopTutorialStep> StepTable => Steps.Values.OrderBy(step => step.Step);

    /// <summary>
    /// Builds the keys from one name: Full(420, "supplies_item_info_step", "SuppliesAddToCart",
    /// 430) gives the title ui-tut_supplies_item_info_step_title, the text
    /// ui-tut_supplies_item_info_step_text and the picture Tutorial/SuppliesAddToCart. A null
    /// picture stays null, so that no look-up is made for it. The arguments are positional and must
    /// follow the record's parameter order.
    /// </summary>
    private static ShopTutorialStep Full(int step, string name, string? picture, int next, bool checkpoint = false) =>
        new(step, checkpoint, TutorialDialogKind.Full, $"ui-tut_{name}_title", $"ui-tut_{name}_text", picture is null ? null : "Tutorial/" + picture, next);

    /// <summary>
    /// Sets both a title and a text key but no picture or checkpoint, which is why step 1000 adds
    /// its checkpoint through a with expression. Step 10 has a title only, so it is written out
    /// without this helper.
    /// </summary>
    private static ShopTutorialStep Short(int step, string name, int next) =>
        new(step, Dialog: TutorialDialogKind.Short, Title: $"ui-tut_{name}_title", Text: $"ui-tut_{name}_text", Next: next);
}
