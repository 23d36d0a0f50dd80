using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// Places the active children of its object in cells of one size, in child order: the first cell is
/// centred on the grid's origin, the others run right and down from it in lines of
/// <see cref="MaxPerLine"/> (one line when 0). Inactive children take no cell, so laying out again after
/// switching some off closes their gaps.
/// </summary>
public sealed class UiGrid : Component
{
    private int _maxPerLine;

    public UiGridArrangement Arrangement { get; set; } = UiGridArrangement.Horizontal;

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts every child on one line.</summary>
    public int MaxPerLine
    {
        get => _maxPerLine;
        set => _maxPerLine = Math.Max(0, value);
    }

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Moves every active child to its cell now; each keeps its own depth (z).</summary>
    public void Reposition()
    {
        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child.GameObject.IsDestroyed)
            {
                continue;
            }

            var along = _maxPerLine > 0 ? index % _maxPerLine : index;
            var across = _maxPerLine > 0 ? index / _maxPerLine : 0;
            var (column, row) = Arrangement == UiGridArrangement.Horizontal ? (along, across) : (across, along);
            child.LocalPosition = new Vector3(column * CellWidth, -row * CellHeight, child.LocalPosition.Z);
            index++;
        }
    }
}
