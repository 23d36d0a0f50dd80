/*
 * Finds the current location's shop controllers for the virtual shop screens. Cart and Prices go
 * through Shop, so they are null whenever it is, and callers must handle that.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The running shop's services that the virtual shops read; none outside a shop.</summary>
public static class VirtualShopAccess
{
    /// <summary>
    /// Looked up on each read rather than cached, so the result follows a change of location; read
    /// it once into a local when several steps must use the same controller.
    /// </summary>
    public static ShopLevelLogicController? Shop => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>();

    public static ShopCartController? Cart => Shop?.GetCartController();

    public static GoodsPriceController? Prices => Shop?.GetGoodsPriceController();

    public static GoodsPlacersLevelLogicController? Placers => LocationLevelManager.GetCurrent()?.GetController<GoodsPlacersLevelLogicController>();
}
