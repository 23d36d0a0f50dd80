using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>Hangs the theme table on the UI root's object, where the UI manager finds it.</summary>
public sealed class UiRootThemes : Component
{
    public UiThemesData ThemesData { get; set; } = new();
}
