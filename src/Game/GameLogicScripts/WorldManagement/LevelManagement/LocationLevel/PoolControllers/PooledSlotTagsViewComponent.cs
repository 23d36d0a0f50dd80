using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>
/// A piece's row of pooled tags: one tag at the spot of every slot that holds a placer, bound to that placer,
/// following the piece's level of detail and its moves. A tag goes back to the pool when its slot empties and
/// when the view detaches.
/// </summary>
public abstract class PooledSlotTagsViewComponent<TTag, TPlacer> : EntityViewComponent
    where TTag : PoolableBehaviour
    where TPlacer : class
{
    private TTag?[] _tags = [];
    private IReadOnlyList<Transform> _spots = [];
    private ILodViewSource? _lodSource;

    protected IReadOnlyList<TTag?> SlotTags => _tags;

    /// <summary>The tag template's name, which is also its pool's key.</summary>
    protected abstract string TagPoolKey { get; }

    /// <summary>The entity message naming a slot whose placer changed.</summary>
    protected abstract EntityMessageKey<int> SlotChangedMessage { get; }

    /// <summary>Where each slot's tag stands, one spot a slot.</summary>
    protected abstract IReadOnlyList<Transform> TagSpots { get; }

    private EntityLodState LodState => _lodSource?.GetLodState() ?? EntityLodState.Lod0;

    private static ObjectPoolManager? Pool => LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();

    public override void OnAttached()
    {
        _spots = TagSpots;
        _tags = new TTag?[_spots.Count];
        _lodSource = GetLogicInterface<ILodViewSource>();
        for (var i = 0; i < _tags.Length; i++)
        {
            RefreshTag(i);
        }

        SubscribeMessage(LodMessages.LodStateChanged, ApplyLodState);
        SubscribeMessage(SlotChangedMessage, RefreshTag);
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, PlaceTags);
    }

    /// <summary>Tags in use go back to the pool with the view; returning one drops what it heard from its placer.</summary>
    public override void OnDetached()
    {
        var pool = Pool;
        for (var i = 0; i < _tags.Length; i++)
        {
            if (_tags[i] is { } tag)
            {
                pool?.ReturnToPool(TagPoolKey, tag);
                _tags[i] = null;
            }
        }
    }

    /// <summary>The placer in the slot, or none for an empty or unknown slot.</summary>
    protected abstract TPlacer? GetPlacer(int slotIndex);

    protected abstract void BindTag(TTag tag, TPlacer placer);

    protected abstract void SetTagLodState(TTag tag, EntityLodState state);

    private void RefreshTag(int index)
    {
        if (index < 0 || index >= _tags.Length || Pool is not { } pool)
        {
            return;
        }

        if (GetPlacer(index) is not { } placer)
        {
            if (_tags[index] is { } unused)
            {
                pool.ReturnToPool(TagPoolKey, unused);
                _tags[index] = null;
            }

            return;
        }

        if (_tags[index] is not { } tag)
        {
            tag = pool.TakeFromPool<TTag>(TagPoolKey) ?? pool.SpawnNew<TTag>(TagPoolKey);
            if (tag is null)
            {
                return;
            }

            _tags[index] = tag;
            PlaceTag(index);
            SetTagLodState(tag, LodState);
        }

        BindTag(tag, placer);
    }

    private void PlaceTags()
    {
        for (var i = 0; i < _tags.Length; i++)
        {
            PlaceTag(i);
        }
    }

    private void PlaceTag(int index)
    {
        if (_tags[index] is { } tag && _spots[index] is { } spot)
        {
            tag.CachedTransform.SetPositionAndRotation(spot.Position, spot.Rotation);
        }
    }

    private void ApplyLodState(EntityLodState state)
    {
        foreach (var tag in _tags)
        {
            if (tag is not null)
            {
                SetTagLodState(tag, state);
            }
        }
    }
}
