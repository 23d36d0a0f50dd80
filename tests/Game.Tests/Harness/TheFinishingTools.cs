using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace Game.Tests.Harness;

/// <summary>The player's finishing tools in the running location: a finish taken into the hands, a surface aimed at, and the tool in hand.</summary>
public static class TheFinishingTools
{
    public static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    /// <summary>The finishing tool now current, the roller included; none with another thing in hand.</summary>
    public static SurfaceFinishingItemController? Current => Equipment.GetCurrentEquipmentManager() switch
    {
        SurfaceFinishingEquipmentManager finishing => Array.Find<SurfaceFinishingItemController>(
            [finishing.GetWallpaperController(), finishing.GetTileController(), finishing.GetFlooringController(), finishing.GetCarpetFlooringController()],
            tool => tool.IsActive),
        PaintRollerEquipmentManager roller => roller.GetController(),
        _ => null,
    };

    /// <summary>The catalogue finish of that name taken into the hands, as the furniture shop's renovation tab hands it over.</summary>
    public static bool TakeItem(string item) => Equipment.Equip(ItemBaseManager.GetItem(item));

    /// <summary>
    /// The player stands in front of the surface's middle, or for a floor or ceiling a little off it, and
    /// looks at the middle; a few frames let the tool judge it.
    /// </summary>
    public static void AimAt(GameSession session, SurfaceLogicComponent surface, int frames = 5)
    {
        var mesh = surface.GetSurfaceMesh() ?? throw new InvalidOperationException($"{surface.GetSurfaceName()} has no grid to aim by.");
        var middle = mesh.GetBounds().Center;
        var normal = mesh.GetSurfaceNormal();
        var feet = MathF.Abs(normal.Y) > 0.5f ? middle + new Vector3(1.2f, 0f, 0f) : middle + (normal * 2.2f);
        ThePlayer.StandAndLookAt(feet with { Y = 0f }, middle);
        session.RunFrames(frames);
    }

    /// <summary>The player stands two metres in front of the strip's middle and looks at it.</summary>
    public static void AimAt(GameSession session, BaseboardLogicComponent baseboard, int frames = 5)
    {
        var middle = baseboard.Entity.CachedTransform.Position;
        var size = baseboard.Entity.ViewPart!.Transform.LocalScale;
        var room = baseboard.Entity.GetLogicInterface<IRoomPart>()!.GetRoom()!.Entity.CachedTransform.Position;
        var normal = size.X < size.Z ? new Vector3(MathF.Sign(room.X - middle.X), 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(room.Z - middle.Z));
        ThePlayer.StandAndLookAt((middle + (normal * 2f)) with { Y = 0f }, middle);
        session.RunFrames(frames);
    }
}
