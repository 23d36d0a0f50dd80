using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The electrician's tool, which wires lamps and other powered pieces to wall switches.</summary>
public sealed class ElectricalWorkEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private ElectricalWorkItemController? _controller;

    public ElectricalWorkItemController GetController() =>
        _controller ?? throw new InvalidOperationException("The electrical work tool is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.ElectricalWorkToolItem;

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

    protected override void OnInitialize() => _controller = new ElectricalWorkItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime)
    {
        if (_controller is { IsActive: true })
        {
            _controller.Tick(deltaTime);
        }
    }
}
