using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class GoodsProperties : ItemBaseProperty
{
    public const string Key = "goods_properties";

    public GoodsProperties()
        : base(loaded: false)
    {
    }

    public GoodsProperties(JsonNode json)
        : base(loaded: true)
    {
        ContainerType = GoodsContainerTypeTexts.Parse(json.GetString("container_type"));
        MaxItemsCountInContainer = json.GetInt("max_items_count_in_container");
        ItemViewPrefab = json.GetString("item_view_prefab");
        BasePrice = json.GetFloat("base_price");
        BasePriceRange = json.GetFloatRange("base_price_range", 0f, 1f);
        TargetProfitRate = json.GetFloat("target_profit_rate");
        MaxProfitRate = json.GetFloat("max_profit_rate");
    }

    public GoodsContainerType ContainerType { get; }

    public int MaxItemsCountInContainer { get; }

    /// <summary>Resource key of the object template that shows one unit of the goods.</summary>
    public string ItemViewPrefab { get; } = string.Empty;

    public float BasePrice { get; }

    public FloatRange BasePriceRange { get; } = new(0f, 0f);

    public float TargetProfitRate { get; }

    public float MaxProfitRate { get; }

    public override string GetPropertyKey() => Key;
}
