namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>A window's panes, clear up close and matt from afar.</summary>
public sealed class WindowGlassViewComponent : GlassViewComponent;
