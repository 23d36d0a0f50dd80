using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// One part of a custom button by role. Templates name the part's object by its path below the button
/// ("" for the button's own object); the button finds the widget there when it is set up.
/// </summary>
public sealed class ButtonElement
{
    public ButtonElementType Type { get; set; }

    public string WidgetPath { get; set; } = string.Empty;

    [DataIgnore]
    public UiWidget? Widget { get; set; }
}
