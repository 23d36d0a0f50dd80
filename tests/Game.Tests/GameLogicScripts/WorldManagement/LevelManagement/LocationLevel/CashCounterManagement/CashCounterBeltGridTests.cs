/*
 * Pins down the cell arithmetic of the checkout belt with no running game. Grid builds a belt from
 * half sizes, and the tests place, free and shift rectangles on it and read back columns, rows and
 * points. The expected values follow from cells of 0.05: sizes round up to whole cells, and the
 * last column and last row stay unused.
 */
using System.Numerics;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>How the belt packs units into its cells and moves them toward its front.</summary>
public sealed class CashCounterBeltGridTests
{
    private static CashCounterBeltGrid Grid(float sizeX = 0.6f, float sizeZ = 0.3f)
    {
        var grid = new CashCounterBeltGrid();
        grid.Init(new Bounds(new Vector3(0f, 1f, 0f), new Vector3(sizeX / 2f, 0.01f, sizeZ / 2f)));
        return grid;
    }

    [Fact]
    public void ABeltOfSixtyByThirtyCentimetresHasTwelveColumnsAndSixRowsWithItsOriginAtTheFrontCorner()
    {
        var grid = Grid();

        Assert.Equal((12, 6), (grid.Columns, grid.Rows));
        // The origin is the centre plus the half sizes in X and Z, but the bottom in Y: 1 - 0.01 =
        // 0.99. Columns and rows therefore run toward smaller X and Z.
        Assert.Equal(new Vector3(0.3f, 0.99f, 0.15f), grid.Origin);
        Assert.True(grid.IsFrontFree());
        Assert.Equal(-1, grid.GetLastUsedColumn());
    }

    [Fact]
    public void UnitsTakeTheFirstFreePlaceAndNeverTheLastColumnOrRow()
    {
        var grid = Grid();
        var places = new List<(int, int)>();
        // A unit of 0.12 by 0.08 needs 3 by 2 cells. Row 4 would reach the last row, 5, and column
        // 9 the last column, 11, so six units fit before TryPlace returns null.
        while (grid.TryPlace(0.12f, 0.08f, 0) is { } rect)
        {
            Assert.Equal((3, 2), (rect.Width, rect.Depth));
            places.Add((rect.Column, rect.Row));
        }

        Assert.Equal([(0, 0), (0, 2), (3, 0), (3, 2), (6, 0), (6, 2)], places);
        Assert.False(grid.IsFrontFree());
        Assert.Equal(8, grid.GetLastUsedColumn());
        Assert.Equal(new Vector3(0.3f - (1.5f * 0.05f), 0.99f, 0.15f - 0.05f), grid.GetLocalPoint(new CashCounterBeltGridRect(3, 2, 0, 0)));
    }

    /// <summary>
    /// Three columns from 8 end at 10 and fit; from 9 they would end at 11, the column kept free. A
    /// unit 0.6 long needs all 12 columns and fits nowhere.
    /// </summary>
    [Theory]
    [InlineData(0.12f, 0.08f, 5, 5)]
    [InlineData(0.12f, 0.08f, 8, 8)]
    [InlineData(0.12f, 0.08f, 9, -1)]
    [InlineData(0.6f, 0.05f, 0, -1)]
    public void APlaceStartsAtTheStartColumnAndFitsOnlyWithAColumnToSpare(float sizeX, float sizeZ, int start, int column) =>
        Assert.Equal(column, Grid().TryPlace(sizeX, sizeZ, start)?.Column ?? -1);

    [Fact]
    public void AUnitAsDeepAsTheBeltLiesAcrossItsUsableDepthInsteadOfNeverFitting()
    {
        var rect = Grid().TryPlace(0.1f, 0.3f, 0);

        Assert.NotNull(rect);
        // A depth of 0.3 is six rows but only five are usable, so the depth is capped at 5.
        Assert.Equal((0, 0, 2, 5), (rect.Column, rect.Row, rect.Width, rect.Depth));
    }

    [Fact]
    public void FreeingTheFrontAndShiftingMovesTheRestOneColumnForward()
    {
        var grid = Grid();
        var front = grid.TryPlace(0.05f, 0.25f, 0)!;
        var behind = grid.TryPlace(0.05f, 0.05f, 1)!;

        grid.Free(front);
        Assert.True(grid.IsFrontFree());
        grid.Shift();
        // Shift turns the grid but leaves rectangles held by the caller alone. The column has to
        // be lowered by hand, or Free would clear the wrong cells.
        behind.Column--;

        Assert.True(grid.IsOccupied(0, 0));
        Assert.False(grid.IsFrontFree());
        Assert.Equal(0, grid.GetLastUsedColumn());
        grid.Free(behind);
        Assert.Equal(-1, grid.GetLastUsedColumn());
        // The ring stays turned: cleared, the grid places from its front again.
        grid.ClearAll();
        // Offset - 1 is 0 here because the single Shift left Offset at 1 and ClearAll did not
        // reset it.
        Assert.Equal((0, 0), (grid.TryPlace(0.05f, 0.05f, 0)!.Column, grid.Offset - 1));
    }
}
