using CoreScripts.EntitySystem.TemplateProperties;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Texts of the goods placers: the icon, storage and tip keys of each placer type, and the registry's errors.</summary>
public static class GoodsPlacersConstants
{
    public const string UnregisteredGoodsItemError = "Found unregistered goodsItem '{0}'";

    public static string GetIconName(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "shelf_icon",
        GoodsPlacerType.CarPartsHangingShelf => "hook_icon",
        GoodsPlacerType.CarPartsWheelShelf => "wheel_icon",
        _ => string.Empty,
    };

    public static string GetStorageTypeKey(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "ui-storage_type_shelf",
        GoodsPlacerType.CarPartsHangingShelf => "ui-storage_type_hook",
        GoodsPlacerType.CarPartsWheelShelf => "ui-storage_type_wheel",
        _ => string.Empty,
    };

    public static string GetPlacerTipKey(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "ui-goods_placer_tip_shelf",
        GoodsPlacerType.CarPartsHangingShelf => "ui-goods_placer_tip_hook",
        GoodsPlacerType.CarPartsWheelShelf => "ui-goods_placer_tip_wheel",
        _ => string.Empty,
    };
}
