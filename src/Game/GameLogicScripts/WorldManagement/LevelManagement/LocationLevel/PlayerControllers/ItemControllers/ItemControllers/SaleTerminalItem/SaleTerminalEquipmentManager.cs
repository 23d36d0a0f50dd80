using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The sale terminal that sells placed furniture, doors and windows.</summary>
public sealed class SaleTerminalEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private SaleTerminalItemController? _controller;

    public SaleTerminalItemController GetController() =>
        _controller ?? throw new InvalidOperationException("The sale terminal is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.SaleTerminalItem;

    public override void Equip(object item)
    {
        _item = item as ItemBase ?? ItemBase.Null;
        var controller = GetController();
        controller.SetItem(_item);
        controller.Activate();
    }

    public override void Unequip()
    {
        if (_controller is { IsActive: true })
        {
            _controller.Deactivate();
        }

        _item = ItemBase.Null;
    }

    protected override object? OnGetEquippedObject() => _item.IsNull() ? null : _item;

    protected override void OnInitialize() => _controller = new SaleTerminalItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime)
    {
        if (_controller is { IsActive: true })
        {
            _controller.Tick(deltaTime);
        }
    }
}
