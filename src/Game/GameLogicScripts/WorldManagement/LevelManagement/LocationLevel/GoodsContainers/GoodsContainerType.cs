namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The four box sizes that goods are delivered in.</summary>
public enum GoodsContainerType
{
    BoxType1 = 0,
    BoxType2 = 1,
    BoxType3 = 2,
    BoxType4 = 3,
}
