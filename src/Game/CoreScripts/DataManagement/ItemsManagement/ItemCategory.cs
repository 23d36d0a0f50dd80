/*
 * Names the hand-held kinds that ItemTexts.ParseEquipCategory returns, with None covering both the
 * text "none" and any unknown text.
 */
namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>What a hand-held item does.</summary>
public enum ItemCategory
{
    None = 0,
    MopItem = 1,
    SaleTerminalItem = 2,
    ElectricalWorkToolItem = 3,
    FurnitureViewSetItem = 4,
    FurnitureItem = 5,
    WallpaperItem = 6,
    TileItem = 7,
    FlooringItem = 8,
    CarpetFlooringItem = 9,
    PaintItem = 10,
    BaseboardItem = 11,
    PuttyItem = 12,
}
