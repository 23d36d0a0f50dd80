using System.Numerics;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// Packs belt units into 5 cm cells. Logical column 0 is the belt's front, the end the units move toward;
/// columns run from the origin toward -x and rows toward -z, in the counter's space. The columns form a
/// ring, so moving the belt a cell turns the ring and copies nothing. Each cell keeps the length of the
/// free (positive) or occupied (negative) run that starts at it toward the higher rows, so a fit is a
/// look-up per column.
/// </summary>
public sealed class CashCounterBeltGrid
{
    public const float CellSize = 0.05f;

    // Sizes measured in cells are rounded as meant: 0.6 m is 12 cells, not 11.99.
    private const double CellRounding = 1e-4;

    private byte[] _cells = [];
    private short[] _runs = [];

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public Vector3 Origin { get; private set; }

    /// <summary>The stored column that holds logical column 0.</summary>
    public int Offset { get; private set; }

    public void Init(Bounds bounds)
    {
        var size = bounds.Size;
        Columns = Math.Max(0, (int)Math.Floor(size.X / (double)CellSize + CellRounding));
        Rows = Math.Max(0, (int)Math.Floor(size.Z / (double)CellSize + CellRounding));
        Origin = new Vector3(
            bounds.Center.X + Columns * 0.5f * CellSize,
            bounds.Center.Y - bounds.Extents.Y,
            bounds.Center.Z + Rows * 0.5f * CellSize);
        Offset = 0;
        _cells = new byte[Columns * Rows];
        _runs = new short[Columns * Rows];
        RebuildFreeRuns();
    }

    /// <summary>
    /// The first place, lowest column then lowest row, from the start column on. Neither the last column
    /// nor the last row ever holds a unit. A unit deeper than the belt allows lies across its whole usable
    /// depth instead of never fitting, which would hold the sale up for good.
    /// </summary>
    public CashCounterBeltGridRect? TryPlace(float sizeX, float sizeZ, int startColumn)
    {
        var width = ToCells(sizeX);
        var depth = Math.Min(ToCells(sizeZ), Rows - 1);
        var start = Math.Clamp(startColumn, 0, Columns);
        if (start + width > Columns || start >= Columns - width || Rows - depth < 1)
        {
            return null;
        }

        for (var column = start; column < Columns - width; column++)
        {
            for (var row = 0; row < Rows - depth; row++)
            {
                if (Fits(column, row, width, depth))
                {
                    var rect = new CashCounterBeltGridRect(width, depth, column, row);
                    Mark(rect, 1);
                    return rect;
                }
            }
        }

        return null;
    }

    public void Free(CashCounterBeltGridRect rect) => Mark(rect, 0);

    /// <summary>The ring stays turned as it was.</summary>
    public void ClearAll()
    {
        Array.Clear(_cells);
        RebuildFreeRuns();
    }

    public void Shift()
    {
        if (Columns > 0)
        {
            Offset = (Offset + 1) % Columns;
        }
    }

    public bool IsFrontFree() => Columns > 0 && Run(0, 0) == Rows;

    public int GetLastUsedColumn()
    {
        for (var column = Columns - 1; column >= 0; column--)
        {
            if (Run(column, 0) < Rows)
            {
                return column;
            }
        }

        return -1;
    }

    public bool IsAtOrBeyondLastColumn(int column) => column >= Columns - 1;

    public bool IsOccupied(int column, int row) => _cells[Index(column, row)] != 0;

    /// <summary>The centre of the rectangle's footprint on the belt's bottom face, in the counter's space.</summary>
    public Vector3 GetLocalPoint(CashCounterBeltGridRect rect) => new(
        Origin.X - (rect.Width * 0.5f + rect.Column) * CellSize,
        Origin.Y,
        Origin.Z - (rect.Depth * 0.5f + rect.Row) * CellSize);

    public static float ToMetres(int cells) => cells * CellSize;

    private static int ToCells(float metres) => Math.Max(1, (int)Math.Ceiling(metres / (double)CellSize - CellRounding));

    private int Index(int column, int row) => (column + Offset) % Columns * Rows + row;

    private short Run(int column, int row) => _runs[Index(column, row)];

    private bool Fits(int column, int row, int width, int depth)
    {
        for (var i = column; i < column + width; i++)
        {
            if (Run(i, row) < depth)
            {
                return false;
            }
        }

        return true;
    }

    private void Mark(CashCounterBeltGridRect rect, byte value)
    {
        for (var column = rect.Column; column < rect.Column + rect.Width; column++)
        {
            for (var row = rect.Row; row < rect.Row + rect.Depth; row++)
            {
                _cells[Index(column, row)] = value;
            }
        }

        RebuildFreeRuns();
    }

    private void RebuildFreeRuns()
    {
        for (var column = 0; column < Columns; column++)
        {
            var next = (short)0;
            for (var row = Rows - 1; row >= 0; row--)
            {
                var index = column * Rows + row;
                next = _cells[index] != 0
                    ? (short)(next < 0 ? next - 1 : -1)
                    : (short)(next > 0 ? next + 1 : 1);
                _runs[index] = next;
            }
        }
    }
}
