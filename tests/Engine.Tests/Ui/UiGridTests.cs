/*
 * Checks the cells that a grid gives its children, both when first laid out and after some are
 * switched off. Each test builds a grid with the Grid helper, calls Reposition and compares local
 * positions with those that Expected works out from a string of cells. The scene is static, so it
 * is reset before and emptied after each test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiGridTests : IDisposable
{
    public UiGridTests() => SceneObjects.Reset();

    public void Dispose() => SceneObjects.DestroyAll();

    /// <summary>
    /// Horizontally, child i lands in column i % 3 and row i / 3, so child 6 is at "0,2", which is
    /// (0, -160, 2). Vertical swaps the two, and a limit of 0 leaves one endless line.
    /// </summary>
    [Theory]
    [InlineData(UiGridArrangement.Horizontal, 3, "0,0 1,0 2,0 0,1 1,1 2,1 0,2")]
    [InlineData(UiGridArrangement.Vertical, 3, "0,0 0,1 0,2 1,0 1,1 1,2 2,0")]
    [InlineData(UiGridArrangement.Horizontal, 0, "0,0 1,0 2,0 3,0 4,0 5,0 6,0")]
    [InlineData(UiGridArrangement.Vertical, 0, "0,0 0,1 0,2 0,3 0,4 0,5 0,6")]
    public void SevenChildrenFillLinesFromTheFirstCellRightAndDown(UiGridArrangement arrangement, int perLine, string cells)
    {
        var (grid, children) = Grid(7, arrangement, perLine);

        grid.Reposition();

        Assert.Equal(Expected(cells), children.Select(c => c.LocalPosition));
    }

    [Fact]
    public void InactiveChildrenTakeNoCellSoLayingOutAgainClosesTheirGaps()
    {
        var (grid, children) = Grid(5, UiGridArrangement.Horizontal, 2);
        grid.Reposition();
        var before = children[3].LocalPosition;
        children[1].GameObject.SetActive(false);
        children[3].GameObject.SetActive(false);

        grid.Reposition();

        // Children 0, 2 and 4 now count as the first three, so with two per line child 4 opens the
        // second row. Inactive child 3 keeps its old place at (120, -80).
        Assert.Equal(Expected("0,0 1,0 0,1"), new[] { children[0], children[2], children[4] }.Select(c => c.LocalPosition));
        Assert.Equal(before, children[3].LocalPosition);
    }

    private static (UiGrid Grid, List<Transform> Children) Grid(int count, UiGridArrangement arrangement, int perLine)
    {
        var grid = new GameObject("Grid").AddComponent<UiGrid>();
        grid.Arrangement = arrangement;
        grid.MaxPerLine = perLine;
        grid.CellWidth = 120;
        grid.CellHeight = 80;
        var children = new List<Transform>();
        for (var i = 0; i < count; i++)
        {
            var child = new GameObject($"Cell{i}").Transform;
            child.SetParent(grid.Transform, keepWorldPose: false);
            // Depth in z belongs to the child and survives the layout.
            child.LocalPosition = new Vector3(999, 999, 2);
            children.Add(child);
        }

        return (grid, children);
    }

    // "column,row" pairs, in cells of 120 x 80 running right and down.
    private static IEnumerable<Vector3> Expected(string cells) =>
        cells.Split(' ').Select(c => c.Split(',')).Select(c => new Vector3(int.Parse(c[0]) * 120f, -int.Parse(c[1]) * 80f, 2));
}
