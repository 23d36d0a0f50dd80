namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The texts of the box states in saves; any other or missing text reads as a loose box.</summary>
public static class GoodsContainerStateTexts
{
    private static readonly Dictionary<string, GoodsContainerState> Table = new(StringComparer.Ordinal)
    {
        ["moved_by_physics"] = GoodsContainerState.MovedByPhysics,
        ["in_hands"] = GoodsContainerState.InHands,
        ["in_placer"] = GoodsContainerState.InPlacer,
    };

    public static GoodsContainerState Parse(string text) => Table.GetValueOrDefault(text, GoodsContainerState.MovedByPhysics);

    public static string ToText(GoodsContainerState state) => state switch
    {
        GoodsContainerState.InHands => "in_hands",
        GoodsContainerState.InPlacer => "in_placer",
        _ => "moved_by_physics",
    };
}
