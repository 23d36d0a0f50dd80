using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.Harness;

/// <summary>The house of the running location, its surfaces and what they draw, for scenario tests.</summary>
public static class TheHouse
{
    public static HouseLevelLogicController Controller =>
        LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>() ?? throw new InvalidOperationException("The location has no house.");

    public static SurfaceLogicComponent Surface(string roomId, string surfaceName) =>
        (Controller.GetRoom(roomId) ?? throw new InvalidOperationException($"The house has no room {roomId}."))
        .GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!).Single(s => s.GetSurfaceName() == surfaceName);

    /// <summary>The name of the surface's finish; empty for none.</summary>
    public static string Finish(string roomId, string surfaceName) =>
        Surface(roomId, surfaceName).GetAppliedItem() is { } item && !item.IsNull() ? item.GetName() : string.Empty;

    /// <summary>The material the surface's renderer draws with.</summary>
    public static Material? Drawn(string roomId, string surfaceName) =>
        Surface(roomId, surfaceName).Entity.ViewPart!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0);

    public static Material Material(string key) =>
        ResourcePathsManager.LoadMaterial<Material>(key) ?? throw new InvalidOperationException($"No material {key}.");

    public static ItemBase Item(string name) => ItemBaseManager.GetItem(name);

    /// <summary>The baseboard strip of the room by its name, as the scene names it ("baseboard_n_1").</summary>
    public static BaseboardLogicComponent Baseboard(string roomId, string name) =>
        LocationLevelManager.GetCurrent()!.EntitiesManager!.EnumerateAllEntities().Single(e => e.UniqueId == $"{roomId}.{name}").GetLogicComponent<BaseboardLogicComponent>()!;

    /// <summary>Every live entity of the location with that logic component, in registration order.</summary>
    public static List<T> All<T>() where T : EntityLogicComponent =>
        [.. LocationLevelManager.GetCurrent()!.EntitiesManager!.EnumerateAllEntities()
            .Where(e => !e.IsDestroyRequested).Select(e => e.GetLogicComponent<T>()).OfType<T>()];

    /// <summary>All the rubbish of the location thrown away, as the player would, for a test that needs clear floors.</summary>
    public static void ThrowAwayRubbish(GameSession session)
    {
        foreach (var garbage in All<GarbageLogicComponent>())
        {
            garbage.Remove();
        }

        session.RunFrames(2);
    }

    /// <summary>A new open hole in the surface.</summary>
    public static WallHoleLogicComponent SpawnHole(SurfaceLogicComponent surface)
    {
        var manager = LocationLevelManager.GetCurrent()!.EntitiesManager!;
        var entity = manager.CreateEntity("hole_decal")!;
        var hole = entity.GetLogicComponent<WallHoleLogicComponent>()!;
        hole.SetParentSurface(surface.Entity);
        manager.RestorePendingEntities();
        return hole;
    }
}
