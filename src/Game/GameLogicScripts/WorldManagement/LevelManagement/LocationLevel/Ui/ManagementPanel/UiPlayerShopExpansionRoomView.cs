/*
 * Shows one shop room on the upgrades plan and opens its upgrade dialog. SetExpansion stores the
 * template and calls Refresh, which asks the expansion controller for the room's state and passes
 * the matching look and colours to Show. Look records the last drawn state, and OnClicked relies
 * on it to decide whether a tap counts. The owning page, taken from the parent during
 * initialisation, opens the dialog.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// One room of the upgrades plan, in one of three looks: bought, available (its number and price) or
/// locked behind the rooms it needs. Only an available room opens the upgrade dialog when tapped.
/// </summary>
public sealed class UiPlayerShopExpansionRoomView : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _backgroundSprite = null;
    [DataField]
    private UiSprite? _backgroundGlowSprite = null;
    [DataField]
    private GameObject? _purchasedIcon = null;
    [DataField]
    private GameObject? _lockedIcon = null;
    [DataField]
    private GameObject? _unlockedViewRoot = null;
    [DataField]
    private UiLabel? _roomIdLabel = null;
    [DataField]
    private UiLabel? _priceLabel = null;
    [DataField]
    private Color _purchasedBackgroundColor = Color.White;
    [DataField]
    private Color _purchasedBackgroundGlowColor = Color.White;
    [DataField]
    private Color _lockedBackgroundColor = Color.White;
    [DataField]
    private Color _lockedBackgroundGlowColor = Color.White;
    [DataField]
    private Color _unlockedBackgroundColor = Color.White;
    [DataField]
    private Color _unlockedBackgroundGlowColor = Color.White;

    /// <summary>
    /// Null when the parent is of another type; a tap then opens nothing.
    /// </summary>
    private UiPlayerShopUpgradesManagementPanel? _page;

    public ShopRoomExpansionTemplate? Expansion { get; private set; }

    /// <summary>
    /// Written only by Show, so it always matches the icons and colours last drawn.
    /// </summary>
    public ExpansionRoomLook Look { get; private set; }

    public string RoomNumberText => _roomIdLabel?.Text ?? string.Empty;

    public string PriceText => _priceLabel?.Text ?? string.Empty;

    public Color BackgroundColor => _backgroundSprite?.Color ?? Color.White;

    /// <summary>
    /// Binds the room and draws it at once; later state changes need another Refresh.
    /// </summary>
    public void SetExpansion(ShopRoomExpansionTemplate expansion)
    {
        Expansion = expansion;
        Refresh();
    }

    public void Refresh()
    {
        // Without a template or a running shop the previous look stays, since there is no state to
        // read.
        if (Expansion is not { } expansion || ManagementPanelAccess.Expansions is not { } expansions)
        {
            return;
        }

        // Applied is tested before available, so a bought room shows as purchased whatever the
        // availability check would say. A room that is neither falls through to locked.
        if (expansions.IsRoomExpansionApplied(expansion))
        {
            Show(ExpansionRoomLook.Purchased, _purchasedBackgroundColor, _purchasedBackgroundGlowColor);
        }
        else if (expansions.IsRoomExpansionAvailable(expansion))
        {
            Show(ExpansionRoomLook.Available, _unlockedBackgroundColor, _unlockedBackgroundGlowColor);
            // The controller's index gets one added for display, so index 0 reads "1" and index 3
            // reads "4". Number and price are written only for an available room; the other looks
            // switch off the unlocked view instead.
            SetText(_roomIdLabel, (expansions.GetExpansionIndex(expansion) + 1).ToString(CultureInfo.InvariantCulture));
            SetText(_priceLabel, expansion.Price.FormatMoney());
        }
        else
        {
            Show(ExpansionRoomLook.Locked, _lockedBackgroundColor, _lockedBackgroundGlowColor);
        }
    }

    public void OnClicked()
    {
        // Decided by the look on screen rather than a new query, so the room must have been
        // refreshed for a change of state to affect taps.
        if (Look == ExpansionRoomLook.Available && Expansion is { } expansion)
        {
            _page?.OpenUpgradeDialog(expansion);
            // Runs as soon as the call to the page returns and reads the room's state from the
            // controller again.
            Refresh();
        }
    }

    protected override void OnInit()
    {
        // The parent must already be set when this runs, because the page is looked up only here.
        _page = Parent as UiPlayerShopUpgradesManagementPanel;
        UiEventListener.Get(RootObject).Clicked += _ => OnClicked();
    }

    private void Show(ExpansionRoomLook look, Color background, Color glow)
    {
        Look = look;
        if (_backgroundSprite is not null)
        {
            _backgroundSprite.Color = background;
        }

        if (_backgroundGlowSprite is not null)
        {
            _backgroundGlowSprite.Color = glow;
        }

        // Each object is compared with the same look, so at most one of the three is active and
        // switching looks needs no separate clearing.
        _purchasedIcon?.SetActive(look == ExpansionRoomLook.Purchased);
        _lockedIcon?.SetActive(look == ExpansionRoomLook.Locked);
        _unlockedViewRoot?.SetActive(look == ExpansionRoomLook.Available);
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
