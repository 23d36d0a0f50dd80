/*
 * Connects the shared sign editor to the shop signboard and adds an upgrade button. TakeSign picks
 * the signboard from the opening parameters, and the overrides pass the shop name, length limit
 * and colours to the base panel. The base calls RefreshUpgradeButton at the end of each successful
 * showing, and BuySignboardUpgrade calls it again after a purchase.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

/// <summary>"ShopSignboardPanel": edits the shop's name on the signboard and its colours, and sells the next signboard upgrade, which allows a longer name.</summary>
public sealed class UiShopSignboardPanel : UiSignEditorPanel
{
    private static readonly Dictionary<ColorButtonsCategory, string> HeaderKeys = new()
    {
        [ColorButtonsCategory.Text] = SignEditorConstants.SignboardTextHeaderKey,
        [ColorButtonsCategory.Background] = SignEditorConstants.SignboardBackgroundHeaderKey,
        [ColorButtonsCategory.Outline] = SignEditorConstants.SignboardOutlineHeaderKey,
    };

    [DataField]
    private UiButtonCustom? _upgradeButton = null;

    public ShopSignboardLogicComponent? Signboard { get; private set; }

    public UiButtonCustom? UpgradeButton => _upgradeButton;

    public string UpgradeText => _upgradeButton?.GetElement<UiLabel>(ButtonElementType.MainLabel)?.Text ?? string.Empty;

    public void BuySignboardUpgrade()
    {
        Signboard?.PurchaseNextUpgrade();
        // Refreshed whatever the purchase did, since the button is rebuilt from the signboard's
        // own next upgrade.
        RefreshUpgradeButton();
    }

    protected override void RefreshUpgradeButton()
    {
        if (_upgradeButton is null)
        {
            return;
        }

        var next = Signboard?.GetNextUpgrade();
        // With no next upgrade the whole button is hidden, and its old label is left as it was.
        _upgradeButton.RootObject.SetActive(next is not null);
        if (next is not null && _upgradeButton.GetElement<UiLabel>(ButtonElementType.MainLabel) is { } label)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, SignEditorConstants.UpgradeButtonFormat,
                LocalizationTable.Get(SignEditorConstants.UpgradeButtonKey), next.UpgradeLevel, next.Price.FormatMoney());
        }
    }

    protected override void OnInit()
    {
        // The base wires the shared buttons and builds the palette; without this call the editor
        // would have neither.
        base.OnInit();
        InitButton(_upgradeButton, BuySignboardUpgrade);
    }

    protected override bool TakeSign(IReadOnlyDictionary<string, object>? parameters)
    {
        // Parameters without a signboard keep the one taken earlier, so false means none has been
        // taken yet.
        if (ShopSignboardConstants.SignboardParam.TryGet(parameters, out var signboard))
        {
            Signboard = signboard;
        }

        return Signboard is not null;
    }

    protected override string GetSignText() => Signboard?.GetShopName() ?? string.Empty;

    protected override void StoreSignText(string text) => Signboard?.SetShopName(text);

    /// <summary>
    /// Asked for at each cut, so a limit raised by an upgrade holds for the next typed text.
    /// </summary>
    protected override int GetMaxTextLength() => Signboard?.GetMaxTextLength() ?? 0;

    protected override ISignColors? SignColors => Signboard;

    protected override string GetColorHeaderKey(ColorButtonsCategory category) => HeaderKeys.GetValueOrDefault(category, string.Empty);
}
