namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>Whoever carries a box in the hands: the player or a storekeeper. A box remembers its loader only while it is held.</summary>
public interface IGoodsContainerLoader
{
}
