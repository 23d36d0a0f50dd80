using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace CoreScripts.EntitySystem;

public sealed partial class LevelEntitiesManager
{
    public EntityController? GetEntityByInstanceId(int id) => GetSlot(id)?.Entity;

    public EntityInstanceSlot? GetSlot(int id) => id >= 0 && id < _slots.Length ? _slots[id] : null;

    /// <summary>The free slot with the lowest id; the table grows by <see cref="SlotGrowth"/> when none is free.</summary>
    public EntityInstanceSlot TakeFreeSlot()
    {
        for (var i = _freeSlotHint; i < _slots.Length; i++)
        {
            if (!_slots[i].IsBusy)
            {
                _freeSlotHint = i;
                return _slots[i];
            }
        }

        var oldLength = _slots.Length;
        _slots = NewSlots(oldLength, oldLength + SlotGrowth, _slots);
        SaveModel.SetMaxInstanceId(_slots.Length);
        _freeSlotHint = oldLength;
        return _slots[oldLength];
    }

    public void BindSlot(EntityController entity, EntityInstanceSlot slot)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ArgumentNullException.ThrowIfNull(slot);
        slot.Entity = entity;
        slot.IsBusy = true;
        slot.IsRestored = false;
        entity.InstanceSlot = slot;
    }

    public void ReleaseSlot(EntityController entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        if (entity.InstanceSlot is { } slot)
        {
            entity.InstanceSlot = null;
            FreeSlot(slot);
        }
    }

    private static EntityInstanceSlot[] NewSlots(int keep, int length, EntityInstanceSlot[] old)
    {
        var slots = new EntityInstanceSlot[length];
        Array.Copy(old, slots, keep);
        for (var i = keep; i < length; i++)
        {
            slots[i] = new EntityInstanceSlot(i);
        }

        return slots;
    }

    /// <summary>
    /// The slot of the record's id; a free one when the id is outside the table, or when another entity
    /// already holds it (two records claimed one id: the first bound keeps it).
    /// </summary>
    private EntityInstanceSlot SlotForRecord(EntitySaveModel record)
    {
        var slot = GetSlot(record.InstanceId);
        if (slot is null)
        {
            Log.Error(EntitySystemTexts.InstanceSlotNotFoundMessage, record.InstanceId, record.TemplateName);
            return TakeFreeSlot();
        }

        return slot.Entity is null ? slot : TakeFreeSlot();
    }

    private void FreeSlot(EntityInstanceSlot slot)
    {
        slot.IsBusy = false;
        slot.IsRestored = false;
        slot.Entity = null;
        _freeSlotHint = Math.Min(_freeSlotHint, slot.Id);
    }
}
