/*
 * Holds the vocabulary that turns the properties object of an entity template into typed blocks. A
 * block class returns its block key from GetPropertiesKey, the registry looks the block up by that
 * key, and the block's JSON constructor reads its fields by the field keys here. Enumerations
 * written as text go through the tables, while furniture_type and required_surface are read as
 * numbers and so have no table. The keys and texts must match the data exactly, because an unknown
 * block key is skipped and an unknown enumeration text becomes the caller's default.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>The keys of the property blocks and their fields in "EntitiesData.json", with the texts of their enumerations.</summary>
public static class EntityTemplatePropertiesTexts
{
    public const string HumanoidAppearanceKey = "humanoid_appearance_properties";
    public const string AppearancePartTemplatesKey = "appearance_part_templates";
    public const string OptionsKey = "options";
    public const string MaterialsOptionsTemplatesKey = "materials_options_templates";

    public const string GoodsPlacerKey = "goods_placer_properties";
    public const string GoodsPlacerTypeKey = "goods_placer_type";
    public const string GoodsItemNameKey = "goods_item_name";
    public const string MaxGoodsItemsAmountKey = "max_goods_items_amount";

    public const string GoodsContainerKey = "goods_container_properties";
    /// <summary>
    /// Names the container type inside the container's own block; the placer's block writes the
    /// same enumeration under GoodsContainerTypeKey instead, so the two keys are not
    /// interchangeable.
    /// </summary>
    public const string GoodsContainerTypeFieldKey = "type";

    public const string GoodsContainerPlacerKey = "goods_container_placer_properties";
    public const string GoodsContainerPlacerTypeKey = "goods_container_placer_type";
    public const string GoodsContainerTypeKey = "goods_container_type";

    public const string PlacerDependentFurnitureKey = "placer_dependent_furniture_properties";
    public const string PlacerTypeKey = "placer_type";

    public const string FurnitureKey = "furniture_properties";
    public const string RequiredSurfaceKey = "required_surface";
    public const string FurnitureTypeKey = "furniture_type";
    public const string RequiredRoomTypeKey = "required_room_type";

    public const string FurnitureRootKey = "furniture_root_properties";
    public const string IsFurnitureSurfaceKey = "is_furniture_surface";

    /// <summary>
    /// The placeholder takes the name of the requested block class when the registry has no
    /// prototype of it.
    /// </summary>
    public const string PropertiesNotFoundMessage = "Properties not found: {0}";

    /// <summary>
    /// Has no text for None, which comes only from the default passed to Read. Texts match by
    /// ordinal comparison, so "Car_Parts_Shelf" would read as that default. A text listed twice in
    /// a table would throw while this class initialises.
    /// </summary>
    public static readonly TemplateEnumTable<GoodsPlacerType> GoodsPlacerTypes = new(
        ("car_parts_shelf", GoodsPlacerType.CarPartsShelf),
        ("car_parts_hanging_shelf", GoodsPlacerType.CarPartsHangingShelf),
        ("car_parts_wheel_shelf", GoodsPlacerType.CarPartsWheelShelf));

    public static readonly TemplateEnumTable<GoodsContainerPlacerType> GoodsContainerPlacerTypes = new(
        ("store_rack_1", GoodsContainerPlacerType.StoreRack1),
        ("store_rack_2", GoodsContainerPlacerType.StoreRack2));

    /// <summary>
    /// Lists "none" openly, so a template can state it; a missing or unknown text gives the same
    /// value through the default that the reader passes.
    /// </summary>
    public static readonly TemplateEnumTable<PlacerType> PlacerTypes = new(
        ("none", PlacerType.None),
        ("single_door", PlacerType.SingleDoor),
        ("double_door", PlacerType.DoubleDoor),
        ("window", PlacerType.Window),
        ("double_window", PlacerType.DoubleWindow));

    public static readonly TemplateEnumTable<RoomType> RoomTypes = new(
        ("outside", RoomType.Outside),
        ("shop", RoomType.Shop),
        ("storage", RoomType.Storage));
}
