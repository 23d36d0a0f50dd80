using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a window's portal driver links on restore.</summary>
public sealed class WindowPortalDataComponent : GlazedPortalDataComponent
{
    public WindowLogicComponent? WindowLogicComponent { get; set; }
}
