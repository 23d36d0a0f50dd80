using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace Game.Tests.Harness;

/// <summary>The running shop's boxes and store racks, for scenario tests.</summary>
public static class TheBoxes
{
    public static GoodsContainerLevelLogicController Controller =>
        GameSession.Location?.GetController<GoodsContainerLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    public static GoodsContainerPlacersLevelLogicController Racks =>
        GameSession.Location?.GetController<GoodsContainerPlacersLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    public static ItemBase Item(string name) => ItemBaseManager.GetItem(name);

    /// <summary>A delivery of the items in the order given, as the supply cart orders it; the new boxes from the bottom of the column up.</summary>
    public static List<GoodsContainerLogicComponent> Deliver(params (string Item, int Boxes)[] order)
    {
        var before = Controller.GetContainers().ToList();
        Controller.SpawnDeliveredContainers(order.ToDictionary(line => Item(line.Item), line => line.Boxes));
        Physics.SyncTransforms();
        return [.. Controller.GetContainers().Except(before).OrderBy(box => box.Entity.CachedTransform.Position.Y)];
    }

    /// <summary>
    /// Takes away the yard decor that the house's first fill may have put where deliveries stack, so that
    /// a test's column stands on the bare ground.
    /// </summary>
    public static void ClearDeliveryZone()
    {
        var zone = Controller.SpawnZone!;
        var min = zone.GetCenter() - (zone.GetSize() * 0.5f) - new Vector3(1f);
        var max = zone.GetCenter() + (zone.GetSize() * 0.5f) + new Vector3(1f);
        foreach (var entity in TheHouse.Controller.GetRoom("backyard")!.GetChildPartObjects().ToList())
        {
            var p = entity.CachedTransform.Position;
            if (p.X > min.X && p.X < max.X && p.Z > min.Z && p.Z < max.Z)
            {
                entity.DestroyNow();
            }
        }

        Physics.SyncTransforms();
    }

    /// <summary>The storage room's first pre-placed rack.</summary>
    public static GoodsContainerPlacersHostLogicComponent StorageRack(int index = 0) =>
        TheHouse.Controller.GetRoom("storage_room")!.GetChildPartObjects()
            .Where(e => e.TemplateName == "storage_rack_light")
            .Select(e => e.GetLogicComponent<GoodsContainerPlacersHostLogicComponent>()!)
            .ElementAt(index);

    /// <summary>The box loader of a test, standing in for the player's or a storekeeper's hands.</summary>
    public sealed class Hands : IGoodsContainerLoader;
}
