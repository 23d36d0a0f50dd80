/*
 * Tracks which box stands on which spot, moves boxes onto their spots and announces changes of
 * content. PlaceContainer and RemoveContainer check the request, update the spot array and end in
 * AnnounceChange, which tells the stack's own subscribers first and the event bus second. IsEmpty
 * and HasFreeSpot look at one end of the array only, so they are right only while the boxes are
 * contiguous from spot 0. PlaceContainer takes any free spot, so its caller must choose one that
 * keeps this order, such as the result of GetFirstFreeSpot.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>
/// A stack of boxes of one box type on a rack slot. The first box on spot 0 decides the stack's item;
/// boxes go onto the lowest free spot and come off the top, so the occupied spots stay contiguous. It
/// restores after its rack and before the boxes, which put themselves back onto their spots.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlacerDependentObject)]
public sealed class GoodsContainerPlacerLogicComponent : HostSlotPlacerLogicComponent<GoodsContainerPlacerLogicComponent, GoodsContainerPlacersHostLogicComponent>
{
    private GoodsContainerPlacerDataComponent _data = null!;

    public GoodsContainerPlacerDataComponent Data => _data;

    protected override IHostSlotData SlotData => _data;

    protected override EventKey<GoodsContainerPlacerLogicComponent> DestroyedEvent => GoodsContainerPlacersConstants.GoodsContainerPlacerDestroyedEvent;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<GoodsContainerPlacerDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(GoodsContainerPlacerDataComponent)}.");
        // Stays null when there is no current level or it has no such controller; registering is
        // then skipped.
        _data.GoodsContainerPlacersLevelLogicController = LocationLevelManager.GetCurrent()?.GetController<GoodsContainerPlacersLevelLogicController>();
    }

    public override void OnRestore()
    {
        // The stack is registered with the level only once it has taken its saved slot.
        if (TakeSavedSlot())
        {
            _data.GoodsContainerPlacersLevelLogicController?.RegisterPlacer(this);
        }
    }

    /// <summary>The boxes fall to the floor with the stack.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // For any other reason the boxes are not dropped and the stack is not unregistered here.
        if (reason != ReasonOfDestroy.ManualDestroy)
        {
            return;
        }

        foreach (var container in _data.SpotContainers)
        {
            container?.DropToPhysics();
        }

        _data.GoodsContainerPlacersLevelLogicController?.UnregisterPlacer(this);
    }

    public ItemBase GetGoodsItem() => _data.GoodsItem;

    public GoodsContainerPlacerType GetPlacerType() => _data.Properties.GoodsContainerPlacerType;

    public GoodsContainerType GetContainerType() => _data.Properties.GoodsContainerType;

    public int GetSpotCount() => _data.GoodsItemSpots.Count;

    public int GetFreeSpotCount() => _data.SpotContainers.Count(container => container is null);

    /// <summary>
    /// Gives -1 for a full stack, which IsValidSpotIndex rejects.
    /// </summary>
    public int GetFirstFreeSpot() => Array.FindIndex(_data.SpotContainers, container => container is null);

    public bool IsValidSpotIndex(int index) => index >= 0 && index < _data.SpotContainers.Length;

    /// <summary>
    /// Spot 0 is filled first and emptied last, so it alone tells whether any box is left. A stack
    /// without spots counts as empty.
    /// </summary>
    public bool IsEmpty() => _data.SpotContainers.Length == 0 || _data.SpotContainers[0] is null;

    /// <summary>
    /// The last spot is the last to fill: of 4 spots, boxes on 0 to 2 leave room, and a box on 3
    /// means full. A stack without spots has no room either.
    /// </summary>
    public bool HasFreeSpot() => _data.SpotContainers.Length > 0 && _data.SpotContainers[^1] is null;

    public GoodsContainerLogicComponent? GetContainerOnSpot(int index) => IsValidSpotIndex(index) ? _data.SpotContainers[index] : null;

    /// <summary>
    /// Searches down from the last spot, so with boxes on 0 and 1 of 4 spots it returns the one on
    /// 1; null when there is none.
    /// </summary>
    public GoodsContainerLogicComponent? GetTopContainer()
    {
        for (var i = _data.SpotContainers.Length - 1; i >= 0; i--)
        {
            if (_data.SpotContainers[i] is { } container)
            {
                return container;
            }
        }

        return null;
    }

    /// <summary>The units of the boxes from spot 0 up to the first free spot.</summary>
    public int GetTotalAmount()
    {
        var total = 0;
        foreach (var spotContainer in _data.SpotContainers)
        {
            if (spotContainer is not { } container)
            {
                // Boxes above a gap are not counted: amounts of 10, 5, a free spot and 8 give 15.
                break;
            }

            total += container.GetAmount();
        }

        return total;
    }

    /// <summary>The player's test: an empty stack of the box type takes any item, a started one only more of its own.</summary>
    public bool CanAccept(GoodsContainerType containerType, ItemBase item) =>
        containerType == GetContainerType() && (IsEmpty() || (_data.GoodsItem.IsSame(item) && HasFreeSpot()));

    /// <summary>The storekeeper's test: only a stack that already holds the box's item, so it never starts a stack of its own.</summary>
    public bool CanAcceptContainer(GoodsContainerLogicComponent container) =>
        container.GetContainerType() == GetContainerType() && _data.GoodsItem.IsSame(container.GetGoodsItem()) && HasFreeSpot();

    /// <summary>
    /// Returns false, logs and changes nothing for a bad index, a taken spot or a box without an
    /// item. It does not compare the box's type or item with the stack's; CanAccept and
    /// CanAcceptContainer do that and have to be asked beforehand.
    /// </summary>
    public bool PlaceContainer(GoodsContainerLogicComponent container, int spotIndex)
    {
        if (!IsValidSpotIndex(spotIndex))
        {
            Log.Error(GoodsContainerPlacersConstants.InvalidSpotError, spotIndex, GameObject.Name);
            return false;
        }

        if (_data.SpotContainers[spotIndex] is not null)
        {
            Log.Error(GoodsContainerPlacersConstants.SpotTakenError, spotIndex);
            return false;
        }

        // Without this check, a box with no item on spot 0 would become the source of the stack's
        // item.
        if (container.GetGoodsItem().IsNull())
        {
            Log.Error(GoodsContainerPlacersConstants.EmptyContainerError, spotIndex);
            return false;
        }

        _data.SpotContainers[spotIndex] = container;
        PutOnSpot(container, _data.GoodsItemSpots[spotIndex]);
        // Set each time spot 0 is filled, so an emptied stack can start again with another item.
        if (spotIndex == 0)
        {
            _data.SetGoodsItem(container.GetGoodsItem());
        }

        // Comes after the array, the transform and the item are set, so listeners that ask for the
        // amount or item get the new state.
        AnnounceChange(spotIndex);
        return true;
    }

    /// <summary>The stack keeps its item when spot 0 empties.</summary>
    public void RemoveContainer(GoodsContainerLogicComponent container, int spotIndex)
    {
        if (!IsValidSpotIndex(spotIndex))
        {
            Log.Error(GoodsContainerPlacersConstants.InvalidSpotError, spotIndex, GameObject.Name);
            return;
        }

        // Compared by reference, since another box holding the same item must not free this spot.
        if (!ReferenceEquals(_data.SpotContainers[spotIndex], container))
        {
            Log.Error(GoodsContainerPlacersConstants.SpotHasOtherContainerError, spotIndex);
            return;
        }

        // With the item kept, an emptied stack still passes CanAcceptContainer for its old item,
        // while CanAccept lets any item in through IsEmpty.
        _data.SpotContainers[spotIndex] = null;
        AnnounceChange(spotIndex);
    }

    /// <summary>After its rack moved, every box goes back onto its spot.</summary>
    public void SnapContainers()
    {
        for (var i = 0; i < _data.SpotContainers.Length; i++)
        {
            if (_data.SpotContainers[i] is { } container)
            {
                PutOnSpot(container, _data.GoodsItemSpots[i]);
            }
        }
    }

    /// <summary>
    /// Only passes the start on to the boxes and skips free spots; putting them back in position is
    /// left to SnapContainers.
    /// </summary>
    public void NotifyHostMoveStarted()
    {
        foreach (var container in _data.SpotContainers)
        {
            container?.OnHostMoveStarted();
        }
    }

    public void NotifyHostMoveEnded()
    {
        foreach (var container in _data.SpotContainers)
        {
            container?.OnHostMoveEnded();
        }
    }

    public void GiveTopContainerToPlayer(EntityController player)
    {
        // The spot is not cleared here. With no box, or a player without the equipment component,
        // nothing happens.
        if (GetTopContainer() is { } top)
        {
            player.GetLogicComponent<PlayerItemEquipmentLogicComponent>()?.Equip(top);
        }
    }

    private void PutOnSpot(GoodsContainerLogicComponent container, GoodsContainerSpotData spot)
    {
        var transform = Entity.CachedTransform;
        // A spot is given relative to the stack, so the stack's transform turns it into a world
        // position and rotation. Normalizing keeps rounding errors in the product from leaving a
        // rotation that is not of unit length.
        container.Entity.CachedTransform.SetPositionAndRotation(
            transform.TransformPoint(spot.LocalPosition),
            Quaternion.Normalize(transform.Rotation * spot.LocalRotation));
    }

    private void AnnounceChange(int spotIndex)
    {
        // Subscribers on this stack get the spot index; listeners on the bus get the stack itself
        // and must read its state from it.
        RaiseMessage(GoodsContainerPlacersConstants.ChangedSlotPlacedContainerMessage, spotIndex);
        EventBus.Raise(GoodsContainerPlacersConstants.GoodsContainerPlacerContentChangedEvent, this);
    }
}
