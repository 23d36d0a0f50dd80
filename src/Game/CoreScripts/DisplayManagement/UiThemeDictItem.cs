using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>One entry of the theme table: an element and its colour.</summary>
public sealed class UiThemeDictItem
{
    public UiThemeElement Element { get; set; }

    public Color Color { get; set; } = Color.White;
}
