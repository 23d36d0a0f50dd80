using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>An insert on a shelf slot that carries the units of one goods item, as the stock registry sees it.</summary>
public interface IGoodsPlacer
{
    ItemBase GoodsItem { get; }

    int ItemsAmount { get; }

    int MaxItemsAmount { get; }

    /// <summary>The shelf that holds the placer; none while it sits in no slot.</summary>
    IGoodsPlacersHost? Host { get; }
}
