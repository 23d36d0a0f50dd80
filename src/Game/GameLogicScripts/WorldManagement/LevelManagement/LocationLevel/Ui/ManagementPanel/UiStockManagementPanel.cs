using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// The stock tab, read only: for every good the shop may sell, the units in boxes on the store racks and
/// the units on the shelves, as they stood when the tab was shown.
/// </summary>
public sealed class UiStockManagementPanel : UiBaseWidgetView
{
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;

    private StockListAdapter? _adapter;

    public EndlessScrollListWrapper? List => _scrollListWrapper;

    public StockListAdapter? Adapter => _adapter;

    public void RefreshList()
    {
        _adapter?.Reload();
        _scrollListWrapper?.Refresh();
    }

    protected override void OnInit()
    {
        _adapter = new StockListAdapter(this);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
    }

    protected override void OnShow() => RefreshList();
}
