using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// Shows one pooled model of the placer's goods item per unit, the unit at list position i on spot i. A unit
/// that came from or goes to a known place flies there; otherwise it appears or goes back to the pool at once.
/// From afar the units resting in a row are drawn as one block (<see cref="GoodsBlocks"/>); a unit flying out
/// keeps its own model.
/// </summary>
public sealed class GoodsPlacerViewComponent : EntityViewComponent
{
    [DataField]
    private List<GoodsItemSpotData> _goodsItemSpots = [];

    private readonly List<GoodsItemViewController> _itemViews = [];
    private GoodsPlacerLogicComponent? _logic;
    private ILodViewSource? _lodSource;
    private ObjectPoolManager? _pool;
    private GoodsBlocks? _blocks;

    public IReadOnlyList<GoodsItemViewController> ItemViews => _itemViews;

    public IReadOnlyList<GoodsItemSpotData> GoodsItemSpots => _goodsItemSpots;

    public GoodsBlocks Blocks => _blocks ??= new GoodsBlocks(Transform);

    public override void OnAttached()
    {
        _logic = GetLogicComponent<GoodsPlacerLogicComponent>();
        _lodSource = GetLogicInterface<ILodViewSource>();
        _pool = LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();
        SyncItemViews(null);
        SubscribeMessage(LodMessages.LodStateChanged, ApplyLod);
        SubscribeMessage(GoodsPlacersConstants.GoodsAmountChangedMessage, SyncItemViews);
    }

    /// <summary>The units go back to the pool with the view, so a removed placer leaves its models for the next.</summary>
    public override void OnDetached()
    {
        while (_itemViews.Count > 0)
        {
            ReturnLast();
        }

        Blocks.HideAll();
    }

    public void SyncItemViews(Transform? source)
    {
        if (_logic is null || _pool is null)
        {
            return;
        }

        var modelName = ModelName();
        var amount = _logic.GetAmount();
        while (_itemViews.Count < amount && _itemViews.Count < _goodsItemSpots.Count)
        {
            var view = _pool.TakeFromPool<GoodsItemViewController>(modelName) ?? _pool.SpawnNew<GoodsItemViewController>(modelName);
            if (view is null)
            {
                break;
            }

            var spot = _goodsItemSpots[_itemViews.Count];
            view.SetParent(Transform);
            if (source is not null)
            {
                view.FlyFrom(Transform.InverseTransformPoint(source.Position), source.Rotation, spot.LocalPosition, spot.LocalRotation);
            }
            else
            {
                view.CachedTransform.LocalPosition = spot.LocalPosition;
                view.CachedTransform.LocalRotation = spot.LocalRotation;
            }

            _itemViews.Add(view);
        }

        while (_itemViews.Count > amount)
        {
            if (source is null)
            {
                ReturnLast();
                continue;
            }

            var view = _itemViews[^1];
            _itemViews.RemoveAt(_itemViews.Count - 1);
            view.SetLodState(CurrentLodState());
            view.FlyToAndReturn(source, _pool, modelName);
        }

        ApplyLod(CurrentLodState());
    }

    private void ReturnLast()
    {
        var view = _itemViews[^1];
        _itemViews.RemoveAt(_itemViews.Count - 1);
        _pool?.ReturnToPool(ModelName(), view);
    }

    private string ModelName() => _logic?.GetGoodsItem().GetProperty<GoodsProperties>()?.ItemViewPrefab ?? string.Empty;

    private EntityLodState CurrentLodState() => _lodSource?.GetLodState() ?? EntityLodState.Disabled;

    private void ApplyLod(EntityLodState state) => Blocks.Apply(_itemViews, _goodsItemSpots, state);
}
