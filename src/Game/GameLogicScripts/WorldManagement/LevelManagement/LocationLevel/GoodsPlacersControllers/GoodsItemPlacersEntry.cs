namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>The registered placers of one goods item, in registration order, and their total units.</summary>
public sealed class GoodsItemPlacersEntry
{
    public List<IGoodsPlacer> Placers { get; } = [];

    public int TotalAmount { get; set; }
}
