/*
 * Wires each menu button to the panel or dialog it opens and decides which buttons are on.
 * Attaching happens once at init; after that UpdateButtons sets the buttons from the HUD type and
 * the tutorial step, on show and on each step change. The offer button passes a second test of its
 * own, repeated when the offer is bought. Event subscriptions are held only between show and hide
 * or close, so showing the view has to refresh everything first.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The menu buttons that open the game's big panels: settings, supplies, the furniture shops, shop
/// management, the money shop and the limited-time offer. The apartment has its own furniture shop and no shop buttons; in the
/// shop the tutorial brings the buttons in one by one.
/// </summary>
public sealed class UiPlayerHudCommonButtonsView : UiHudWidgetView
{
    [DataField]
    private UiButtonCustom? _settingsButton = null;
    [DataField]
    private UiButtonCustom? _shopFurniturePanelButton = null;
    [DataField]
    private UiButtonCustom? _realtyFurniturePanelButton = null;
    [DataField]
    private UiButtonCustom? _shopGoodsPanelButton = null;
    [DataField]
    private UiButtonCustom? _playerShopManagementPanelButton = null;
    [DataField]
    private UiLimitedOfferHudButton? _oneTimeOfferButton = null;
    [DataField]
    private UiButtonCustom? _inappShopButton = null;

    private PlayerHudType _hudType = PlayerHudType.Shop;

    public override void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        // Stored before the base call, because showing the view runs UpdateButtons, which reads
        // this type.
        _hudType = type;
        base.ApplyHudMode(type, mode);
    }

    public void UpdateButtons()
    {
        var shop = _hudType == PlayerHudType.Shop;
        var step = HudTutorialStep.GetStep();
        // These three need the shop as well as the step, so in the apartment they are off however
        // far the tutorial has come.
        _shopGoodsPanelButton?.RootObject.SetActive(shop && step >= PlayerHudConstants.SuppliesButtonStep);
        _playerShopManagementPanelButton?.RootObject.SetActive(shop && step >= PlayerHudConstants.ShopManagementButtonStep);
        _shopFurniturePanelButton?.RootObject.SetActive(shop && step >= PlayerHudConstants.ShopFurnitureButtonStep);
        // The money shop and the offer use "or": the apartment has them at any step, and only the
        // shop waits for the tutorial.
        _inappShopButton?.RootObject.SetActive(!shop || step >= PlayerHudConstants.InAppShopButtonStep);
        _oneTimeOfferButton?.RootObject.SetActive(!shop || step >= PlayerHudConstants.OneTimeOfferButtonStep);
        _realtyFurniturePanelButton?.RootObject.SetActive(!shop);
        // The line for its root above applies the tutorial rule; this call applies the offer's own
        // rule to the button inside, so both must agree before it is seen.
        _oneTimeOfferButton?.UpdateVisibility();
    }

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;

    protected override void OnInit()
    {
        Attach(_settingsButton, static () => Ui.ShowDialog(PlayerHudConstants.SettingsDialogName, null));
        Attach(_shopFurniturePanelButton, static () => Ui.ShowPanel(PlayerHudConstants.BusinessFurnitureVirtualShopPanelName, null));
        Attach(_realtyFurniturePanelButton, static () => Ui.ShowPanel(PlayerHudConstants.AppartmentFurnitureVirtualShopPanelName, null));
        Attach(_shopGoodsPanelButton, OnShopGoodsClicked);
        Attach(_playerShopManagementPanelButton, static () => Ui.ShowPanel(PlayerHudConstants.PlayerShopManagementPanelName, null));
        // The offer button is a widget with a button inside, so it can't go through Attach; its
        // own init sets up the inner button, which then takes the handler.
        _oneTimeOfferButton?.InitWidget(this, null);
        _oneTimeOfferButton?.AddClickHandler(OnOneTimeOfferClicked);
        Attach(_inappShopButton, OnInAppShopClicked);
    }

    protected override void OnShow()
    {
        // Steps passed while the view was hidden were not heard, so the buttons are brought up to
        // date before listening starts again.
        UpdateButtons();
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
        EventBus.Subscribe(this, MoneyShopConstants.OneTimeOfferBoughtEvent, OnOneTimeOfferBought);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Unsubscribes here too, so that no subscription outlives the view if it closes without a hide
    /// before it.
    /// </summary>
    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    // Until the store has loaded its products a tap on the money shop or the offer does nothing and says nothing.
    private static bool IsStoreReady() => InAppStore.IsReady();

    private static void OnOneTimeOfferClicked()
    {
        if (IsStoreReady())
        {
            UiOneTimeOfferDialogView.Open();
        }
    }

    private static void OnShopGoodsClicked()
    {
        Ui.ShowPanel(PlayerHudConstants.GoodsVirtualShopPanelName, null);
        // Tells listeners which button was clicked, after the panel has been asked to open.
        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, PlayerHudConstants.OpenSuppliesPanelButtonId);
    }

    private void OnInAppShopClicked()
    {
        if (!IsStoreReady())
        {
            return;
        }

        // The money shop has no panel of its own here: the apartment opens home management without
        // parameters, the shop opens shop management on its money shop tab.
        if (_hudType == PlayerHudType.Realty)
        {
            Ui.ShowPanel(PlayerHudConstants.PlayerHomeManagementPanelName, null);
        }
        else
        {
            Ui.ShowPanel(PlayerHudConstants.PlayerShopManagementPanelName, ViewParameters.Of(PlayerHudConstants.OpenTabParam, PlayerHudConstants.InAppShopTabName));
        }
    }

    private void OnTutorialStepChanged(int step) => UpdateButtons();

    /// <summary>
    /// A purchase changes the offer but not the tutorial step, so the other buttons are left alone.
    /// </summary>
    private void OnOneTimeOfferBought() => _oneTimeOfferButton?.UpdateVisibility();

    private void Attach(UiButtonCustom? button, Action onClick)
    {
        button?.InitWidget(this, null);
        button?.AddClickHandler(onClick);
    }
}
