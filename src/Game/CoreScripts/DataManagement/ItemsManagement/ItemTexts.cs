/*
 * Turns the texts of item data into enum values through three fixed dictionaries, one for each
 * enum. Each Parse method is a single lookup that falls back to None, and the matching Texts
 * property exposes the keys of the same dictionary, so an entry added there is parsed and listed
 * at once. Matching is ordinal, so case counts: "Shop" gives ItemTag.None.
 */
namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>The texts by which "Items.json" names categories, tags and hand-held kinds; unknown texts read as None.</summary>
public static class ItemTexts
{
    private static readonly Dictionary<string, ItemBaseCategory> Categories = new(StringComparer.Ordinal)
    {
        ["furniture"] = ItemBaseCategory.Furniture,
        ["decor"] = ItemBaseCategory.Decor,
        ["renovation"] = ItemBaseCategory.Renovation,
    };

    private static readonly Dictionary<string, ItemTag> Tags = new(StringComparer.Ordinal)
    {
        ["shop"] = ItemTag.Shop,
        ["home"] = ItemTag.Home,
    };

    /// <summary>
    /// "none" maps to the fallback value anyway; its entry puts it among EquipCategoryTexts, so it
    /// can be told from an unknown text.
    /// </summary>
    private static readonly Dictionary<string, ItemCategory> EquipCategories = new(StringComparer.Ordinal)
    {
        ["none"] = ItemCategory.None,
        ["mop"] = ItemCategory.MopItem,
        ["sale_terminal"] = ItemCategory.SaleTerminalItem,
        ["electrical_work_tool"] = ItemCategory.ElectricalWorkToolItem,
        ["furniture_view_set_tool"] = ItemCategory.FurnitureViewSetItem,
        ["furniture"] = ItemCategory.FurnitureItem,
        ["wallpaper"] = ItemCategory.WallpaperItem,
        ["tile"] = ItemCategory.TileItem,
        ["flooring"] = ItemCategory.FlooringItem,
        ["carpet_flooring"] = ItemCategory.CarpetFlooringItem,
        ["paint"] = ItemCategory.PaintItem,
        ["baseboard"] = ItemCategory.BaseboardItem,
        ["putty"] = ItemCategory.PuttyItem,
    };

    public static IReadOnlyCollection<string> CategoryTexts => Categories.Keys;

    public static IReadOnlyCollection<string> TagTexts => Tags.Keys;

    public static IReadOnlyCollection<string> EquipCategoryTexts => EquipCategories.Keys;

    public static ItemBaseCategory ParseCategory(string text) => Categories.GetValueOrDefault(text, ItemBaseCategory.None);

    /// <summary>
    /// One text gives one flag, so a caller combines results with |: "shop" and "home" make 1 | 2 =
    /// 3.
    /// </summary>
    public static ItemTag ParseTag(string text) => Tags.GetValueOrDefault(text, ItemTag.None);

    public static ItemCategory ParseEquipCategory(string text) => EquipCategories.GetValueOrDefault(text, ItemCategory.None);
}
