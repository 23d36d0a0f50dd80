/*
 * Holds the container, display and pricing settings of an item sold as goods. The JSON constructor
 * marks the block loaded and lets the Fields table convert and store the values; the parameterless
 * one marks it not loaded and keeps the initial values.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class GoodsProperties : ItemBaseProperty
{
    public const string Key = "goods_properties";

    /// <summary>
    /// The setters are private, so these lambdas have to stay inside the class. A new JSON field
    /// needs an entry here, or the JSON constructor will not fill its property.
    /// </summary>
    public static readonly JsonFieldTable<GoodsProperties> Fields = new JsonFieldTable<GoodsProperties>()
        .Value("container_type", (json, key) => GoodsContainerTypeTexts.Parse(json.GetString(key)), (p, v) => p.ContainerType = v)
        .Int("max_items_count_in_container", 0, p => p.MaxItemsCountInContainer, (p, v) => p.MaxItemsCountInContainer = v)
        .String("item_view_prefab", string.Empty, p => p.ItemViewPrefab, (p, v) => p.ItemViewPrefab = v)
        .Float("base_price", 0f, p => p.BasePrice, (p, v) => p.BasePrice = v)
        .Value("base_price_range", (json, key) => json.GetFloatRange(key, 0f, 1f), (p, v) => p.BasePriceRange = v)
        .Float("target_profit_rate", 0f, p => p.TargetProfitRate, (p, v) => p.TargetProfitRate = v)
        .Float("max_profit_rate", 0f, p => p.MaxProfitRate, (p, v) => p.MaxProfitRate = v);

    public GoodsProperties()
        : base(loaded: false)
    {
    }

    public GoodsProperties(JsonNode json)
        : base(loaded: true) => Fields.Read(this, json);

    public GoodsContainerType ContainerType { get; private set; }

    public int MaxItemsCountInContainer { get; private set; }

    /// <summary>Resource key of the object template that shows one unit of the goods.</summary>
    public string ItemViewPrefab { get; private set; } = string.Empty;

    public float BasePrice { get; private set; }

    /// <summary>
    /// Starts with both ends at 0, which is what a block built without JSON keeps; reading JSON
    /// goes through GetFloatRange with 0 and 1 instead.
    /// </summary>
    public FloatRange BasePriceRange { get; private set; } = new(0f, 0f);

    public float TargetProfitRate { get; private set; }

    public float MaxProfitRate { get; private set; }

    public override string GetPropertyKey() => Key;
}
