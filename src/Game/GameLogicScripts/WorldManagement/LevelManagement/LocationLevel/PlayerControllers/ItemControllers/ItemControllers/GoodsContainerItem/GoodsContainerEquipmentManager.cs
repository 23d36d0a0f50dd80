using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// A carried box of goods, or the top box of a rack's stack. The box's tool publishes here what the box
/// can do on its target, and the HUD's box buttons read it.
/// </summary>
public sealed class GoodsContainerEquipmentManager : PendingToolEquipmentManager
{
    private GoodsContainerItemInteractionType _availableInteractionType;

    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.GoodsContainer);

    public GoodsContainerItemInteractionType GetAvailableInteractionType() => _availableInteractionType;

    public void SetAvailableInteractionType(GoodsContainerItemInteractionType type)
    {
        _availableInteractionType = type;
        EventBus.Raise(ItemEquipmentConstants.AvailableInteractionTypeChangedEvent, type);
    }
}
