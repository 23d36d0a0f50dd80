namespace Engine.Ui;

/// <summary>The axis along which a scroll view's content follows a drag.</summary>
public enum UiScrollMovement
{
    Horizontal,
    Vertical,
}
