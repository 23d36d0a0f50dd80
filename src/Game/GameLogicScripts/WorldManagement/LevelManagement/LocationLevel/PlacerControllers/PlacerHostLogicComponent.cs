/*
 * Keeps the occupant of each slot and ties doors and windows to the piece that carries them.
 * OnInitialize must run first, since everything else reads the slots it fetches; OnRestore then
 * registers the host for hints and subscribes to the move messages. A door or window calls
 * PlaceInSlot and RemoveFromSlot itself and records its own link and index, so the two sides agree
 * only if changes go through its AttachToPlacerSlot. Both calls raise a message, on which the view
 * checks again which slots are free.
 */
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>
/// A wall part or a piece of furniture with openings for doors and windows: it keeps who sits in which
/// slot, switches on the colliders of the free slots that the placing tool may aim at, and carries its
/// doors and windows along when the piece it belongs to is moved.
/// </summary>
public sealed class PlacerHostLogicComponent : EntityLogicComponent
{
    private PlacerHostDataComponent _data = null!;
    /// <summary>
    /// Null until OnRestore, and after it too when there is no current level or the level has no
    /// such controller; the host then works without hints.
    /// </summary>
    private PlacerSlotHintManager? _hints;

    public IReadOnlyList<PlacerSlot> Slots => _data.PlacerSlots;

    public override void OnInitialize()
    {
        // Without a data component the host gets an empty slot list, so every index is invalid and
        // the loops do nothing.
        _data = Entity.GetDataComponent<PlacerHostDataComponent>() ?? new PlacerHostDataComponent();
        foreach (var slot in _data.PlacerSlots)
        {
            SetColliderEnabled(slot, false);
        }
    }

