namespace Engine.Ui.Text;

/// <summary>Where each line of a label sits across the label's width.</summary>
public enum UiTextAlignment
{
    Left,
    Center,
    Right,
}
