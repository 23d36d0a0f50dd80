using System.Globalization;
using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>
/// The packs of the money shop in a grid. The slots are made once, the first time the view shows while the
/// store is ready, and kept; while the store is not ready the panel's placeholder shows instead.
/// </summary>
public sealed class UiInappShopView : UiBaseWidgetView
{
    [DataField]
    private UiGrid? _inappSlotsGrid = null;

    private readonly List<UiInAppPurchaseItemView> _slots = [];
    private UiCurrencyShopPanel? _panel;

    public IReadOnlyList<UiInAppPurchaseItemView> Slots => _slots;

    public bool AreSlotsBuilt { get; private set; }

    /// <summary>Up to the first four packs of the money shop, fewer when it holds fewer.</summary>
    public void BuildSlots()
    {
        if (AreSlotsBuilt || !InAppStore.IsReady())
        {
            return;
        }

        var packs = InAppStore.Controller!.GetMoneyShopData().Slots;
        for (var i = 0; i < Math.Min(InAppShopConstants.SlotsShown, packs.Count); i++)
        {
            CreateSlot(i);
        }

        _inappSlotsGrid?.Reposition();
        AreSlotsBuilt = true;
    }

    public void CreateSlot(int index)
    {
        if (_inappSlotsGrid is null
            || ResourcePathsManager.AddUiChild(_inappSlotsGrid.Transform, InAppShopConstants.ItemViewTemplateName)?.GetComponent<UiInAppPurchaseItemView>() is not { } view)
        {
            return;
        }

        view.InitWidget(this, null);
        view.GameObject.Name = string.Format(CultureInfo.InvariantCulture, InAppShopConstants.SlotNameFormat, index);
        view.Setup(InAppStore.Controller!.GetMoneyShopData().Slots[index]);
        _slots.Add(view);
    }

    protected override void OnInit()
    {
        _panel = Parent as UiCurrencyShopPanel;
        BuildSlots();
    }

    protected override void OnShow()
    {
        if (InAppStore.IsReady())
        {
            BuildSlots();
            _panel?.HidePlaceholder();
            _inappSlotsGrid?.GameObject.SetActive(true);
            foreach (var slot in _slots)
            {
                slot.Show(null);
            }

            return;
        }

        _panel?.ShowPlaceholder();
        _inappSlotsGrid?.GameObject.SetActive(false);
    }
}
