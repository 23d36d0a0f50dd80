using System.Numerics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopFrontWindows;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// The shop's rooms drawn and hidden through its portal graph: the sales room where the player starts, the
/// street seen through the shop front, the storage behind its glazed automatic door and the back yard
/// behind the storage's free back opening; the expansion rooms stand behind their partitions, shuttered
/// shop windows and, at the back, a window. Glass is clear within 8 m and matt farther off.
/// </summary>
public sealed class RoomPortalScenarioTests : IDisposable
{
    private const int Sales = 1;
    private const int Storage = 2;
    private const int Street = 8;
    private const int Backyard = 9;
    private const int FrontExpansion = 3;
    private const int BackExpansion = 5;
    private static readonly int[] ExpansionRooms = [3, 4, 5, 6, 7];

    private readonly GameSession _session = new();

    public RoomPortalScenarioTests()
    {
        _session.Events.Record(HouseConstants.CurrentNearPlayerRoomChangedEvent);
        _session.StartPlaying();
    }

    public void Dispose() => _session.Dispose();

    private static RoomPortalVolumeManager Portals => GameSession.Location!.GetController<RoomPortalVolumeManager>()!;

    private static DoorLogicComponent Door(string part) =>
        ThePlacers.HousePartHost(part).Slots[0].Occupant!.Entity.GetLogicComponent<DoorLogicComponent>()!;

    private static int[] Active() => [.. Portals.Volumes.Where(v => v.IsActive()).Select(v => v.GetUniqueId()).Order()];

    /// <summary>The sales room's front corner by the north partition, more than 8 m from the storage door.</summary>
    private static readonly Vector3 SalesFarCorner = new(-33.8f, 0f, 0.3f);

    /// <summary>In the storage by its glazed door, more than 8 m from its window.</summary>
    private static readonly Vector3 StorageByTheDoor = new(-26.8f, 0f, -7.0f);

    private void StandAt(Vector3 feet)
    {
        ThePlayer.Movement.TeleportTo(feet);
        _session.RunFrames(10);
    }

    private static bool Hidden(string roomId, string surface) => TheHouse.Surface(roomId, surface).GameObject.HiddenFromCameras;

    [Fact]
    public void TheRoomsSeenThroughClearGlassAndEmptyOpeningsAreDrawnAndThoseBehindMattGlassHidden()
    {
        Assert.Equal(Sales, Portals.GetCurrentVolume()!.GetUniqueId());
        Assert.Equal([Sales, Storage, Street, Backyard], Active());
        Assert.All(ExpansionRooms, id => Assert.False(Portals.GetVolume(id)!.IsActive()));

        // From the far corner the storage door's glass is matt: the storage and the yard behind it go at once.
        StandAt(SalesFarCorner);
        Assert.Equal([Sales, Street], Active());

        // Walls and ceilings of a hidden room go out of the picture; its floor, and every partition face, stay.
        Assert.True(Hidden("storage_room", "wall_n"));
        Assert.True(Hidden("storage_room", "ceiling"));
        Assert.False(Hidden("storage_room", "floor"));
        Assert.False(Hidden("sales_room", "wall_n"));
        Assert.False(Hidden("shop_ext_1_room", "partition_outer"));
        Assert.False(Hidden("shop_ext_1_room", "partition_inner"));
        Assert.True(Hidden("shop_ext_1_room", "wall_n"));

        // Opened, the door shows the storage again whatever its glass.
        var storageDoor = Door("hp_storage_door");
        storageDoor.OpenAllLeavesFrom(storageDoor.Entity.CachedTransform.Position);
        Assert.Equal([Sales, Storage, Street, Backyard], Active());
        Assert.False(Hidden("storage_room", "wall_n"));
    }

    [Fact]
    public void APortalBeyondWhatIsSeenChangesNothingAndAShutSolidDoorKeepsItsRoomDrawnAWhile()
    {
        StandAt(SalesFarCorner);

        // A wooden door in the back opening, behind the storage: its portal shuts, and nothing seen changes.
        ThePlacers.Place("door_single_wood", ThePlacers.HousePartHost("hp_back_door"), 0);
        var backDoor = Door("hp_back_door");
        _session.RunSeconds(backDoor.GetAnimationTime() + 1.6f);
        Assert.False(Portals.GetPortal(4)!.IsOpened());
        Assert.Equal([Sales, Street], Active());

        StandAt(StorageByTheDoor);
        Assert.Equal(Storage, Portals.GetCurrentVolume()!.GetUniqueId());
        Assert.DoesNotContain(Backyard, Active());

        backDoor.OpenAllLeavesFrom(backDoor.Entity.CachedTransform.Position);
        Assert.Contains(Backyard, Active());
        backDoor.CloseAllLeaves();
        _session.RunSeconds(backDoor.GetAnimationTime() + 1.4f);
        Assert.Contains(Backyard, Active());
        _session.RunSeconds(0.2f);
        Assert.DoesNotContain(Backyard, Active());

        // Sold, the door leaves an empty opening, open for good.
        backDoor.Entity.RequestDestroy();
        _session.RunFrames(2);
        Assert.True(Portals.GetPortal(4)!.IsOpened());
        Assert.Contains(Backyard, Active());
    }

