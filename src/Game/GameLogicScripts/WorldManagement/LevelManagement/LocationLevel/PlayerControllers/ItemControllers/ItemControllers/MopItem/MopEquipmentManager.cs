using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop.</summary>
public sealed class MopEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private MopItemController? _controller;

    public MopItemController GetController() =>
        _controller ?? throw new InvalidOperationException("The mop is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.MopItem;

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
    }

    protected override object? OnGetEquippedObject() => _item.IsNull() ? null : _item;

    protected override void OnInitialize() => _controller = new MopItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime)
    {
        if (_controller is { IsActive: true })
        {
            _controller.Tick(deltaTime);
        }
    }
}
