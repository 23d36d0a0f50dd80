/*
 * Keeps which stack stands in which slot of a rack and holds those stacks to the pose of their
 * slot colliders. OnInitialize finds the slot data and the level controller, then OnRestore
 * registers the rack and subscribes to the furniture's move messages. Stacks enter and leave
 * through SetPlacerInSlot and RemovePlacerFromSlot, which check the index and the slot's present
 * stack, change the slot and then raise a message with the index. Move messages are passed on to
 * the stacks, and once the furniture has moved each stack is put back at its collider.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>
/// A store rack: furniture with slots that each take one stack of boxes. The boxes add nothing to the
/// rack's sale price and never stop a sale; selling it drops them to the floor. While the rack is carried
/// its boxes step out of the way and come back onto their spots where it is put down.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlacerHostObject)]
public sealed class GoodsContainerPlacersHostLogicComponent : EntityLogicComponent, IPlacerSlotsHost<GoodsContainerPlacerLogicComponent>, IFurnitureGoodsHolder
{
    private GoodsContainerPlacersHostDataComponent _data = null!;
    /// <summary>
    /// Stays null when there is no current level manager or it has no such controller; the rack
    /// then works without being registered.
    /// </summary>
    private GoodsContainerPlacersLevelLogicController? _controller;

    public GoodsContainerPlacersHostDataComponent Data => _data;

    public override void OnInitialize()
    {
        // Fails here at once, because the other methods use _data without a null check.
        _data = Entity.GetDataComponent<GoodsContainerPlacersHostDataComponent>()
            ?? throw new InvalidOperationException($"{Name} has no {nameof(GoodsContainerPlacersHostDataComponent)}.");
        _controller = LocationLevelManager.GetCurrent()?.GetController<GoodsContainerPlacersLevelLogicController>();
    }

    public override void OnRestore()
    {
        // Registering also applies the controller's current collider switch, so a rack restored
        // while the slot colliders are on gets its own switched on too.
        _controller?.RegisterHost(this);
        SubscribeMessage(FurnitureConstants.EnableMoveModeMessage, () => ForEachPlacer(static placer => placer.NotifyHostMoveStarted()));
        SubscribeMessage(FurnitureConstants.DisableMoveModeMessage, () => ForEachPlacer(static placer => placer.NotifyHostMoveEnded()));
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, OnFurnitureMoved);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // For any other reason of destruction the rack stays in the controller's list.
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _controller?.UnregisterHost(this);
        }
    }

    public int GetSlotCount() => _data.GoodsContainerPlacerSlots.Count;

    /// <summary>
    /// Silent test, unlike CheckSlot, which logs. With 3 slots, 0 to 2 pass while 3 and -1 fail,
    /// and -1 is what GetSlotIndexByCollider returns for no match.
    /// </summary>
    public bool IsValidSlotIndex(int index) => index >= 0 && index < _data.GoodsContainerPlacerSlots.Count;

    /// <summary>
    /// A bad index is logged and gives None rather than throwing.
    /// </summary>
    public GoodsContainerPlacerType GetSlotPlacerType(int index) =>
        CheckSlot(index) ? _data.GoodsContainerPlacerSlots[index].PlacerType : GoodsContainerPlacerType.None;

    public GoodsContainerPlacerLogicComponent? GetPlacerInSlot(int index) =>
        CheckSlot(index) ? _data.GoodsContainerPlacerSlots[index].Placer : null;

    /// <summary>The box tool turns the collider its ray hit into a slot this way; -1 for none.</summary>
    public int GetSlotIndexByCollider(Collider? collider) =>
        collider is null ? -1 : _data.GoodsContainerPlacerSlots.FindIndex(slot => ReferenceEquals(slot.SlotCollider, collider));

    public bool SetPlacerInSlot(int index, GoodsContainerPlacerLogicComponent placer)
    {
        if (!CheckSlot(index))
        {
            return false;
        }

        var slot = _data.GoodsContainerPlacerSlots[index];
        // A taken slot is never overwritten. Setting the same stack a second time also logs and
        // returns false.
        if (slot.Placer is not null)
        {
            Log.Error(GoodsContainerPlacersConstants.SlotTakenError, index);
            return false;
        }

        slot.Placer = placer;
        // The stack is posed before the message goes out, so listeners find it already in place.
        MoveToSlot(placer, slot);
        RaiseMessage(GoodsContainerPlacersConstants.SlotGoodsContainerPlacerControllerChangedMessage, index);
        return true;
    }

    public bool RemovePlacerFromSlot(int index, GoodsContainerPlacerLogicComponent placer)
    {
        if (!CheckSlot(index))
        {
            return false;
        }

        var slot = _data.GoodsContainerPlacerSlots[index];
        // A stack can clear only the slot that holds it. An empty slot fails here too, since null
        // is not the given stack.
        if (!ReferenceEquals(slot.Placer, placer))
        {
            Log.Error(GoodsContainerPlacersConstants.SlotHasOtherPlacerError, index);
            return false;
        }

        // Cleared before the message, because listeners get only the index and would otherwise
        // still read the old stack from the slot.
        slot.Placer = null;
        RaiseMessage(GoodsContainerPlacersConstants.SlotGoodsContainerPlacerControllerChangedMessage, index);
        return true;
    }

    /// <summary>
    /// Worked out from the rack's transform on each call, so the point follows a rack that was
    /// moved or turned.
    /// </summary>
    public Vector3 GetNavigationPoint() => Entity.CachedTransform.TransformPoint(_data.NavigationPointPosition);

    public void SetSlotCollidersEnabled(bool enabled)
    {
        foreach (var slot in _data.GoodsContainerPlacerSlots)
        {
            if (slot.SlotCollider is { } collider)
            {
                collider.Enabled = enabled;
            }
        }
    }

    public int GetSaleValue() => 0;

    public bool CanSell(ref string reason) => true;

    public void DestroyWithContent()
    {
        // Stacks go before the rack's own destruction is requested, so each can still clear its
        // slot here.
        ForEachPlacer(static placer => placer.Destroy());
        Entity.RequestDestroy();
    }

    private bool CheckSlot(int index)
    {
        if (IsValidSlotIndex(index))
        {
            return true;
        }

        Log.Error(GoodsContainerPlacersConstants.InvalidHostSlotError, index, GameObject.Name);
        return false;
    }

    private static void MoveToSlot(GoodsContainerPlacerLogicComponent placer, GoodsContainerPlacerSlot slot)
    {
        // Without a collider the slot has no pose to give, and the stack stays where it is.
        if (slot.SlotCollider is { } collider)
        {
            placer.Entity.CachedTransform.SetPositionAndRotation(collider.Transform.Position, collider.Transform.Rotation);
        }
    }

    private void OnFurnitureMoved()
    {
        foreach (var slot in _data.GoodsContainerPlacerSlots)
        {
            if (slot.Placer is { } placer)
            {
                // The stack has to move first: box spots are in the stack's own space, so snapping
                // earlier would place the boxes by its old pose.
                MoveToSlot(placer, slot);
                placer.SnapContainers();
            }
        }
    }

    // A copy of the slots' stacks: destroying one clears its slot while the walk runs.
    private void ForEachPlacer(Action<GoodsContainerPlacerLogicComponent> action)
    {
        foreach (var placer in _data.GoodsContainerPlacerSlots.Select(slot => slot.Placer).OfType<GoodsContainerPlacerLogicComponent>().ToList())
        {
            action(placer);
        }
    }
}
