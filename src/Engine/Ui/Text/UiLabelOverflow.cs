namespace Engine.Ui.Text;

/// <summary>What a label does with text that does not fit its size.</summary>
public enum UiLabelOverflow
{
    /// <summary>Wraps to the width and drops the lines below the height.</summary>
    ClampContent,

    /// <summary>Never wraps; the label takes the size of its text.</summary>
    ResizeFreely,

    /// <summary>Wraps to the width; the label takes the height of its text.</summary>
    ResizeHeight,
}
