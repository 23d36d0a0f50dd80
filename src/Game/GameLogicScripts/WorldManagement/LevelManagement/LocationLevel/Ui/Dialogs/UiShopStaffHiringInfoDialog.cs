using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A word on the newly hired person, after a hire; any of its buttons or the backdrop closes it.</summary>
public sealed class UiShopStaffHiringInfoDialog : UiBaseDialogView
{
    public const string DialogName = "ShopStaffHiringInfoDialog";
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiButtonCustom? _okayButton = null;
    [DataField]
    private GameObject? _closeButtonGO = null;

    protected override void OnInit()
    {
        DismissWith(_okayButton, Dismiss);
        if (_closeButtonGO?.GetComponent<UiButtonCustom>() is { } close)
        {
            close.InitWidget(this, null);
            close.AddClickHandler(Dismiss);
        }
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);

    private void Dismiss() => HideAndClose(null);
}
