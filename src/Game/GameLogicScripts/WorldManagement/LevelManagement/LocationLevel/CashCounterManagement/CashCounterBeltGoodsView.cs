using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Physics;
using Engine.Resources;
using Engine.Tweening;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// One unit on a belt: the goods model of its item, borrowed from the pool, and the collider the cashier
/// taps. A scanned unit flies off along the belt's path and returns itself to the pool.
/// </summary>
public sealed class CashCounterBeltGoodsView : PoolableBehaviour
{
    public const float REMOVAL_ANIMATION_START_DURATION_IN_SECONDS = 0.2f;
    public const float REMOVAL_ANIMATION_DURATION_IN_SECONDS = 1f;

    [DataField]
    private BoxCollider? _mainCollider = null;

    private ItemBase _item = ItemBase.Null;
    private GoodsItemViewController? _model;
    private Sequence? _removal;
    private Func<Vector3>? _readPosition;
    private Action<Vector3>? _writePosition;
    private Action? _returnToPool;

    public GoodsItemViewController? Model => _model;

    public void Setup(ItemBase item)
    {
        _item = item;
        var pool = Pool;
        var modelName = ModelName(item);
        _model = pool?.TakeFromPool<GoodsItemViewController>(modelName) ?? pool?.SpawnNew<GoodsItemViewController>(modelName);
        if (_model is null)
        {
            return;
        }

        _model.SetParent(CachedTransform);
        _model.SetLodState(EntityLodState.Lod0);
        _model.CachedTransform.LocalPosition = _model.GetBeltOffset();
        // Each setting rebuilds the collider's shapes, and a pooled view is mostly set up for the same goods again.
        var bounds = _model.GetBeltBounds();
        if (_mainCollider is not null && (_mainCollider.Center != bounds.Center || _mainCollider.Size != bounds.Size))
        {
            _mainCollider.Center = bounds.Center;
            _mainCollider.Size = bounds.Size;
        }
    }

    public ItemBase GetItem() => _item;

    /// <summary>Zero without a model: such a unit takes the smallest place.</summary>
    public Vector3 GetSize() => _model?.GetBeltBounds().Size ?? Vector3.Zero;

    public void SetFlipped(bool flipped) => _model?.SetFlipped(flipped);

    public void PlayRemoval(IReadOnlyList<Transform> controlPoints)
    {
        _removal?.Kill();
        var sequence = Tweens.Sequence();
        // Every scanned unit leaves this way: the callbacks are made once for the view's life.
        var read = _readPosition ??= () => CachedTransform.Position;
        var write = _writePosition ??= position => CachedTransform.Position = position;
        for (var i = 0; i < Math.Min(2, controlPoints.Count); i++)
        {
            var duration = i == 0 ? REMOVAL_ANIMATION_START_DURATION_IN_SECONDS : REMOVAL_ANIMATION_DURATION_IN_SECONDS;
            sequence.Append(Tweens.To(read, write, controlPoints[i].Position, duration).SetEase(Ease.Linear));
        }

        sequence.OnComplete(_returnToPool ??= ReturnToPool);
        _removal = sequence.LinkTo(GameObject);
    }

    public override void OnTakenFromPool()
    {
    }

    /// <summary>The model goes back to its own pool, so that a unit of another item can take this view.</summary>
    public override void OnReturnedToPool()
    {
        _removal?.Kill();
        _removal = null;
        if (!_item.IsNull() && _model is not null)
        {
            Pool?.ReturnToPool(ModelName(_item), _model);
        }

        _item = ItemBase.Null;
        _model = null;
    }

    private static ObjectPoolManager? Pool => LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();

    private static string ModelName(ItemBase item) => item.GetProperty<GoodsProperties>()?.ItemViewPrefab ?? string.Empty;

    private void ReturnToPool()
    {
        _removal = null;
        Pool?.ReturnToPool(CashCounterBeltDataComponent.CASH_COUNTER_BELT_GOODS_VIEW_PREFAB_NAME, this);
    }
}
