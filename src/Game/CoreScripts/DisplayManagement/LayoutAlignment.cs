namespace CoreScripts.DisplayManagement;

/// <summary>How a layout lines up its children; the numbers are stored in templates.</summary>
public enum LayoutAlignment
{
    CenterHorizontal = 0,
    CenterVertical = 1,
    Left = 2,
    Right = 3,
    Bottom = 4,
    Top = 5,
}
