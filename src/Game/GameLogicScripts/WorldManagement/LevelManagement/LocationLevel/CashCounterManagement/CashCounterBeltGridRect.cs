namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>The cells a unit takes on the belt: so many columns wide and rows deep from its first column and row.</summary>
public sealed class CashCounterBeltGridRect(int width, int depth, int column, int row)
{
    public int Width { get; } = width;

    public int Depth { get; } = depth;

    /// <summary>Logical: it drops by one each time the belt moves a cell toward its front.</summary>
    public int Column { get; set; } = column;

    public int Row { get; } = row;
}
