namespace Engine.Ui;

/// <summary>
/// Ties one side of a widget to a point of a target rectangle: <see cref="Relative"/> 0 is the target's
/// left or bottom edge, 1 its right or top edge, plus <see cref="Absolute"/> UI units. Without a target the
/// side follows the screen of the widget's root.
/// </summary>
public sealed record UiAnchor(float Relative, float Absolute, UiWidget? Target = null)
{
    /// <summary>The left or bottom edge of the screen; content files fill in the rest.</summary>
    public UiAnchor()
        : this(0f, 0f)
    {
    }
}
