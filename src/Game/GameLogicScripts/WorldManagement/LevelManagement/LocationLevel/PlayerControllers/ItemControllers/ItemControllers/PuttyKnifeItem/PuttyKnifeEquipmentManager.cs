using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Putty, worked with the knife.</summary>
public sealed class PuttyKnifeEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.PuttyItem;
}
