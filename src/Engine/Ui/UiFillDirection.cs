namespace Engine.Ui;

/// <summary>Which way a filled sprite grows as its fill amount rises.</summary>
public enum UiFillDirection
{
    /// <summary>From the left edge (from the right when inverted).</summary>
    Horizontal,

    /// <summary>From the bottom edge (from the top when inverted).</summary>
    Vertical,

    /// <summary>Round the centre from twelve o'clock, clockwise (anticlockwise when inverted): rings and hold buttons.</summary>
    Radial360,
}
