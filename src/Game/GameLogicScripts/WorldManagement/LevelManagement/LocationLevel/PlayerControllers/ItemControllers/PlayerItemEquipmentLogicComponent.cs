/*
 * Keeps one equipment manager current and moves the player from one to another. OnRestore fills
 * the data component's list, initialises the managers and starts on the empty hands; it must run
 * before anything reads Data, which throws until then. Both ways of switching keep one order:
 * unequip the current manager, store the new one, equip it, then raise the changed event, so that
 * listeners find the switch complete. Ticks and queries go to whichever manager is current.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// What the player holds: every catalogue item and world object the player takes up is handed to
/// <see cref="Equip"/>, which asks the managers in their fixed order and switches the first that takes
/// it on. With nothing in hand the empty hands are current.
/// </summary>
[RestoreOrder(LogicRestoreOrder.PlayerItemEquipment)]
public sealed class PlayerItemEquipmentLogicComponent : EntityLogicComponent, ITickable
{
    private PlayerItemEquipmentDataComponent? _data;

    public PlayerItemEquipmentDataComponent Data => _data ?? throw new InvalidOperationException("The player's equipment is used before its restore.");

    /// <summary>
    /// Falls back on the empty hands while no manager is set, so callers need no null check.
    /// </summary>
    private ItemEquipmentManager Current => Data.CurrentItemEquipmentManager ?? Data.EmptyHandsManager;

    public override void OnRestore()
    {
        _data = Entity.GetDataComponent<PlayerItemEquipmentDataComponent>() ?? throw new InvalidOperationException("The player has no equipment data.");
        _data.EmptyHandsManager.Initialize(Entity);
        // Emptied first, so that a repeated restore does not list the managers twice.
        _data.EquipmentManagers.Clear();
        // The order is a rule: an object that two managers would take goes to the earlier one.
        _data.EquipmentManagers.AddRange(
        [
            new SurfaceFinishingEquipmentManager(),
            new FurnitureEquipmentManager(),
            new PaintRollerEquipmentManager(),
            new MopEquipmentManager(),
            new PuttyKnifeEquipmentManager(),
            new SaleTerminalEquipmentManager(),
            new ElectricalWorkEquipmentManager(),
            new SeatEquipmentManager(),
            new FurnitureViewSetEquipmentManager(),
            new GoodsContainerEquipmentManager(),
            new CashCounterEquipmentManager(),
        ]);
        // Tool managers build their tools here, and a tool's constructor throws when the player
        // lacks a component it needs, this one included.
        foreach (var manager in _data.EquipmentManagers)
        {
            manager.Initialize(Entity);
        }

        // Set directly and not through SwitchToEmptyHands, so a restore unequips nothing and
        // raises no event.
        _data.CurrentItemEquipmentManager = _data.EmptyHandsManager;
        _data.EmptyHandsManager.Equip(ItemBase.Null);
        Entity.AddTickable(this);
    }

    public override void OnDestroyEntity(ReasonOfDestroy reason)
    {
        // The null checks cover an entity destroyed before its restore, when nothing is held yet.
        _data?.CurrentItemEquipmentManager?.Unequip();
        Entity.RemoveTickable(this);
    }

    public void Tick(float delta) => Current.Tick(delta);

    /// <summary>
    /// True when a manager took the object. Null puts the hands down (and still gives false); an object no
    /// manager takes changes nothing and raises nothing.
    /// </summary>
    public bool Equip(object? item)
    {
        if (item is null)
        {
            UnequipItem();
            return false;
        }

        // The search comes before any change, so a refused object leaves the held one in place and
        // working.
        var chosen = Data.EquipmentManagers.Find(manager => manager.CanEquip(item));
        if (chosen is null)
        {
            return false;
        }

        // This runs even when the chosen manager is already current, as when one item replaces
        // another of its family. It must precede the new equip: a tool manager's Unequip switches
        // the tool off and forgets its item, which would otherwise wipe out the new one.
        Current.Unequip();
        // Current before the tool starts, so that the rig it shows finds its manager.
        Data.CurrentItemEquipmentManager = chosen;
        chosen.Equip(item);
        EventBus.Raise(ItemEquipmentConstants.ItemEquipmentManagerChangedEvent);
        return true;
    }

    public void UnequipItem()
    {
        // With the hands already empty nothing happens and no event is raised, so repeated calls
        // are harmless.
        if (!ReferenceEquals(Current, Data.EmptyHandsManager))
        {
            SwitchToEmptyHands();
        }
    }

    /// <summary>
    /// Has no such guard: called with the hands already empty, it unequips and equips them again
    /// and raises the event.
    /// </summary>
    public void SwitchToEmptyHands()
    {
        Current.Unequip();
        Data.CurrentItemEquipmentManager = Data.EmptyHandsManager;
        Data.EmptyHandsManager.Equip(ItemBase.Null);
        EventBus.Raise(ItemEquipmentConstants.ItemEquipmentManagerChangedEvent);
    }

    public object? GetEquippedObject() => Current.GetEquippedObject();

    public ItemEquipmentManager GetCurrentEquipmentManager() => Current;

    /// <summary>The empty hands are not in the list: asking for them is an error too.</summary>
    public T? GetEquipmentManager<T>() where T : ItemEquipmentManager
    {
        // Gives the first manager in list order that is a T or derives from it; a type with no
        // match is logged and gives null, which callers must handle.
        foreach (var manager in Data.EquipmentManagers)
        {
            if (manager is T match)
            {
                return match;
            }
        }

        Log.Error(ItemEquipmentConstants.UnexpectedManagerMessage, typeof(T).Name);
        return null;
    }
}
