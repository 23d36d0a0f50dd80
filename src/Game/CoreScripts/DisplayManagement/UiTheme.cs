using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>Tints the sprite and the label of its object with the theme colour of one element when its view is set up.</summary>
public sealed class UiTheme : Component
{
    [DataField]
    private UiThemeElement _themeElement = UiThemeElement.PanelHeader;

    public UiThemeElement ThemeElement => _themeElement;

    /// <summary>The element's colour in the running theme table; white before the UI has started.</summary>
    public static Color GetThemeColor(UiThemeElement element) => UiThemesData.GetCurrent()?.GetColor(element) ?? Color.White;

    public void ApplyTheme()
    {
        if (UiThemesData.GetCurrent() is null)
        {
            return;
        }

        var color = GetThemeColor(_themeElement);
        if (GameObject.GetComponent<UiSprite>() is { } sprite)
        {
            sprite.Color = color;
        }

        if (GameObject.GetComponent<UiLabel>() is { } label)
        {
            label.Color = color;
        }
    }
}
