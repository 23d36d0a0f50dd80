/*
 * Lets the player hire or fire for the one staff post passed in as a parameter. Initialisation
 * stores that post, fills the labels and wires the buttons. Both actions run through one helper,
 * which asks the staff controller and compares its status with the success expected. Success
 * reports the status to the listener and closes the dialog, while a refusal becomes a localized
 * warning. Closing by button takes the same reporting path with a neutral status, so the listener
 * should be set before the player can act.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Hiring or firing for one staff post: its details as they were when it opened and the button that
/// fits, hire or fire. A refusal only says why and the dialog stays open; firing asks nothing more.
/// </summary>
public sealed class UiShopStaffHiringDialog : UiBaseDialogView
{
    public const string DialogName = "ShopStaffHiringDialog";
    public const float BackdropAlpha = 0.5f;
    public const string AlreadyHiredKey = "ui-err_already_hired";
    public const string NotHiredKey = "ui-err_not_hired";

    public static readonly ViewParamKey<ShopStaffTemplate> TargetParam = new("target");

    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiLabel? _dailySalaryValueLabel = null;
    [DataField]
    private UiLabel? _hiringPriceValueLabel = null;
    [DataField]
    private UiSprite? _requiredOrdersCountIcon = null;
    [DataField]
    private UiSprite? _requiredLicensesCountIcon = null;
    [DataField]
    private UiLabel? _requiredOrdersCountKeyLabel = null;
    [DataField]
    private UiLabel? _requiredLicensesCountKeyLabel = null;
    [DataField]
    private UiLabel? _requiredOrdersCountValueLabel = null;
    [DataField]
    private UiLabel? _requiredLicensesCountValueLabel = null;
    [DataField]
    private UiLabel? _requiredShopLevelValueLabel = null;
    [DataField]
    private UiLabel? _tipLabel = null;
    [DataField]
    private UiButtonCustom? _hireButton = null;
    [DataField]
    private UiButtonCustom? _fireButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

    /// <summary>
    /// Stays null when the dialog is opened without a target; the hire and fire buttons then do
    /// nothing.
    /// </summary>
    public ShopStaffTemplate? Staff { get; private set; }

    /// <summary>Told how the dialog ended (<see cref="ShopStaffManagementStatus.None"/> when closed), before it closes.</summary>
    public Action<ShopStaffManagementStatus>? OnResult { get; set; }

    public UiButtonCustom? HireButton => _hireButton;

    public UiButtonCustom? FireButton => _fireButton;

    /// <summary>
    /// Statuses without their own text, the two successes and None among them, fall through to the
    /// missing-value key, so a new error status needs an arm here to get a meaningful message.
    /// </summary>
    public static string MessageKeyOf(ShopStaffManagementStatus status) => status switch
    {
        ShopStaffManagementStatus.ErrorNotEnoughMoney => NotificationConstants.NotEnoughMoneyErrorKey,
        ShopStaffManagementStatus.ErrorReqShopLevel => NotificationConstants.ErrorReqShopLevelKey,
        ShopStaffManagementStatus.ErrorReqOrdersCount => NotificationConstants.ErrorReqOrdersCountKey,
        ShopStaffManagementStatus.ErrorReqLicensesCount => NotificationConstants.ErrorReqLicensesCountKey,
        ShopStaffManagementStatus.ErrorAlreadyHired => AlreadyHiredKey,
        ShopStaffManagementStatus.ErrorNotHired => NotHiredKey,
        _ => NotificationConstants.MissingValueKey,
    };

    /// <summary>
    /// The null-forgiving Staff is sound because Answer returns before running the delegate when no
    /// staff is set.
    /// </summary>
    public void HireStaff() => Answer(staff => staff.Hire(Staff!), ShopStaffManagementStatus.SuccessHired);

    public void FireStaff() => Answer(staff => staff.Fire(Staff!), ShopStaffManagementStatus.SuccessFired);

    public void CloseWithResult(ShopStaffManagementStatus status)
    {
        OnResult?.Invoke(status);
        HideAndClose(null);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (TargetParam.TryGet(parameters, out var staff))
        {
            Staff = staff;
            new StaffDetailsLook(
                _titleLabel, _tipLabel, _dailySalaryValueLabel, _hiringPriceValueLabel, _requiredOrdersCountIcon, _requiredLicensesCountIcon,
                _requiredOrdersCountValueLabel, _requiredLicensesCountValueLabel, _requiredShopLevelValueLabel, _hireButton, _fireButton)
                .Show(staff, ManagementPanelAccess.Staff?.IsHired(staff) ?? false);
            // These two captions are not among the parts handed to StaffDetailsLook above, so they
            // are switched here: a cashier gets the orders caption, a storekeeper the licenses
            // caption, and another post neither.
            StaffDetailsLook.Enable(_requiredOrdersCountKeyLabel, staff.Post == ShopStaffPost.Cashier);
            StaffDetailsLook.Enable(_requiredLicensesCountKeyLabel, staff.Post == ShopStaffPost.Storekeeper);
        }

        _hireButton?.InitWidget(this, null);
        _hireButton?.AddClickHandler(HireStaff);
        _fireButton?.InitWidget(this, null);
        _fireButton?.AddClickHandler(FireStaff);
        // Goes through CloseWithResult rather than straight to HideAndClose, so that a listener
        // also hears of a dialog left without hiring or firing.
        DismissWith(_closeButtonGO?.GetComponent<UiButtonCustom>(), () => CloseWithResult(ShopStaffManagementStatus.None));
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);

    private void Answer(Func<ShopStaffController, ShopStaffManagementStatus> act, ShopStaffManagementStatus success)
    {
        // The local staff is the controller, while Staff is the post's template. If either is
        // missing the click ends here, with no message and no result.
        if (Staff is null || ManagementPanelAccess.Staff is not { } staff)
        {
            return;
        }

        var status = act(staff);
        // For example, Hire returning ErrorNotEnoughMoney differs from SuccessHired, so the player
        // sees the not-enough-money warning, OnResult is not called and another try is possible.
        if (status == success)
        {
            CloseWithResult(status);
        }
        else
        {
            Notifications.Notifications.ShowLocalized(MessageKeyOf(status), NotificationStatus.Warning);
        }
    }
}
