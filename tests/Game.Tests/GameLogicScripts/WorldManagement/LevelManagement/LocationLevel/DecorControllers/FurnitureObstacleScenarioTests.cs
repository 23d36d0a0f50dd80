/*
 * Checks when the marker of a door's swing zone appears, fades and goes back to its pool as places
 * are tried near the door. Most tests put a door in the back opening, switch the obstacle display
 * on with ShowAllObstacles and then report a tried place with ShowObstaclesNear. Running the
 * session for set times lets them look at the marker before, during and after its fades. The last
 * test reaches the same manager through the real placing tool, and the theory checks the zone's
 * geometry alone.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>The swing of a wooden door in the shop's back opening, shown while the furniture tools try a place in it.</summary>
public sealed class FurnitureObstacleScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public FurnitureObstacleScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static FurnitureObstacleManager Obstacles => GameSession.Location!.GetController<FurnitureObstacleManager>()!;

    /// <summary>
    /// Places the door in slot 0 of the back opening and returns the zone component on its view
    /// object. A door without one throws here, which names the cause better than a null failing
    /// later in a test.
    /// </summary>
    private static FurnitureObstacleViewComponent PlaceBackDoor()
    {
        var door = ThePlacers.Place("door_single_wood", ThePlacers.HousePartHost("hp_back_door"), 0);
        return door.Entity.ViewPart!.GameObject.GetComponent<FurnitureObstacleViewComponent>()
            ?? throw new InvalidOperationException("The door has no obstacle zone.");
    }

    private static Vector3 DoorPosition(FurnitureObstacleViewComponent zone) => zone.Entity!.CachedTransform.Position;

    /// <summary>
    /// The offset runs from the place to the entity, so its sign is reversed. With the entity at
    /// the origin, a place at z = -0.5 has the offset +0.5, the zone's centre, and is inside; a
    /// place at z = +0.5 has -0.5 and is outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -0.5f, true)]
    [InlineData(0f, 0f, 0.5f, false)]
    [InlineData(0f, 0f, -1.2f, false)]
    [InlineData(0.3f, 0f, -0.9f, true)]

    // A corner of the box lies beyond the extents' length, out of the zone.
    [InlineData(0.5f, -1f, -1f, false)]
    public void AZoneHoldsThePlacesWhoseOffsetToTheEntityLiesInItsBox(float x, float y, float z, bool inside)
    {
        var zone = new Bounds(new Vector3(0f, 0f, 0.5f), new Vector3(0.5f, 1f, 0.5f));
        Assert.Equal(inside, FurnitureObstacleViewComponent.ZoneContains(zone, Vector3.Zero, new Vector3(x, y, z)));
    }

    [Fact]
    public void APlaceInTheZoneFadesTheMarkerInAndOneComingBackBeforeItsReturnFadesTheSameMarkerInAgain()
    {
        var zone = PlaceBackDoor();
        var door = DoorPosition(zone);
        Obstacles.ShowAllObstacles();
        // Switching the display on shows no marker by itself; a tried place inside the zone is
        // needed too.
        Assert.Null(zone.Marker);

        Obstacles.ShowObstaclesNear(door);
        _session.RunSeconds(0.5f);
        var marker = zone.Marker!;
        Assert.True(marker.GameObject.ActiveSelf);
        // Half a second is enough for the whole fade-in.
        Assert.Equal(1f, marker.Alpha, 3);

        // Leaving: a second of full marker, then the fade; back at 1.2 s it fades in from where it stood.
        Obstacles.ShowObstaclesNear(door + new Vector3(5f, 0f, 5f));
        // 0.9 s is still within the second for which the marker stays full.
        _session.RunSeconds(0.9f);
        Assert.Equal(1f, marker.Alpha, 3);
        _session.RunSeconds(0.3f);
        // At 0.9 + 0.3 = 1.2 s the fade is under way; the range leaves out both ends, so a marker
        // still full or already gone fails.
        Assert.InRange(marker.Alpha, 0.05f, 0.95f);
        Obstacles.ShowObstaclesNear(door);
        _session.RunSeconds(2f);
        // The same object shows that the marker was not exchanged for another one during the
        // interrupted fade.
        Assert.Same(marker, zone.Marker);
        Assert.Equal(1f, marker.Alpha, 3);
    }

    [Fact]
    public void AToolEndingInTheZoneReturnsTheMarkerToThePoolAndTheNextUseShowsItAgain()
    {
        var zone = PlaceBackDoor();
        var door = DoorPosition(zone);
        Obstacles.ShowAllObstacles();
        Obstacles.ShowObstaclesNear(door);
        _session.RunSeconds(0.5f);
        // Kept in a variable, because the zone lets go of its marker once it has faded out.
        var marker = zone.Marker!;

        Obstacles.HideAllObstacles();
        _session.RunSeconds(0.3f);
        // The marker is still fading 0.3 s after the tool ends, and by 0.7 s it is gone. That is
        // sooner than when a place merely moves away, where it stays full for a second first.
        Assert.True(zone.IsShown);
        _session.RunSeconds(0.4f);
        Assert.False(zone.IsShown);
        Assert.Null(zone.Marker);
        Assert.False(marker.GameObject.ActiveSelf);
        Assert.False(Obstacles.IsProbing);

        // Stopping twice is stopping once; the pool hands the same marker to the next use.
        Obstacles.StopShowingObstaclesNear();
        Obstacles.ShowAllObstacles();
        Obstacles.ShowObstaclesNear(door);
        _session.RunSeconds(0.5f);
        Assert.Same(marker, zone.Marker);
        Assert.Equal(1f, marker.Alpha, 3);
    }

    [Fact]
    public void AZoneRegistersOnceAndADoorPlacedWhileATryIsInItsZoneShowsAtOnce()
    {
        Obstacles.ShowAllObstacles();
        var host = ThePlacers.HousePartHost("hp_back_door");
        // The try is reported at the opening's position before any door stands there, so the zone
        // must pick it up when it registers.
        Obstacles.ShowObstaclesNear(host.Entity.CachedTransform.Position);
        var zone = PlaceBackDoor();
        // No frame has run since the door was placed, so the zone shows as part of the placing
        // itself.
        Assert.True(zone.IsShown);

        var registered = Obstacles.Views.Count;
        // Registering the same zone again must leave the list's length as it was.
        Obstacles.Register(zone);
        Assert.Equal(registered, Obstacles.Views.Count);
    }

    [Fact]
    public void ThePlacingToolShowsTheZoneOfThePlaceItTriesAndHidesItWhenPutAway()
    {
        var zone = PlaceBackDoor();
        var door = DoorPosition(zone);
        var inward = zone.Entity!.CachedTransform.Forward;
        Assert.True(TheFurnitureTools.TakeItem("plant_small"));

        // Looking down at the floor just inside the door: the tool tries its place in the swing.
        var feet = door + (inward * 2.2f);
        // The heading opposite to inward, so the player looks back at the door: an inward of (1,
        // 0, 0) gives atan2(-1, 0), which is -90 degrees.
        var yaw = MathF.Atan2(-inward.X, -inward.Z) * 180f / MathF.PI;
        TheFurnitureTools.Aim(_session, feet, yaw, pitch: 55f, frames: 40);
        Assert.True(Obstacles.IsProbing);
        Assert.True(zone.IsShown, $"tried {Obstacles.GetProbePosition()} for a door at {door}");

        TheFurnitureTools.Equipment.UnequipItem();
        // Long enough for the marker to fade out after the tool is put away.
        _session.RunSeconds(1.2f);
        Assert.False(zone.IsShown);
        Assert.False(Obstacles.IsProbing);
    }
}
