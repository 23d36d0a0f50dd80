using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>A window's portal: open while its glass is clear (near) or a casement is open; farther off the glass is matt.</summary>
public sealed class WindowPortalLogicComponent : GlazedPortalLogicComponent<WindowPortalDataComponent>
{
    protected override EntityMessageKey OpeningStateChangedMessage => WindowConstants.WindowStateChangedMessage;

    protected override void LinkOpening() => Data.WindowLogicComponent = Entity.GetLogicComponent<WindowLogicComponent>();

    protected override bool IsOpeningOpen() => Data.WindowLogicComponent?.IsOpen() ?? false;
}
