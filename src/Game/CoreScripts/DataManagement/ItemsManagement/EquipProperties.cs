using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class EquipProperties : ItemBaseProperty
{
    public const string Key = "equip_properties";

    public EquipProperties()
        : base(loaded: false)
    {
    }

    public EquipProperties(JsonNode json)
        : base(loaded: true) => ItemCategory = ItemTexts.ParseEquipCategory(json.GetString("item_category"));

    public ItemCategory ItemCategory { get; }

    public override string GetPropertyKey() => Key;
}
