using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>What a placed piece, furniture or a door or window, is worth at the shop's prices.</summary>
public static class FurniturePrice
{
    /// <summary>The catalogue price of the piece's item with what its chosen options add.</summary>
    public static float Own(EntityController entity, ItemBase item)
    {
        var price = ItemBaseManager.GetShopPrice(item);
        if (entity.GetLogicComponent<FurnitureViewSetLogicComponent>() is { } viewSets)
        {
            price += viewSets.GetOptionsPrice(item);
        }

        return price;
    }

    /// <summary>The piece's own price, its dependents' totals, and what sits in its slots when it hosts doors or windows.</summary>
    public static float Total(float own, IReadOnlyList<FurnitureLogicComponent> dependents, PlacerHostLogicComponent? host)
    {
        var total = own;
        for (var i = 0; i < dependents.Count; i++)
        {
            total += dependents[i].GetTotalPrice();
        }

        if (host is not null)
        {
            total += host.GetContentsPrice();
        }

        return total;
    }
}
