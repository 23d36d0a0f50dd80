/*
 * Forwards questions about the running edit to the tool that CreateTool builds for the player.
 * While there is no tool it answers with a null item, an empty option key and a zero price, the
 * same answers the controller gives outside an edit.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>The colour refinisher, which changes the options of placed furniture.</summary>
public sealed class FurnitureViewSetEquipmentManager() : ItemToolEquipmentManager<FurnitureViewSetItemController>(ItemCategory.FurnitureViewSetItem, "colour tool")
{
    public ItemBase GetTargetItem() => Tool?.GetTargetItem() ?? ItemBase.Null;

    public string GetSelectedViewSetOption(string groupKey) => Tool?.GetSelectedViewSetOption(groupKey) ?? string.Empty;

    public float GetTotalPrice() => Tool?.GetTotalPrice() ?? 0f;

    protected override FurnitureViewSetItemController CreateTool(EntityController player) => new(player);
}
