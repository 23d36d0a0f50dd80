using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DisplayManagement;

/// <summary>The theme table the UI root carries: the colour of each themed element.</summary>
public sealed class UiThemesData
{
    [DataField]
    private List<UiThemeDictItem> _themeItems = [];

    public IReadOnlyList<UiThemeDictItem> ThemeItems => _themeItems;

    /// <summary>The table of the running UI; none before the UI manager has started.</summary>
    public static UiThemesData? GetCurrent() => UiManager.Instance?.GetThemesData();

    public Color GetColor(UiThemeElement element)
    {
        var item = _themeItems.Find(i => i.Element == element);
        if (item is not null)
        {
            return item.Color;
        }

        Log.Error(UiDisplayConstants.ThemeItemNotFoundMessage, element);
        return Color.White;
    }
}
