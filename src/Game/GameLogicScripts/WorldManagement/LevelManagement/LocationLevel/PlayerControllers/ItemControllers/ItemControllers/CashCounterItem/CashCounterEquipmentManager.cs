/*
 * Routes a cash counter handed to the player's equipment to a single tool controller, created at
 * initialisation and reused for each counter. Equip sets the counter before activating, because
 * activation reads the counter's state and subscribes to its entity. Updates and unequipping go to
 * the same controller.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>Working a cash counter as its operator.</summary>
public sealed class CashCounterEquipmentManager : ItemEquipmentManager
{
    private CashCounterItemController? _controller;

    public CashCounterItemController GetController() => _controller ?? throw new InvalidOperationException("The cash counter tool is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.CashCounter);

    /// <summary>Only a real counter can be worked.</summary>
    public override bool CanEquip(object item) => item is CashCounterLogicComponent;

    public override void Equip(object item)
    {
        var controller = GetController();
        controller.SetCashCounter((CashCounterLogicComponent)item);
        controller.Activate();
    }

    public override void Unequip() => GetController().Deactivate();

    /// <summary>
    /// Reads the field instead of GetController, so a query before initialisation gives null rather
    /// than an exception; it is also null once Deactivate has cleared the counter.
    /// </summary>
    protected override object? OnGetEquippedObject() => _controller?.Counter;

    protected override void OnInitialize() => _controller = new CashCounterItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime) => GetController().Tick(deltaTime);
}
