namespace CoreScripts.DisplayManagement;

/// <summary>A panel: one instance per name, hidden and opened again rather than made anew.</summary>
public abstract class UiBasePanelView : UiBaseRootView;
