namespace Engine.Ui;

/// <summary>
/// Every panel that exists, so that the UI standing in the world is found among the panels rather than
/// among all the scene's objects. A panel knows its place in the list, so leaving costs the same however
/// many there are.
/// </summary>
internal static class UiPanelRegistry
{
    public static readonly List<UiPanel> Panels = [];

    public static void Add(UiPanel panel)
    {
        panel.RegistryIndex = Panels.Count;
        Panels.Add(panel);
    }

    public static void Remove(UiPanel panel)
    {
        var index = panel.RegistryIndex;
        if ((uint)index >= (uint)Panels.Count || !ReferenceEquals(Panels[index], panel))
        {
            return;
        }

        var last = Panels[^1];
        Panels[index] = last;
        last.RegistryIndex = index;
        Panels.RemoveAt(Panels.Count - 1);
        panel.RegistryIndex = -1;
    }

    public static void Clear()
    {
        foreach (var panel in Panels)
        {
            panel.RegistryIndex = -1;
        }

        Panels.Clear();
    }
}