    [Fact]
    public void AWindowSeenFromAfarLetsTheRoomBehindBeSeenOnlyWhileACasementIsOpen()
    {
        Assert.Equal([Sales, Storage, Street, Backyard], Active());

        var window = ThePlacers.HousePartHost("hp_ext3_window").Slots[0].Occupant!.Entity.GetLogicComponent<WindowLogicComponent>()!;
        var casement = window.Entity.GetDataComponent<WindowDataComponent>()!.WindowCasements[0];
        window.ToggleCasement(casement);
        Assert.Equal([Sales, Storage, BackExpansion, Street, Backyard], Active());
        window.ToggleCasement(casement);
        Assert.Equal([Sales, Storage, Street, Backyard], Active());
    }

    [Fact]
    public void AShopFrontWindowWhoseShutterGoesUpShowsTheRoomBehindIt()
    {
        var window = TheHouse.Controller.GetHousePart("hp_front_window_north")!.Entity.GetLogicComponent<ShopFrontWindowLogicComponent>()!;
        Assert.False(Portals.GetPortal(7)!.IsOpened());

        window.RaiseUpgradeLevel(1);
        Assert.True(Portals.GetPortal(7)!.IsOpened());
        Assert.Contains(FrontExpansion, Active());
    }

    [Fact]
    public void TakingAPartitionAwayShowsTheExpansionRoomBehindIt()
    {
        StandAt(SalesFarCorner);
        foreach (var face in new[] { "partition_inner", "partition_outer" })
        {
            TheHouse.Surface("shop_ext_1_room", face).Entity.RequestDestroy();
        }

        _session.RunFrames(2);
        Assert.Equal([Sales, FrontExpansion, Street], Active());
        Assert.False(Hidden("shop_ext_1_room", "wall_n"));
        Assert.False(Portals.GetPortal(11)!.IsOpened());
    }

    [Fact]
    public void WalkingIntoAnotherRoomMakesItTheRoomNearThePlayerAndLeavingTheLevelPutsThePlayerBackAtTheSpawnPoint()
    {
        Assert.Empty(_session.Events.Payloads(HouseConstants.CurrentNearPlayerRoomChangedEvent));

        ThePlayer.Movement.TeleportTo(new Vector3(-24.1f, 0f, -3.25f));
        _session.RunFrames(3);
        Assert.Equal(Storage, Portals.GetCurrentVolume()!.GetUniqueId());
        var near = Assert.Single(_session.Events.Payloads(HouseConstants.CurrentNearPlayerRoomChangedEvent));
        Assert.Equal("storage_room", near!.GetRoomId());
        Assert.Contains(Backyard, Active());

        // A gap between the volumes, inside the level: the storage stays current.
        ThePlayer.Movement.TeleportTo(new Vector3(-14f, 0.1f, -10f));
        _session.RunFrames(3);
        Assert.Equal(Storage, Portals.GetCurrentVolume()!.GetUniqueId());

        ThePlayer.Movement.TeleportTo(new Vector3(-600f, 0f, 0f));
        _session.RunFrames(3);
        Assert.Equal(-32.8f, ThePlayer.Entity.CachedTransform.Position.X, 1);
        _session.RunFrames(3);
        Assert.Equal(Sales, Portals.GetCurrentVolume()!.GetUniqueId());
        Assert.Equal(2, _session.Events.Payloads(HouseConstants.CurrentNearPlayerRoomChangedEvent).Count());
    }

    [Fact]
    public void FurnitureCarriedOutOfItsRoomStaysWhereItIs()
    {
        var piece = TheHouse.Controller.GetRoom("sales_room")!.GetChildPartObjects()
            .First(e => e.HasLogicComponent<FurnitureLogicComponent>());
        piece.CachedTransform.Position = new Vector3(-24.1f, 0f, -3.25f);
        piece.RaiseMessage(HouseConstants.ObjectUpdatedMessage);
        _session.RunFrames(2);
        Assert.False(piece.IsDestroyRequested);
        Assert.Contains(piece, TheHouse.Controller.GetRoom("sales_room")!.GetChildPartObjects());
    }
}
