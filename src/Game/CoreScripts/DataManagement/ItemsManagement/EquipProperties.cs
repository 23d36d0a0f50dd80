/*
 * Holds the equip category of an item, parsed from its JSON text by ItemTexts. Built without JSON,
 * the block is marked not loaded and the category stays at the enum's zero value.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class EquipProperties : ItemBaseProperty
{
    public const string Key = "equip_properties";

    public static readonly JsonFieldTable<EquipProperties> Fields = new JsonFieldTable<EquipProperties>()
        .Value("item_category", (json, key) => ItemTexts.ParseEquipCategory(json.GetString(key)), (p, v) => p.ItemCategory = v);

    public EquipProperties()
        : base(loaded: false)
    {
    }

    public EquipProperties(JsonNode json)
        : base(loaded: true) => Fields.Read(this, json);

    public ItemCategory ItemCategory { get; private set; }

    public override string GetPropertyKey() => Key;
}
