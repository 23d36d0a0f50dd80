using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Asks before a sale that takes other objects with it, showing the price. Yes reports true; no and the
/// close button report false. The answer is given once, as the dialog starts to slide out.
/// </summary>
public sealed class UiConfirmSellItemDialogView : UiBaseDialogView
{
    public const string DialogName = "ConfirmSellItemDialogView";
    public const float BackdropAlpha = 0.5f;
    public static readonly ViewParamKey<float> SellPriceParam = new("sell_price");

    [DataField]
    private UiLabel? _noteLabel = null;
    [DataField]
    private UiButtonCustom? _yesButton = null;
    [DataField]
    private UiButtonCustom? _noButton = null;
    [DataField]
    private GameObject? _closeButton = null;

    public event Action<bool>? OnResult;

    public string NoteText => _noteLabel?.Text ?? string.Empty;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (_noteLabel is not null)
        {
            _noteLabel.Text = (SellPriceParam.TryGet(parameters, out var price) ? price : 0f).FormatMoney();
        }

        Attach(_yesButton, true);
        Attach(_noButton, false);
        Attach(_closeButton?.GetComponent<UiButtonCustom>(), false);
    }

    protected override void OnShow() => PlayShowAnimation(null, BackdropAlpha);

    private void Attach(UiButtonCustom? button, bool answer)
    {
        if (button is not null)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(() => Answer(answer));
        }
    }

    private void Answer(bool answer)
    {
        if (IsHiding)
        {
            return;
        }

        HideAndClose(null);
        OnResult?.Invoke(answer);
    }
}
