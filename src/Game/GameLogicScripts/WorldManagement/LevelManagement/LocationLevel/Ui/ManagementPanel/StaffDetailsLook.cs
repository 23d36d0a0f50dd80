/*
 * Draws one staff template into a set of widgets that the owning view passes in, so several views
 * can share the same display rules. Show does all the work in one pass and keeps no state about
 * the template. Any widget may be null, in which case its part is skipped, so a view can supply
 * only those it has.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// How a staff post shows, the same in its row and in its hiring dialog: name, tip, salary, price and
/// requirements (the orders only for a cashier, the licences only for a storekeeper), and either the hire
/// or the fire button.
/// </summary>
public sealed record StaffDetailsLook(
    UiLabel? TitleLabel,
    UiLabel? TipLabel,
    UiLabel? DailySalaryValueLabel,
    UiLabel? HiringPriceValueLabel,
    UiWidget? RequiredOrdersCountIcon,
    UiWidget? RequiredLicensesCountIcon,
    UiLabel? RequiredOrdersCountValueLabel,
    UiLabel? RequiredLicensesCountValueLabel,
    UiLabel? RequiredShopLevelValueLabel,
    UiButtonCustom? HireButton,
    UiButtonCustom? FireButton)
{
    /// <summary>
    /// The caller decides whether the post is hired; a later change shows only after another call.
    /// </summary>
    public void Show(ShopStaffTemplate template, bool hired)
    {
        SetText(TitleLabel, LocalizationTable.Get(template.LocalizedName));
        SetText(TipLabel, LocalizationTable.Get(template.LocalizedInfo));
        SetText(DailySalaryValueLabel, template.DailySalary.FormatMoney());
        SetText(HiringPriceValueLabel, template.HirePrice.FormatMoney());
        SetText(RequiredOrdersCountValueLabel, template.ReqOrdersCount.ToString(CultureInfo.InvariantCulture));
        SetText(RequiredLicensesCountValueLabel, template.ReqLicensesCount.ToString(CultureInfo.InvariantCulture));
        SetText(RequiredShopLevelValueLabel, template.ReqShopLevel.ToString(CultureInfo.InvariantCulture));
        // Both counts were written above whatever the post, and these flags only decide
        // visibility. A cashier shows orders and hides licences, a storekeeper the reverse, and
        // any other post hides both.
        var cashier = template.Post == ShopStaffPost.Cashier;
        var storekeeper = template.Post == ShopStaffPost.Storekeeper;
        Enable(RequiredOrdersCountIcon, cashier);
        Enable(RequiredOrdersCountValueLabel, cashier);
        Enable(RequiredLicensesCountIcon, storekeeper);
        Enable(RequiredLicensesCountValueLabel, storekeeper);
        // Opposite values keep exactly one of the two buttons active when both are present.
        HireButton?.RootObject.SetActive(!hired);
        FireButton?.RootObject.SetActive(hired);
    }

    public static void Enable(UiWidget? widget, bool enabled)
    {
        if (widget is not null)
        {
            widget.Enabled = enabled;
        }
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
