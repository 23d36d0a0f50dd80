/*
 * Runs the belt from the state in CashCounterBeltDataComponent: the queue, the units lying on the
 * belt, the grid and the scroll. LayOutGoods fills the queue, and SpawnQueued moves what fits onto
 * the grid. ScanGoods frees a unit's cells, and if the front column is then empty, StartScroll
 * registers the component for ticks. Tick slides the views one cell, turns the grid, lowers the
 * units' columns and tries the queue again, until a unit reaches the front or the belt is empty.
 * Views, rectangles and grid must move together, or units would later free the wrong cells.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// Lays the served customer's goods out on the belt, one pooled view per unit, keeps what does not fit
/// waiting, takes units off as they are scanned and counts them, and moves the rest toward the front cell
/// by cell whenever the front column empties. It ticks only while the belt moves.
/// </summary>
public sealed class CashCounterBeltLogicComponent : EntityLogicComponent, ITickable
{
    private CashCounterBeltDataComponent _data = null!;

    public CashCounterBeltDataComponent Data => _data;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<CashCounterBeltDataComponent>() ?? throw new InvalidOperationException($"The belt of {Name} has no {nameof(CashCounterBeltDataComponent)}.");

    public override void OnDestroyEntity(ReasonOfDestroy reason) => StopScroll();

    public void LayOutGoods(Dictionary<ItemBase, int> goods)
    {
        _data.ScannedGoodsItems.Clear();
        RaiseMessage(CashCounterConstants.ScannedGoodsChangedMessage, _data.ScannedGoodsItems);
        // A copy, because SpawnQueued lowers and removes entries; the caller's dictionary keeps
        // its amounts.
        _data.QueueToSpawn = new Dictionary<ItemBase, int>(goods);
        SendAllOff();
        SpawnQueued(0);
    }

    public bool ScanGoods(CashCounterBeltGoodsView view)
    {
        var index = IndexOfView(view);
        // A view already flying off has left the list, so a second tap on it ends here and is not
        // counted twice.
        if (index < 0)
        {
            return false;
        }

        var item = view.GetItem();
        _data.ScannedGoodsItems[item] = _data.ScannedGoodsItems.GetValueOrDefault(item) + 1;
        RaiseMessage(CashCounterConstants.ScannedGoodsChangedMessage, _data.ScannedGoodsItems);

        var unit = _data.SpawnedCashCounterBeltGoodsViews[index];
        _data.SpawnedCashCounterBeltGoodsViews.RemoveAt(index);
        // The cells must be free before StartScroll, which looks at the front column to decide
        // whether to move.
        _data.CashCounterBeltGrid.Free(unit.Rect);
        view.PlayRemoval(_data.AnimationControlPoints);
        StartScroll();
        return true;
    }

    /// <summary>Units already flying off land on their own.</summary>
    public void Clear()
    {
        _data.QueueToSpawn.Clear();
        SendAllOff();
        _data.ScannedGoodsItems.Clear();
        RaiseMessage(CashCounterConstants.ScannedGoodsChangedMessage, _data.ScannedGoodsItems);
    }

    public List<CashCounterBeltItem> GetSpawnedGoods() => _data.SpawnedCashCounterBeltGoodsViews;

    public Dictionary<ItemBase, int> GetScannedGoods() => _data.ScannedGoodsItems;

    public void Tick(float delta)
    {
        // The offset of a stopped belt is 0, so without this check a stray tick would go straight
        // on to shift the grid.
        if (!_data.ScrollNow)
        {
            return;
        }

        if (_data.BeltOffsetValue > 0f)
        {
            // Capped at what is left, so that a cell ends at exactly 0 and the views do not
            // overrun it. With 0.05 m to go, ticks of 0.1 s move 0.03 m, then 0.02 m.
            var step = MathF.Min(delta * CashCounterBeltDataComponent.BELT_MOVE_SPEED, _data.BeltOffsetValue);
            // The counter's own +x in world space: columns run toward -x, so this is the way to
            // the front.
            var move = Vector3.Transform(Vector3.UnitX, Entity.CachedTransform.Rotation) * step;
            foreach (var unit in _data.SpawnedCashCounterBeltGoodsViews)
            {
                unit.View.CachedTransform.Position += move;
            }

            _data.BeltOffsetValue -= step;
        }

        if (_data.BeltOffsetValue > 0f)
        {
            return;
        }

        var grid = _data.CashCounterBeltGrid;
        // A whole cell has been covered. The front column was empty when the step began, so it can
        // come round as the last one without carrying a unit.
        grid.Shift();
        foreach (var unit in _data.SpawnedCashCounterBeltGoodsViews)
        {
            unit.Rect.Column--;
        }

        // New units go behind the last one, not into gaps: with column 5 the last in use, the
        // search starts at 6. An empty belt gives -1 and so starts at 0.
        var next = grid.GetLastUsedColumn() + 1;
        if (!grid.IsAtOrBeyondLastColumn(next))
        {
            SpawnQueued(next);
        }

        // The count is checked because an empty belt has a free front for good and would scroll
        // without end.
        if (_data.SpawnedCashCounterBeltGoodsViews.Count > 0 && grid.IsFrontFree())
        {
            _data.BeltOffsetValue = CashCounterBeltGrid.CellSize;
        }
        else
        {
            StopScroll();
        }
    }

    /// <summary>
    /// Also stops a scroll under way: its last shift would otherwise move a fresh service's first units out
    /// of the front column, below column 0.
    /// </summary>
    private void SendAllOff()
    {
        StopScroll();
        foreach (var unit in _data.SpawnedCashCounterBeltGoodsViews)
        {
            unit.View.PlayRemoval(_data.AnimationControlPoints);
        }

        _data.SpawnedCashCounterBeltGoodsViews.Clear();
        _data.CashCounterBeltGrid.ClearAll();
    }

    private void StartScroll()
    {
        if (_data.ScrollNow || !_data.CashCounterBeltGrid.IsFrontFree())
        {
            return;
        }

        _data.ScrollNow = true;
        _data.BeltOffsetValue = CashCounterBeltGrid.CellSize;
        Entity.AddTickable(this);
    }

    private void StopScroll()
    {
        _data.BeltOffsetValue = 0f;
        if (_data.ScrollNow)
        {
            _data.ScrollNow = false;
            Entity.RemoveTickable(this);
        }
    }

    // By item, in the queue's order; an item that does not fit waits, and a smaller one after it may still fit.
    private void SpawnQueued(int startColumn)
    {
        var pool = LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();
        if (pool is null || _data.QueueToSpawn.Count == 0)
        {
            return;
        }

        var transform = Entity.CachedTransform;
        var grid = _data.CashCounterBeltGrid;
        List<ItemBase>? done = null;
        foreach (var (item, count) in _data.QueueToSpawn.ToArray())
        {
            var placed = 0;
            while (placed < count)
            {
                var view = pool.TakeFromPool<CashCounterBeltGoodsView>(CashCounterBeltDataComponent.CASH_COUNTER_BELT_GOODS_VIEW_PREFAB_NAME)
                    ?? pool.SpawnNew<CashCounterBeltGoodsView>(CashCounterBeltDataComponent.CASH_COUNTER_BELT_GOODS_VIEW_PREFAB_NAME);
                if (view is null)
                {
                    return;
                }

                // The size comes from the goods model, so the view must be set up before a place
                // can be sought, and it goes back to the pool if there is none.
                view.Setup(item);
                var size = view.GetSize();
                var rect = grid.TryPlace(size.X, size.Z, startColumn);
                if (rect is null)
                {
                    pool.ReturnToPool(CashCounterBeltDataComponent.CASH_COUNTER_BELT_GOODS_VIEW_PREFAB_NAME, view);
                    break;
                }

                view.CachedTransform.SetPositionAndRotation(transform.TransformPoint(grid.GetLocalPoint(rect)), transform.Rotation);
                view.SetFlipped(_data.IsRightSideServing);
                _data.SpawnedCashCounterBeltGoodsViews.Add(new CashCounterBeltItem(view, rect));
                placed++;
            }

            // Of 5 units with room for 3, 2 stay queued; a finished item is noted here and dropped
            // after the loop.
            if (placed == count)
            {
                (done ??= []).Add(item);
            }
            else if (placed > 0)
            {
                _data.QueueToSpawn[item] = count - placed;
            }
        }

        foreach (var item in done ?? [])
        {
            _data.QueueToSpawn.Remove(item);
        }
    }

    private int IndexOfView(CashCounterBeltGoodsView view)
    {
        var spawned = _data.SpawnedCashCounterBeltGoodsViews;
        for (var i = 0; i < spawned.Count; i++)
        {
            if (ReferenceEquals(spawned[i].View, view))
            {
                return i;
            }
        }

        return -1;
    }
}
