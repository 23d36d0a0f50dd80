using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>Paint buckets, worked with the roller.</summary>
public sealed class PaintRollerEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private PaintRollerItemController? _controller;

    public PaintRollerItemController GetController() => _controller ?? throw new InvalidOperationException("The paint roller is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.PaintItem;

    public override void Equip(object item)
    {
        _item = item as ItemBase ?? ItemBase.Null;
        var controller = GetController();
        controller.SetItem(_item);
        controller.Activate();
    }

    public override void Unequip() => GetController().Deactivate();

    protected override object? OnGetEquippedObject() => _item;

    protected override void OnInitialize() => _controller = new PaintRollerItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime) => _controller?.Tick(deltaTime);
}
