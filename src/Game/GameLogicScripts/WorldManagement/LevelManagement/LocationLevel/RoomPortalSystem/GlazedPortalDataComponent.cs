using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a glazed opening's portal driver links on restore, whatever the glazing is.</summary>
public abstract class GlazedPortalDataComponent : EntityDataComponent
{
    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }

    public ILodViewSource? LodLogicComponent { get; set; }
}
