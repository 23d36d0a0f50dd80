using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// A furniture catalogue: one category at a time, chosen on its tab bar, each row with its price and a buy
/// button. Buying charges nothing here: the item goes into the player's hands, whose tool charges when it
/// is placed or applied, and the panel hides, whether or not a tool took it. Made once per visit, it
/// reopens on the category chosen last. The shop's and the apartment's differ in the items they keep.
/// </summary>
public abstract class UiFurnitureVirtualShopPanel : UiFullScreenPanelView
{
    [DataField]
    private UiFurnitureCategoryButtonsWidget? _categoryButtonsWidget = null;
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;
    [DataField]
    private UiLabel? _headerLabel = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiWidget? _safeAreaRoot = null;

    private FurnitureCatalogueListAdapter? _adapter;

    public FurnitureCatalogueListAdapter? Adapter => _adapter;

    public EndlessScrollListWrapper? List => _scrollListWrapper;

    public string Header => _headerLabel?.Text ?? string.Empty;

    public void ShowFurnitureCategory() => ShowCategory(ItemBaseCategory.Furniture, VirtualShopConstants.FurnitureTabHeaderKey);

    public void ShowDecorCategory() => ShowCategory(ItemBaseCategory.Decor, VirtualShopConstants.DecorTabHeaderKey);

    public void ShowRenovationCategory() => ShowCategory(ItemBaseCategory.Renovation, VirtualShopConstants.RenovationTabHeaderKey);

    /// <summary>The catalogue's rows call it with the item bought.</summary>
    public void TakeCatalogueItem(ItemBase item)
    {
        LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()
            ?.GetLogicComponent<PlayerItemEquipmentLogicComponent>()?.Equip(item);
        HideRoot();
    }

    protected abstract FurnitureCatalogueListAdapter CreateAdapter();

    protected override void OnInit()
    {
        ApplySafeArea();
        _adapter = CreateAdapter();
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
        _categoryButtonsWidget?.InitWidget(this, null);
        _closeButton?.InitWidget(this, null);
        _closeButton?.AddClickHandler(HideRoot);
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
    }

    protected override void OnShow() => _scrollListWrapper?.Refresh();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void ShowCategory(ItemBaseCategory category, string headerKey)
    {
        if (_headerLabel is not null)
        {
            _headerLabel.Text = LocalizationTable.Get(headerKey).ToUpperInvariant();
        }

        _adapter?.SetCategory(category);
        _scrollListWrapper?.Refresh();
    }

    private void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        UiRoot.UpdateAnchorsBelow(GameObject);
    }
}
