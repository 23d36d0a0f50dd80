using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

/// <summary>
/// Marks a face of the partition that stands in a wall's opening until the shop expansion behind it is
/// bought, which removes it. Its blocks carry navigation obstacles rather than baked walls, so walkers may
/// pass the opening as soon as the partition is gone.
/// </summary>
public sealed class SurfacePortalLogicComponent : EntityLogicComponent;