    public override void OnRestore()
    {
        _hints = LocationLevelManager.GetCurrent()?.GetController<PlacerSlotHintManager>();
        _hints?.RegisterHost(this);
        SubscribeMessage(FurnitureConstants.EnableMoveModeMessage, OnEnableMoveMode);
        SubscribeMessage(FurnitureConstants.DisableMoveModeMessage, OnDisableMoveMode);
        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, OnFurnitureMoved);
    }

    /// <summary>Occupants stay: a furniture host has destroyed them before itself.</summary>
    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        if (reason == ReasonOfDestroy.ManualDestroy)
        {
            _hints?.UnregisterHost(this);
        }
    }

    /// <summary>
    /// Returns false for a bad index or a taken slot, even one taken by this same furniture, and
    /// changes nothing then. The slot's type is not compared here; IsSlotFreeFor does that.
    /// </summary>
    public bool PlaceInSlot(PlacerDependentFurnitureLogicComponent furniture, int slotIndex)
    {
        if (!IsValidIndex(slotIndex))
        {
            return false;
        }

        var slot = _data.PlacerSlots[slotIndex];
        if (slot.Occupant is not null)
        {
            Log.Error(PlacerConstants.SlotTakenMessage, slotIndex);
            return false;
        }

        // Set before the message is raised, because listeners such as the view read the occupant
        // through IsSlotFree.
        slot.Occupant = furniture;
        // A hint may have left this collider on, and a filled slot must no longer be aimed at.
        SetColliderEnabled(slot, false);
        RaiseMessage(PlacerConstants.FurniturePlacedAtSlotMessage, furniture);
        return true;
    }

    /// <summary>The slot's collider stays as it is: it comes back on with the next hint.</summary>
    public void RemoveFromSlot(PlacerDependentFurnitureLogicComponent furniture, int slotIndex)
    {
        if (!IsValidIndex(slotIndex))
        {
            return;
        }

        var slot = _data.PlacerSlots[slotIndex];
        // Only the present occupant can empty the slot; an already empty slot is also logged as a
        // mismatch and raises no message.
        if (!ReferenceEquals(slot.Occupant, furniture))
        {
            Log.Error(PlacerConstants.AnotherChildInSlotMessage);
            return;
        }

        slot.Occupant = null;
        RaiseMessage(PlacerConstants.FurnitureRemovedFromSlotMessage, furniture);
    }

    public bool IsSlotFreeFor(int slotIndex, PlacerType type) =>
        IsValidIndex(slotIndex) && _data.PlacerSlots[slotIndex] is { Occupant: null } slot && slot.SlotType == type;

    public bool IsSlotFree(int slotIndex) => IsValidIndex(slotIndex) && _data.PlacerSlots[slotIndex].Occupant is null;

    /// <summary>
    /// Gives the lowest matching index, or -1. If slots 0 and 1 share the type and 0 is taken, the
    /// result is 1.
    /// </summary>
    public int FindFreeSlot(PlacerType type)
    {
        for (var i = 0; i < _data.PlacerSlots.Count; i++)
        {
            if (_data.PlacerSlots[i] is { Occupant: null } slot && slot.SlotType == type)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Matches by reference; a null collider ends the loop at once and gives -1, so it never
    /// matches a slot that has no collider.
    /// </summary>
    public int FindSlotByCollider(Collider? collider)
    {
        for (var i = 0; collider is not null && i < _data.PlacerSlots.Count; i++)
        {
            if (ReferenceEquals(_data.PlacerSlots[i].Collider, collider))
            {
                return i;
            }
        }

        return -1;
    }

    public Collider? GetSlotCollider(int slotIndex) => IsValidIndex(slotIndex) ? _data.PlacerSlots[slotIndex].Collider : null;

    /// <summary>None switches every slot off.</summary>
    public void ShowSlotHints(PlacerType type)
    {
        foreach (var slot in _data.PlacerSlots)
        {
            // The None test is needed because a free slot whose own type is None would otherwise
            // match and be switched on.
            SetColliderEnabled(slot, type != PlacerType.None && slot.Occupant is null && slot.SlotType == type);
        }
    }

    public bool HasPlacedObjects() => _data.PlacerSlots.Exists(slot => slot.Occupant is not null);

    /// <summary>
    /// Adds total prices, not sale prices: occupants worth 100 and 50 beside a free slot give 150.
    /// </summary>
    public float GetContentsPrice()
    {
        var price = 0f;
        foreach (var slot in _data.PlacerSlots)
        {
            if (slot.Occupant is { } occupant)
            {
                price += occupant.GetTotalPrice();
            }
        }

        return price;
    }

    /// <summary>
    /// Slots are not cleared here; each occupant leaves its slot in its own OnDestroyEntity on a
    /// manual destroy.
    /// </summary>
    public void DestroyPlacedObjects()
    {
        foreach (var slot in _data.PlacerSlots)
        {
            slot.Occupant?.DestroyWithDependents();
        }
    }

    /// <summary>
    /// A new list in slot order, so placing or removing while walking it is harmless. Positions are
    /// not slot indexes: with slots 0 and 2 filled, entry 1 sits in slot 2.
    /// </summary>
    public List<PlacerDependentFurnitureLogicComponent> GetPlacedObjects()
    {
        var placed = new List<PlacerDependentFurnitureLogicComponent>();
        foreach (var slot in _data.PlacerSlots)
        {
            if (slot.Occupant is { } occupant)
            {
                placed.Add(occupant);
            }
        }

        return placed;
    }

    private static void SetColliderEnabled(PlacerSlot slot, bool enabled)
    {
        if (slot.Collider is { } collider)
        {
            collider.Enabled = enabled;
        }
    }

    /// <summary>
    /// Logs each refusal, so even a plain query with a bad index writes an error. With three slots,
    /// 0 to 2 pass, while -1 and 3 are refused.
    /// </summary>
    private bool IsValidIndex(int slotIndex)
    {
        if (slotIndex >= 0 && slotIndex < _data.PlacerSlots.Count)
        {
            return true;
        }

        Log.Error(PlacerConstants.InvalidSlotIndexMessage, slotIndex, Name);
        return false;
    }

    private void OnEnableMoveMode()
    {
        foreach (var slot in _data.PlacerSlots)
        {
            slot.Occupant?.EnterMoveMode();
        }
    }

    private void OnDisableMoveMode()
    {
        foreach (var slot in _data.PlacerSlots)
        {
            slot.Occupant?.ExitMoveMode();
        }
    }

    /// <summary>Each door or window takes its slot's new pose and the host's room, whatever it had before.</summary>
    private void OnFurnitureMoved()
    {
        // Null when the host is not a room part or has no room; the occupants then keep the room
        // they had.
        var room = Entity.GetLogicInterface<IRoomPart>()?.GetRoom();
        foreach (var slot in _data.PlacerSlots)
        {
            // The collider's transform supplies the pose, so an occupant of a slot without one is
            // left where it stands.
            if (slot is not { Occupant: { } occupant, Collider: { } collider })
            {
                continue;
            }

            occupant.Entity.CachedTransform.SetPositionAndRotation(collider.Transform.Position, collider.Transform.Rotation);
            if (room is not null && occupant.Entity.TryGetLogicComponent<RoomPartObjectLogicComponent>(out var part))
            {
                part.SetRoom(room);
            }
        }
    }
}
