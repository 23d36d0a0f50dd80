namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>A usable tile on an edge of its grid, with the edges it lies on.</summary>
public readonly record struct BoundaryPoint(int Index, int Flags)
{
    /// <summary>The tile to the left (x - 1) is outside.</summary>
    public const int LeftEdge = 2;

    /// <summary>The tile below (y - 1) is outside.</summary>
    public const int BottomEdge = 4;

    /// <summary>The tile to the right (x + 1) is outside.</summary>
    public const int RightEdge = 8;

    /// <summary>The tile above (y + 1) is outside.</summary>
    public const int TopEdge = 16;

    public bool Has(int edge) => (Flags & edge) != 0;
}
