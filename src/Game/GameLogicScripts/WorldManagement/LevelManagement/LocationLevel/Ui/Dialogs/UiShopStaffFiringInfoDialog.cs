/*
 * Shows a notice with the number of staff who left, taken from the dialog's parameters.
 * Initialisation writes the count beside a localized caption and wires the okay and close buttons
 * to the same dismissal. Showing then plays the animation over the backdrop.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>Tells the player how many of the staff left because their salary could not be paid; any of its buttons or the backdrop closes it.</summary>
public sealed class UiShopStaffFiringInfoDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;
    public const string StaffLeftCountKey = "ui-staff_self_firing_left_count";
    public const string StaffLeftCountFormat = "{0}: {1}";

    [DataField]
    private UiLabel? _staffLeftCountLabel = null;
    [DataField]
    private UiButtonCustom? _okayButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Without the parameter the count is 0, so the label still gets complete text ending in ":
        // 0".
        var count = ShopStaffConstants.StaffLeftCountParam.TryGet(parameters, out var left) ? left : 0;
        if (_staffLeftCountLabel is not null)
        {
            _staffLeftCountLabel.Text = string.Format(StaffLeftCountFormat, LocalizationTable.Get(StaffLeftCountKey), count);
        }

        DismissWith(_okayButton, Dismiss);
        // A template with no close object, or one lacking the button component, skips this block
        // and still has the okay button.
        if (_closeButtonGO?.GetComponent<UiButtonCustom>() is { } close)
        {
            close.InitWidget(this, null);
            close.AddClickHandler(Dismiss);
        }
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);

    private void Dismiss() => HideAndClose(null);
}
