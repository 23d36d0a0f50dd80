/*
 * Carries the descriptive fields that items share, whatever property blocks they have. The JSON
 * constructor fills them through the Fields table, while the other takes them directly, as
 * ItemBase does for its null item. Setters are private, so other types can only read the values.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>The common fields of an item.</summary>
public sealed record ItemBaseInfo
{
    /// <summary>
    /// Plain fields pair a default with a getter and setter; category and tags use a custom reader,
    /// because their JSON text must first be parsed into enum values.
    /// </summary>
    public static readonly JsonFieldTable<ItemBaseInfo> Fields = new JsonFieldTable<ItemBaseInfo>()
        .StringList("names", i => i.Names, (i, v) => i.Names = v)
        .String("localized_name", string.Empty, i => i.LocalizedName, (i, v) => i.LocalizedName = v)
        .String("localized_description", string.Empty, i => i.LocalizedDescription, (i, v) => i.LocalizedDescription = v)
        .String("icon", string.Empty, i => i.Icon, (i, v) => i.Icon = v)
        .Value("category", (json, key) => ItemTexts.ParseCategory(json.GetString(key)), (i, v) => i.Category = v)
        .Value("tags", ReadTags, (i, v) => i.Tags = v)
        .Int("shop_price", 0, i => i.ShopPrice, (i, v) => i.ShopPrice = v)
        .String("linked_entity_template_name", string.Empty, i => i.LinkedEntityTemplateName, (i, v) => i.LinkedEntityTemplateName = v);

    public ItemBaseInfo(
        IReadOnlyList<string> names,
        string localizedName,
        string localizedDescription,
        string icon,
        ItemBaseCategory category,
        ItemTag tags,
        int shopPrice,
        string linkedEntityTemplateName)
    {
        Names = names;
        LocalizedName = localizedName;
        LocalizedDescription = localizedDescription;
        Icon = icon;
        Category = category;
        Tags = tags;
        ShopPrice = shopPrice;
        LinkedEntityTemplateName = linkedEntityTemplateName;
    }

    /// <summary>Reads the fields of an item's object in "Items.json".</summary>
    public ItemBaseInfo(JsonNode json) => Fields.Read(this, json);

    /// <summary>
    /// Order matters: ItemBase.GetName returns the first name as the item's id, while
    /// ItemBaseManager registers the item under all of them.
    /// </summary>
    public IReadOnlyList<string> Names { get; private set; } = [];

    public string LocalizedName { get; private set; } = string.Empty;

    public string LocalizedDescription { get; private set; } = string.Empty;

    public string Icon { get; private set; } = string.Empty;

    public ItemBaseCategory Category { get; private set; }

    public ItemTag Tags { get; private set; }

    /// <summary>
    /// Whole units of money; ItemBaseManager.GetShopPrice gives it out as a float.
    /// </summary>
    public int ShopPrice { get; private set; }

    public string LinkedEntityTemplateName { get; private set; } = string.Empty;

    /// <summary>
    /// Combines the listed tags into one value with bitwise OR, so order and repeats do not matter
    /// and an empty list gives None. Tags with the bits 1 and 4, for example, would give 5.
    /// </summary>
    private static ItemTag ReadTags(JsonNode json, string key)
    {
        var tags = ItemTag.None;
        foreach (var tag in json.GetStringList(key))
        {
            tags |= ItemTexts.ParseTag(tag);
        }

        return tags;
    }
}
