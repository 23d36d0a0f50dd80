/*
 * Keeps the slot list as the one record of which placer stands where, and answers from it by
 * index, by collider or by walking the slots in order. Placers enter and leave through
 * SetPlacerInSlot and RemovePlacerFromSlot, which refuse a wrong index or a mismatched occupant
 * and tell the shelf's listeners about each change. Unit counts stay with the placers, so taking,
 * putting and pricing goods all ask them. OnInitialize must run first, since nearly everything
 * here reads the data component it finds; OnRestore then registers the shelf with the level and
 * subscribes to the furniture's move messages.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// A shelf: a row of slots that each hold at most one goods placer. It answers slot questions for the box
/// tool, the storekeeper and the customers, gives customers their units, keeps its placers on their slots
/// when the furniture moves, and prices its goods into the furniture's sale, which it refuses for the
/// shop's last shelf.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlacerHostObject)]
public sealed class GoodsPlacersHostLogicComponent : EntityLogicComponent, IGoodsPlacersHost, IPlacerSlotsHost<GoodsPlacerLogicComponent>, IFurnitureGoodsHolder
{
    private GoodsPlacersHostDataComponent _data = null!;
    /// <summary>
    /// Null until OnRestore, and after it when the level has no such controller; CanSell then
    /// refuses.
    /// </summary>
    private GoodsPlacersLevelLogicController? _controller;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<GoodsPlacersHostDataComponent>()
            ?? throw new InvalidOperationException($"Shelf {Name} has no {nameof(GoodsPlacersHostDataComponent)}.");
    }

    public override void OnRestore()
    {
        _controller = LocationLevelManager.GetCurrent()?.GetController<GoodsPlacersLevelLogicController>();
        _controller?.RegisterHost(this);
        SubscribeMessage(FurnitureConstants.EnableMoveModeMessage, OnEnableMoveMode);
        SubscribeMessage(FurnitureConstants.DisableMoveModeMessage, OnDisableMoveMode);
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, OnFurnitureMoved);

        // One subscription per shelf, owned by its entity, instead of one per pooled tag, which no entity would drop.
        EventBus.Subscribe(this, ShopManagementConstants.PlayerChangedGoodsPriceEvent, item => RaiseMessage(GoodsPlacersConstants.ShelfGoodsPriceChangedMessage, item));
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // Only a manual destroy takes the shelf off the level controller's register; for other
        // reasons the register is left as it is.
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _controller?.UnregisterHost(this);
        }
    }

    public int GetSlotCount() => _data.GoodsPlacerSlots.Count;

    /// <summary>
    /// A slot counts as empty when it has no placer or its placer has no units. With four slots,
    /// one bare, one with a placer at 0 and two stocked, the result is 4 - 2 = 2.
    /// </summary>
    public int GetEmptySlotCount()
    {
        var stocked = 0;
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            if (slot.Placer is { } placer && placer.GetAmount() > 0)
            {
                stocked++;
            }
        }

        return GetSlotCount() - stocked;
    }

    /// <summary>
    /// The quiet test; CheckIndex wraps it and logs an error on failure, so use this one where a
    /// wrong index is an expected answer.
    /// </summary>
    public bool IsValidSlotIndex(int index) => index >= 0 && index < GetSlotCount();

    public GoodsPlacerType GetSlotPlacerType(int index) => CheckIndex(index) ? _data.GoodsPlacerSlots[index].PlacerType : GoodsPlacerType.None;

    public GoodsPlacerLogicComponent? GetPlacerInSlot(int index) => CheckIndex(index) ? _data.GoodsPlacerSlots[index].Placer : null;

    /// <summary>The box tool turns the collider its aim hit into a slot this way; -1 when it is none of this shelf's.</summary>
    public int GetSlotIndexByCollider(Collider? collider)
    {
        for (var i = 0; i < _data.GoodsPlacerSlots.Count; i++)
        {
            // Without the null test, a null collider would match the first slot that has no
            // collider set.
            if (collider is not null && ReferenceEquals(_data.GoodsPlacerSlots[i].SlotCollider, collider))
            {
                return i;
            }
        }

        return -1;
    }

    public bool SetPlacerInSlot(int index, GoodsPlacerLogicComponent placer)
    {
        ArgumentNullException.ThrowIfNull(placer);
        if (!CheckIndex(index))
        {
            return false;
        }

        var slot = _data.GoodsPlacerSlots[index];
        if (slot.Placer is not null)
        {
            Log.Error(GoodsPlacersConstants.SlotTakenError, index);
            return false;
        }

        // The slot is filled and the placer posed before the message goes out, so a listener that
        // looks up the index finds the placer already in place.
        slot.Placer = placer;
        PlaceOnSlot(slot);
        RaiseMessage(GoodsPlacersConstants.SlotGoodsPlacerControllerChangedMessage, index);
        return true;
    }

    public bool RemovePlacerFromSlot(int index, GoodsPlacerLogicComponent placer)
    {
        if (!CheckIndex(index))
        {
            return false;
        }

        var slot = _data.GoodsPlacerSlots[index];
        // Compares by identity, so a placer can't clear a slot that another one holds, and a slot
        // already emptied is refused too.
        if (!ReferenceEquals(slot.Placer, placer))
        {
            Log.Error(GoodsPlacersConstants.SlotHasOtherPlacerError, index);
            return false;
        }

        slot.Placer = null;
        RaiseMessage(GoodsPlacersConstants.SlotGoodsPlacerControllerChangedMessage, index);
        return true;
    }

    /// <summary>Where customers and the storekeeper walk to use the shelf.</summary>
    public Vector3 GetNavigationPoint() => Entity.CachedTransform.TransformPoint(_data.NavigationPointPosition);

    /// <summary>
    /// Switches the slots as aim targets only; placers and their units are untouched, and a slot
    /// without a collider is skipped.
    /// </summary>
    public void SetSlotCollidersEnabled(bool enabled)
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            if (slot.SlotCollider is { } collider)
            {
                collider.Enabled = enabled;
            }
        }
    }

    /// <summary>A customer's take: one unit from the first placer in slot order that has one, without a flight.</summary>
    public bool TakeItem(ItemBase item, out int remaining)
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            // On success, remaining is what is left on that one placer, not on the whole shelf. It
            // can be 0 then as well as on failure, so callers must go by the returned bool.
            if (slot.Placer is { } placer && placer.TakeItem(item, out remaining, null))
            {
                return true;
            }
        }

        remaining = 0;
        return false;
    }

    /// <summary>
    /// Fills placers in slot order and returns true only when nothing is left over. Putting 5 units
    /// where the matching placers have room for 3 and 1 goes 5, 2, 1: remaining is 1 and the result
    /// false. A count of 0 succeeds without touching a placer.
    /// </summary>
    public bool PutItems(ItemBase item, int count, out int remaining)
    {
        remaining = count;
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            if (remaining <= 0)
            {
                break;
            }

            if (slot.Placer is { } placer)
            {
                // A placer of another item hands the whole count back, so it needs no item check
                // here.
                remaining = placer.AddItems(item, remaining);
            }
        }

        return remaining == 0;
    }

    /// <summary>The share of the supplier cost of the goods on the shelf, summed and rounded down in single precision.</summary>
    public int GetSaleValue()
    {
        var prices = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController();
        var total = 0f;
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            // With no price controller nothing is added and the goods are worth 0.
            if (slot.Placer is { } placer && placer.GetAmount() != 0 && !placer.GetGoodsItem().IsNull() && prices is not null)
            {
                total += prices.GetCurrentCost(placer.GetGoodsItem()) * placer.GetAmount();
            }
        }

        // The coefficient is applied once to the sum, not per placer, so rounding loses less than
        // one unit of money in all. Three units at a cost of 5 give 0.7 * 15 = 10.5, paid as 10.
        return (int)MathF.Floor(GoodsPlacersConstants.SalePriceCoefficient * total);
    }

    /// <summary>The shop never sells its last shelf.</summary>
    public bool CanSell(ref string reason)
    {
        // The count includes this shelf, so two registered shelves allow a sale and one does not.
        // The reason is written only on refusal.
        if (_controller is not null && _controller.GetHosts().Count > 1)
        {
            return true;
        }

        reason = GoodsPlacersConstants.RequiredAtLeastOneShelfKey;
        return false;
    }

    public void DestroyWithContent()
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            // Placers go before the shelf, while it can still answer them. One that leaves its
            // slot only clears the slot's Placer and never changes the list, so this loop stays
            // valid.
            slot.Placer?.Destroy();
        }

        Entity.RequestDestroy();
    }

    private bool CheckIndex(int index)
    {
        if (IsValidSlotIndex(index))
        {
            return true;
        }

        Log.Error(GoodsPlacersConstants.InvalidSlotIndexError, index, Name);
        return false;
    }

    private static void PlaceOnSlot(GoodsPlacerSlot slot)
    {
        // Does nothing unless the slot has both a placer and a collider; a placer in a slot
        // without one keeps its pose.
        if (slot is { Placer: { } placer, SlotCollider: { } collider })
        {
            placer.Entity.CachedTransform.SetPositionAndRotation(collider.Transform.Position, collider.Transform.Rotation);
        }
    }

    /// <summary>
    /// Hides the goods while the furniture is being moved by forcing each placer's level of detail
    /// to Disabled; OnDisableMoveMode must follow to lift that.
    /// </summary>
    private void OnEnableMoveMode()
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            if (slot.Placer is { } placer)
            {
                RaiseEntityMessage(placer.Entity, LodMessages.SetLodState, EntityLodState.Disabled);
            }
        }
    }

    private void OnDisableMoveMode()
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            if (slot.Placer is { } placer)
            {
                // Sends no level of its own: the placer goes back to updating its level of detail
                // itself.
                RaiseEntityMessage(placer.Entity, LodMessages.ResumeUpdateLod);
            }
        }
    }

    /// <summary>
    /// Poses are copied from the colliders rather than linked to them, so each move has to set
    /// every placer again.
    /// </summary>
    private void OnFurnitureMoved()
    {
        foreach (var slot in _data.GoodsPlacerSlots)
        {
            PlaceOnSlot(slot);
        }
    }
}
