using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>What a window's portal driver links on restore.</summary>
public sealed class WindowPortalDataComponent : EntityDataComponent
{
    public RoomPortalLogicComponent? RoomPortalLogicComponent { get; set; }

    public WindowLogicComponent? WindowLogicComponent { get; set; }

    public ILodViewSource? LodLogicComponent { get; set; }
}
