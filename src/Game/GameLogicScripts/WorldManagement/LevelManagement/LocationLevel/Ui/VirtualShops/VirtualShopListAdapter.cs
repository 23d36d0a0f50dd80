using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// What the virtual shops' lists share: rows made from one row template as widgets of the panel, shown and
/// hidden by switching their object, and bound to the list entry at an index. Each shop says what its
/// entries are and how a row takes one.
/// </summary>
public abstract class VirtualShopListAdapter<TEntry, TRow>(UiBaseView panel, string rowTemplateName) : EndlessScrollListAdapter
    where TRow : UiBaseWidgetView
{
    protected UiBaseView Panel { get; } = panel;

    /// <summary>The entries shown, in list order.</summary>
    public abstract IReadOnlyList<TEntry> Entries { get; }

    public override int GetItemCount() => Entries.Count;

    public override Transform CreateItemView(UiScrollView scrollView, GameObject parent)
    {
        var made = ResourcePathsManager.AddUiChild(parent.Transform, rowTemplateName)
            ?? throw new InvalidOperationException($"The row template {rowTemplateName} could not be made.");
        if (made.GetComponent<TRow>() is { } row)
        {
            row.InitWidget(Panel, null);
            OnRowCreated(row);
        }

        return made.Transform;
    }

    public override void OnItemViewShown(Transform row) => row.GameObject.SetActive(true);

    public override void OnItemViewHidden(Transform row) => row.GameObject.SetActive(false);

    public override void BindItem(Transform row, int itemIndex)
    {
        if (row.GameObject.GetComponent<TRow>() is { } view && itemIndex >= 0 && itemIndex < Entries.Count)
        {
            Bind(view, Entries[itemIndex], itemIndex);
        }
    }

    protected virtual void OnRowCreated(TRow row)
    {
    }

    protected abstract void Bind(TRow row, TEntry entry, int index);
}
