namespace Engine.Ui;

/// <summary>How a grid fills its cells.</summary>
public enum UiGridArrangement
{
    /// <summary>Rows from left to right, each below the last.</summary>
    Horizontal,

    /// <summary>Columns from top to bottom, each right of the last.</summary>
    Vertical,
}
