using CoreScripts.DisplayManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>
/// What the management tabs' lists share with the virtual shops' (rows made from one template as widgets of
/// their page, which they then know as their parent), plus their own copy of a shop controller's list,
/// read again by <see cref="Reload"/> before the page refreshes the list.
/// </summary>
public abstract class ShopManagementListAdapter<TEntry, TRow>(UiBaseView page, string rowTemplateName)
    : VirtualShopListAdapter<TEntry, TRow>(page, rowTemplateName)
    where TRow : UiBaseWidgetView
{
    private readonly List<TEntry> _items = [];

    public override IReadOnlyList<TEntry> Entries => _items;

    public void Reload()
    {
        _items.Clear();
        _items.AddRange(ReadSource());
    }

    /// <summary>The controller's list as it stands; empty outside a shop.</summary>
    protected abstract IEnumerable<TEntry> ReadSource();
}
