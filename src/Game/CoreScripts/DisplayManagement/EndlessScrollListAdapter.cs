using Engine.Core;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// What one recycling list knows of its data: how many items there are, how a row view is made, filled,
/// brought into use and put away. The list owns the rows and decides which item each one shows.
/// </summary>
public abstract class EndlessScrollListAdapter
{
    public abstract int GetItemCount();

    /// <summary>A new row view under the parent object; the list places it.</summary>
    public abstract Transform CreateItemView(UiScrollView scrollView, GameObject parent);

    public abstract void OnItemViewShown(Transform row);

    public abstract void BindItem(Transform row, int itemIndex);

    public abstract void OnItemViewHidden(Transform row);
}
