using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// A carried box of goods, or the top box of a rack's stack, worked with the carried box tool. The tool
/// publishes here what the box can do on its target, and the HUD's box buttons read it.
/// </summary>
public sealed class GoodsContainerEquipmentManager : ItemEquipmentManager
{
    private GoodsContainerItemInteractionType _availableInteractionType;
    private GoodsContainerItemController? _controller;

    public GoodsContainerItemController GetController() => _controller ?? throw new InvalidOperationException("The box tool is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.GoodsContainer);

    public override bool CanEquip(object item) => item is GoodsContainerLogicComponent;

    public override void Equip(object item)
    {
        var controller = GetController();
        controller.SetGoodsContainer(item as GoodsContainerLogicComponent);
        controller.Activate();
    }

    public override void Unequip() => GetController().Deactivate();

    public GoodsContainerItemInteractionType GetAvailableInteractionType() => _availableInteractionType;

    public void SetAvailableInteractionType(GoodsContainerItemInteractionType type)
    {
        _availableInteractionType = type;
        EventBus.Raise(ItemEquipmentConstants.AvailableInteractionTypeChangedEvent, type);
    }

    protected override object? OnGetEquippedObject() => _controller?.IsActive == true ? _controller.Box : null;

    protected override void OnInitialize() => _controller = new GoodsContainerItemController(PlayerEntity, this);

    protected override void OnUpdate(float deltaTime) => _controller?.Tick(deltaTime);
}
