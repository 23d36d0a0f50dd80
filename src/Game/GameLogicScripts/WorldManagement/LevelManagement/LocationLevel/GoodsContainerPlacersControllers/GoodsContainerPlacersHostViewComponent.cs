using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A rack's amount tags: one pooled tag in front of every slot that holds a stack, following the rack when it moves.</summary>
public sealed class GoodsContainerPlacersHostViewComponent : EntityViewComponent
{
    [DataField]
    private List<Transform> _amountTagsPositions = [];

    private AmountTagView?[] _tags = [];
    private GoodsContainerPlacersHostLogicComponent? _rack;
    private ILodViewSource? _lod;

    public IReadOnlyList<AmountTagView?> Tags => _tags;

    public override void OnAttached()
    {
        _tags = new AmountTagView?[_amountTagsPositions.Count];
        _rack = GetLogicComponent<GoodsContainerPlacersHostLogicComponent>();
        _lod = GetLogicInterface<ILodViewSource>();
        for (var i = 0; i < _tags.Length; i++)
        {
            RefreshTag(i);
        }

        SubscribeMessage(LodMessages.LodStateChanged, ApplyLodState);
        SubscribeMessage(GoodsContainerPlacersConstants.SlotGoodsContainerPlacerControllerChangedMessage, RefreshTag);
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, PlaceTags);
    }

    private EntityLodState LodState => _lod?.GetLodState() ?? EntityLodState.Lod0;

    private void RefreshTag(int index)
    {
        if (index < 0 || index >= _tags.Length || LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>() is not { } pool)
        {
            return;
        }

        var placer = _rack is not null && _rack.IsValidSlotIndex(index) ? _rack.GetPlacerInSlot(index) : null;
        if (placer is null)
        {
            if (_tags[index] is { } unused)
            {
                pool.ReturnToPool(GoodsContainerPlacersConstants.AmountTagPoolKey, unused);
                _tags[index] = null;
            }

            return;
        }

        if (_tags[index] is null)
        {
            var tag = pool.TakeFromPool<AmountTagView>(GoodsContainerPlacersConstants.AmountTagPoolKey)
                ?? pool.SpawnNew<AmountTagView>(GoodsContainerPlacersConstants.AmountTagPoolKey);
            if (tag is null)
            {
                return;
            }

            var position = _amountTagsPositions[index];
            tag.CachedTransform.SetPositionAndRotation(position.Position, position.Rotation);
            tag.SetLodState(LodState);
            _tags[index] = tag;
        }

        _tags[index]!.Bind(placer);
    }

    private void ApplyLodState(EntityLodState state)
    {
        foreach (var tag in _tags)
        {
            tag?.SetLodState(state);
        }
    }

    private void PlaceTags()
    {
        for (var i = 0; i < _tags.Length; i++)
        {
            if (_tags[i] is { } tag)
            {
                tag.CachedTransform.SetPositionAndRotation(_amountTagsPositions[i].Position, _amountTagsPositions[i].Rotation);
            }
        }
    }
}
