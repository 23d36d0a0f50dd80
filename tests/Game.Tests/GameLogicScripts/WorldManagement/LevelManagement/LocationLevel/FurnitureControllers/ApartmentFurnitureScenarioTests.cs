/*
 * Loads the apartment and checks that its furniture is present and that no piece cuts into its
 * surroundings. The constructor enters the apartment and brings the physics world up to date,
 * which the overlap queries rely on. The second test rebuilds each solid box collider in world
 * space, asks physics what it overlaps and uses IsPartOf to leave out the piece's own colliders.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>The apartment comes furnished: its pieces stand in its scene, each in a room of its own and clear of the others.</summary>
public sealed class ApartmentFurnitureScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public ApartmentFurnitureScenarioTests()
    {
        _session.StartPlaying();
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        // Overlap queries use the physics poses, so these are matched to the loaded transforms
        // first.
        Physics.SyncTransforms();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void TheApartmentHoldsItsHomeFurniture()
    {
        var templates = SceneObjects.FindAll<FurnitureLogicComponent>().Select(f => f.Entity.TemplateName).ToList();

        // The first set must be contained in the second, so further pieces are allowed. Sets drop
        // duplicates, which is why chairs and lamps are counted separately below.
        Assert.Superset(
            new HashSet<string> { "sofa_three", "coffee_table", "tv_stand", "tv_set", "armchair", "dining_table", "dining_chair", "kitchen_unit", "fridge",
                "bed_double", "wardrobe", "bathtub", "toilet", "washbasin", "ceiling_lamp_home" },
            templates.ToHashSet());
        Assert.Equal(2, templates.Count(t => t == "dining_chair"));
        Assert.Equal(5, templates.Count(t => t == "ceiling_lamp_home"));
    }

    [Fact]
    public void NoPieceReachesIntoAWallTheFloorTheCeilingOrAnotherPiece()
    {
        // Faults are gathered and not asserted one by one, so a failing run names all the
        // overlaps.
        var faults = new List<string>();
        foreach (var piece in SceneObjects.FindAll<FurnitureLogicComponent>())
        {
            foreach (var box in piece.Entity.GameObject.GetComponentsInChildren<BoxCollider>().Where(b => !b.IsTrigger))
            {
                var transform = box.GameObject.Transform;
                // Each half size is cut by a centimetre, so a piece standing on the floor or
                // against a wall does not count as reaching into it: a box 1 m wide is tested with
                // 0.49. Abs keeps the size positive under a mirrored scale.
                var half = Vector3.Abs(box.Size * transform.LossyScale) / 2f - new Vector3(0.01f);
                // The collider's centre is local, so it is scaled, then rotated and only then
                // moved to the world position.
                var centre = transform.Position + Vector3.Transform(box.Center * transform.LossyScale, transform.Rotation);
                foreach (var other in Physics.OverlapBox(centre, half, transform.Rotation, Physics.AllLayers, QueryTriggerInteraction.Ignore))
                {
                    if (!IsPartOf(other.GameObject.Transform, piece.Entity.GameObject.Transform))
                    {
                        faults.Add($"{piece.Entity.GameObject.Name} ({piece.Entity.TemplateName}) touches {other.GameObject.Name}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    private static bool IsPartOf(Transform? transform, Transform root)
    {
        // Climbs from the collider's object to the top of the scene; the root itself counts as
        // part of the piece, and running out of parents means that it is foreign.
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform == root)
            {
                return true;
            }
        }

        return false;
    }
}
