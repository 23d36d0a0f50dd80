using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Puts a pooled price tag in front of every occupied slot of the shelf, bound to that slot's placer.</summary>
public sealed class GoodsPlacersHostViewComponent : EntityViewComponent
{
    [DataField]
    private List<Transform> _priceTagsPositions = [];

    private PriceTagView?[] _priceTags = [];
    private GoodsPlacersHostLogicComponent? _logic;
    private ILodViewSource? _lodSource;
    private ObjectPoolManager? _pool;

    public IReadOnlyList<PriceTagView?> PriceTags => _priceTags;

    public override void OnAttached()
    {
        _priceTags = new PriceTagView?[_priceTagsPositions.Count];
        _logic = GetLogicComponent<GoodsPlacersHostLogicComponent>();
        _lodSource = GetLogicInterface<ILodViewSource>();
        _pool = LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();
        for (var i = 0; i < _priceTags.Length; i++)
        {
            RefreshTag(i);
        }

        SubscribeMessage(LodMessages.LodStateChanged, ApplyLod);
        SubscribeMessage(GoodsPlacersConstants.SlotGoodsPlacerControllerChangedMessage, RefreshTag);
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, PlaceTags);
        SubscribeMessage(GoodsPlacersConstants.ShelfGoodsPriceChangedMessage, OnGoodsPriceChanged);
    }

    /// <summary>Tags in use go back to the pool with the view, which also drops their price subscriptions.</summary>
    public override void OnDetached()
    {
        for (var i = 0; i < _priceTags.Length; i++)
        {
            if (_priceTags[i] is { } tag)
            {
                _pool?.ReturnToPool(GoodsPlacersConstants.PriceTagPoolKey, tag);
                _priceTags[i] = null;
            }
        }
    }

    private void RefreshTag(int index)
    {
        if (_logic is null || _pool is null || index < 0 || index >= _priceTags.Length)
        {
            return;
        }

        var placer = _logic.IsValidSlotIndex(index) ? _logic.GetPlacerInSlot(index) : null;
        if (placer is null)
        {
            if (_priceTags[index] is { } freed)
            {
                _pool.ReturnToPool(GoodsPlacersConstants.PriceTagPoolKey, freed);
                _priceTags[index] = null;
            }

            return;
        }

        if (_priceTags[index] is not { } tag)
        {
            tag = _pool.TakeFromPool<PriceTagView>(GoodsPlacersConstants.PriceTagPoolKey)
                ?? _pool.SpawnNew<PriceTagView>(GoodsPlacersConstants.PriceTagPoolKey);
            if (tag is null)
            {
                return;
            }

            _priceTags[index] = tag;
            PlaceTag(index);
            tag.SetLodState(CurrentLodState());
        }

        tag.Bind(placer);
    }

    private void PlaceTags()
    {
        for (var i = 0; i < _priceTags.Length; i++)
        {
            PlaceTag(i);
        }
    }

    private void PlaceTag(int index)
    {
        if (_priceTags[index] is { } tag && _priceTagsPositions[index] is { } spot)
        {
            tag.CachedTransform.SetPositionAndRotation(spot.Position, spot.Rotation);
        }
    }

    private void OnGoodsPriceChanged(ItemBase item)
    {
        foreach (var tag in _priceTags)
        {
            tag?.OnPlayerChangedGoodsPrice(item);
        }
    }

    private EntityLodState CurrentLodState() => _lodSource?.GetLodState() ?? EntityLodState.Disabled;

    private void ApplyLod(EntityLodState state)
    {
        foreach (var tag in _priceTags)
        {
            tag?.SetLodState(state);
        }
    }
}
