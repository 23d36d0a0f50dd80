/*
 * Draws one licence as a clickable row and reports clicks to a handler. The adapter sets the
 * handler when the row is created and calls SetLicense on binding, which stores the licence and
 * runs Refresh. Refresh rereads ownership and the display name, so calling it again is enough to
 * show a changed status. The text and colour properties read back what the widgets currently hold,
 * not the licence itself.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// One licence of the licences tab: its numbered name, its first three goods and the first one's icon, and
/// the level and price it takes unless it is owned or comes with the shop. Owned licences are highlighted.
/// </summary>
public sealed class UiGoodsLicenseItemListView : UiBaseWidgetView
{
    /// <summary>A row names this many of the licence's goods.</summary>
    public const int InfoItemsCount = 3;

    [DataField]
    private UiLabel? _titleLabel = null;
    [DataField]
    private UiSprite? _itemIcon = null;
    /// <summary>
    /// Width, then height, as ManagementPanelIcons.SetGoodsIcon reads them.
    /// </summary>
    [DataField]
    private int[] _itemIconSize = [110, 110];
    [DataField]
    private UiLabel? _infoItem1Label = null;
    [DataField]
    private UiLabel? _infoItem2Label = null;
    [DataField]
    private UiLabel? _infoItem3Label = null;
    [DataField]
    private GameObject? _requirementsRootGO = null;
    [DataField]
    private UiLabel? _requiredLevelLabel = null;
    [DataField]
    private UiLabel? _priceLabel = null;
    [DataField]
    private UiSprite? _backgroundDark = null;
    [DataField]
    private UiSprite? _backgroundLight = null;
    [DataField]
    private Color _backgroundDarkNormal = Color.White;
    [DataField]
    private Color _backgroundLightNormal = Color.White;
    [DataField]
    private Color _backgroundDarkHightlight = Color.White;
    [DataField]
    private Color _backgroundLightHightlight = Color.White;

    /// <summary>
    /// Null until SetHandler is called; clicks before that do nothing.
    /// </summary>
    private LicenseRowClickHandler? _handler;

    public ShopGoodsLicenseTemplate? License { get; private set; }

    public string TitleText => _titleLabel?.Text ?? string.Empty;

    /// <summary>
    /// Always three entries, with an empty string for a missing label or an unused slot.
    /// </summary>
    public IReadOnlyList<string> InfoTexts => [Text(_infoItem1Label), Text(_infoItem2Label), Text(_infoItem3Label)];

    public bool ShowsRequirements => _requirementsRootGO is { ActiveSelf: true };

    public string RequiredLevelText => Text(_requiredLevelLabel);

    public string PriceText => Text(_priceLabel);

    public Color DarkBackgroundColor => _backgroundDark?.Color ?? Color.White;

    /// <summary>
    /// Judged from the colour last drawn, not from the licence's status, so it changes only after a
    /// Refresh.
    /// </summary>
    public bool IsHighlighted => _backgroundDark is not null && _backgroundDark.Color == _backgroundDarkHightlight;

    public void SetHandler(LicenseRowClickHandler handler) => _handler = handler;

    public void SetLicense(ShopGoodsLicenseTemplate license)
    {
        License = license;
        Refresh();
    }

    public void Refresh()
    {
        // A row that has not been given a licence yet is left untouched.
        if (License is not { } license)
        {
            return;
        }

        // Ownership drives both the highlight and the requirements block below, so it is read once
        // for the whole pass.
        var owned = ShopGoodsLicenseHelpers.GetLicenseStatus(license) == ShopGoodsLicenseStatus.Owned;
        SetColor(_backgroundDark, owned ? _backgroundDarkHightlight : _backgroundDarkNormal);
        SetColor(_backgroundLight, owned ? _backgroundLightHightlight : _backgroundLightNormal);
        // The numbered name comes from the licence controller; without a running shop the plain
        // localized name stands in.
        SetText(_titleLabel, ManagementPanelAccess.Licenses?.GetLicenseDisplayName(license) ?? LocalizationTable.Get(license.LocalizedName));
        UiLabel?[] infos = [_infoItem1Label, _infoItem2Label, _infoItem3Label];
        for (var i = 0; i < infos.Length; i++)
        {
            // Slots past the end are cleared so that text from a previously shown licence does not
            // remain. With two unlocked goods, slots 0 and 1 get names and slot 2 becomes empty; a
            // fourth good is never listed.
            SetText(infos[i], i < license.UnlockedItems.Count ? LocalizationTable.Get(license.UnlockedItems[i].Info.LocalizedName) : string.Empty);
        }

        // The first good stands for the whole licence, and the count check keeps index 0 valid
        // when the licence unlocks nothing.
        if (_itemIcon is not null && license.UnlockedItems.Count > 0)
        {
            ManagementPanelIcons.SetGoodsIcon(_itemIcon, license.UnlockedItems[0], _itemIconSize);
        }

        // A default licence hides its requirements even when its status is not Owned, but the
        // highlight above depends on ownership alone.
        var hidden = owned || license.UnlockByDefault;
        _requirementsRootGO?.SetActive(!hidden);
        if (!hidden)
        {
            // Joins the localized level word and the number with a space, so an unlock level of 5
            // ends in " 5". The labels are written only while their block is visible.
            SetText(_requiredLevelLabel, string.Format(CultureInfo.InvariantCulture, ManagementPanelConstants.RequiredLevelFormat, LocalizationTable.Get(ManagementPanelConstants.LevelKey), license.UnlockLevel));
            SetText(_priceLabel, license.Price.FormatMoney());
        }
    }

    /// <summary>
    /// Listens on the root object, so the row itself is the click target and needs no separate
    /// button.
    /// </summary>
    protected override void OnInit() => UiEventListener.Get(RootObject).Clicked += _ => OnClicked();

    private void OnClicked()
    {
        if (License is not null)
        {
            _handler?.OnRowClicked(License);
        }
    }

    private static string Text(UiLabel? label) => label?.Text ?? string.Empty;

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetColor(UiSprite? sprite, Color color)
    {
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }
}
