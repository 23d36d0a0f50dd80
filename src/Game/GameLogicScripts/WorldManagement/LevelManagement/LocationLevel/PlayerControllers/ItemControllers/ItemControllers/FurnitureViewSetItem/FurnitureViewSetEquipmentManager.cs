using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>The colour refinisher, which changes the options of placed furniture.</summary>
public sealed class FurnitureViewSetEquipmentManager : ItemEquipmentManager
{
    private ItemBase _item = ItemBase.Null;
    private FurnitureViewSetItemController? _controller;

    public FurnitureViewSetItemController GetController() =>
        _controller ?? throw new InvalidOperationException("The colour tool is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.FurnitureViewSetItem;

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

    public ItemBase GetTargetItem() => _controller?.GetTargetItem() ?? ItemBase.Null;

    public string GetSelectedViewSetOption(string groupKey) => _controller?.GetSelectedViewSetOption(groupKey) ?? string.Empty;

    public float GetTotalPrice() => _controller?.GetTotalPrice() ?? 0f;

    protected override object? OnGetEquippedObject() => _item.IsNull() ? null : _item;

    protected override void OnInitialize() => _controller = new FurnitureViewSetItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime)
    {
        if (_controller is { IsActive: true })
        {
            _controller.Tick(deltaTime);
        }
    }
}
