namespace CoreScripts.DisplayManagement;

/// <summary>A panel that covers the whole 3D view, so the world may be drawn at full resolution behind nothing.</summary>
public abstract class UiFullScreenPanelView : UiBasePanelView;
