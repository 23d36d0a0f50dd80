/*
 * Stands in for a real list adapter by supplying plain rows and recording what the list does with
 * them. Bound keeps every bind in order until a test clears it, while ItemOf holds only the
 * current item of each row.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>Rows that are plain 90 x 90 widgets; remembers which item each row shows and every item bound.</summary>
public sealed class RecordingListAdapter(int count) : EndlessScrollListAdapter
{
    public int Count { get; set; } = count;

    public int Created { get; private set; }

    public List<int> Bound { get; } = [];

    public Dictionary<Transform, int> ItemOf { get; } = [];

    public override int GetItemCount() => Count;

    public override Transform CreateItemView(UiScrollView scrollView, GameObject parent)
    {
        // The counter numbers the rows from Row0 and, as rows are reused, shows how many were
        // really built.
        var row = new GameObject($"Row{Created++}");
        row.Transform.SetParent(parent.Transform, keepWorldPose: false);
        row.AddComponent<UiWidget>().SetSize(90, 90);
        return row.Transform;
    }

    public override void OnItemViewShown(Transform row) => row.GameObject.SetActive(true);

    public override void BindItem(Transform row, int itemIndex)
    {
        ItemOf[row] = itemIndex;
        Bound.Add(itemIndex);
    }

    public override void OnItemViewHidden(Transform row)
    {
        row.GameObject.SetActive(false);
        // Forgetting the row here keeps a hidden row's old item out of Shown and ItemOf.
        ItemOf.Remove(row);
    }

    /// <summary>The items on rows in use, in item order.</summary>
    public int[] Shown => [.. ItemOf.Where(p => p.Key.GameObject.ActiveSelf).Select(p => p.Value).Order()];
}
