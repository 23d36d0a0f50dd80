using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>A glazed door's leaves, clear up close and matt from afar, like a window's panes.</summary>
public sealed class DoorWithGlassViewComponent : GlassViewComponent;
