/*
 * Runs one flock from restore onwards: OnRestore readies the landing spots under the zone, spawns
 * the birds and only then registers for ticks. Each tick advances the birds first and the landing
 * spots after them, both from lists kept in the zone's data component. Birds and spots get this
 * component at their initialisation, and the landing spots look through its bird list for one to
 * catch. The point and floor methods turn the zone's bounds into world positions.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>
/// A flock over the street: at restore it spawns its birds at random points of its volume and from then on
/// ticks them and its landing spots every frame. The birds are scenery: not entities, not saved.
/// </summary>
public sealed class BirdZoneLogicComponent : EntityLogicComponent, ITickable
{
    public const string CantSpawnBirdMessage = "The bird template {0} could not be made";

    private BirdZoneDataComponent _data = null!;

    public override void OnInitialize() => _data = Entity.GetDataComponent<BirdZoneDataComponent>()!;

    public override void OnRestore()
    {
        InitLandingSpots();
        // The upper bound is exclusive, so the default range of 3 to 7 gives 3, 4, 5 or 6 birds.
        SpawnBirds(SceneryRandom.Range(_data.MinMaxBirdCount.Min, _data.MinMaxBirdCount.Max));
        Entity.AddTickable(this);
    }

    public IReadOnlyList<BirdController> GetBirds() => _data.BirdControllers;

    public IReadOnlyList<IBirdLandingSpot> LandingSpots => _data.LandingSpotControllers;

    public float MaxDiveDistance => _data.MaxDiveDistance;

    public void InitLandingSpots()
    {
        foreach (var spot in Entity.GameObject.GetComponentsInChildren<IBirdLandingSpot>(includeInactive: true))
        {
            spot.Initialize(this);
            _data.LandingSpotControllers.Add(spot);
        }
    }

    public void SpawnBirds(int count)
    {
        var names = BirdZoneDataComponent.BirdTemplateNames;
        for (var i = 0; i < count; i++)
        {
            var name = names[SceneryRandom.Range(0, names.Count)];
            var bird = ResourcePathsManager.InstantiateTemplate(name)?.GetComponent<BirdController>();
            // A template that cannot be made, or one without a bird controller, costs one bird of
            // the count; the loop goes on with the next.
            if (bird is null)
            {
                Log.Error(CantSpawnBirdMessage, name);
                continue;
            }

            bird.Transform.SetParent(Entity.CachedTransform, keepWorldPose: true);
            bird.Initialize(this);
            _data.BirdControllers.Add(bird);
        }
    }

    public void Tick(float delta)
    {
        var birds = _data.BirdControllers;
        // An index loop that rereads the count tolerates a list that grows during a tick, where a
        // foreach would throw.
        for (var i = 0; i < birds.Count; i++)
        {
            birds[i].Tick(delta);
        }

        var spots = _data.LandingSpotControllers;
        for (var i = 0; i < spots.Count; i++)
        {
            spots[i].Tick(delta);
        }
    }

    public Vector3 GetRandomPoint()
    {
        // Each axis is drawn on its own from the centre: an x draw of -1 lands at the centre minus
        // the x extent, 0 at the centre itself. Only the position of the transform counts, so
        // turning the zone does not turn the volume.
        var bounds = _data.ZoneBounds;
        var x = SceneryRandom.Range(-1f, 1f);
        var y = SceneryRandom.Range(-1f, 1f);
        var z = SceneryRandom.Range(-1f, 1f);
        return Entity.CachedTransform.Position + bounds.Center + new Vector3(x * bounds.Extents.X, y * bounds.Extents.Y, z * bounds.Extents.Z);
    }

    public float GetFloorHeight() => Entity.CachedTransform.Position.Y + _data.ZoneBounds.Center.Y - _data.ZoneBounds.Extents.Y;

    /// <summary>Somewhere across the zone, down by at most the dive depth and never below the floor.</summary>
    public Vector3 GetDivePoint(Vector3 from)
    {
        // The height depends on the caller's height, not on the zone's centre: with a floor at 8
        // and a depth of 4, a dive from 20 ends at 16 and one from 11 ends at 8 instead of 7.
        var bounds = _data.ZoneBounds;
        var origin = Entity.CachedTransform.Position + bounds.Center;
        var x = SceneryRandom.Range(-1f, 1f);
        var z = SceneryRandom.Range(-1f, 1f);
        return new Vector3(origin.X + (x * bounds.Extents.X), MathF.Max(from.Y - _data.MaxDiveDistance, GetFloorHeight()), origin.Z + (z * bounds.Extents.Z));
    }
}
