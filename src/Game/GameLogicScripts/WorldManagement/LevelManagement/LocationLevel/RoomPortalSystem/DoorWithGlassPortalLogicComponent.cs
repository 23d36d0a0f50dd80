/*
 * Supplies the door to the glazed portal driver, whose OnRestore calls LinkOpening before it first
 * works out the portal's state.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>A glazed door's portal: open while the door is near or open.</summary>
public sealed class DoorWithGlassPortalLogicComponent : GlazedPortalLogicComponent<DoorWithGlassPortalDataComponent>
{
    protected override EntityMessageKey OpeningStateChangedMessage => DoorConstants.DoorStateChangedMessage;

    protected override void LinkOpening() => Data.DoorLogicComponent = Entity.GetLogicInterface<IDoor>();

    /// <summary>
    /// With no door linked the opening counts as shut, so only the finest level of detail opens the
    /// portal.
    /// </summary>
    protected override bool IsOpeningOpen() => Data.DoorLogicComponent?.IsOpen() ?? false;
}
