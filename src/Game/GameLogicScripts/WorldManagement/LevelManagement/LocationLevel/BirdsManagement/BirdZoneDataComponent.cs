using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.BirdsManagement;

/// <summary>A flight volume over the street, how many birds fly in it and how deep they dive; the birds and landing spots it runs.</summary>
public sealed class BirdZoneDataComponent : EntityDataComponent
{
    public static readonly IReadOnlyList<string> BirdTemplateNames = ["Seagull"];

    /// <summary>Drawn once: the minimum inclusive, the maximum exclusive.</summary>
    public IntRange MinMaxBirdCount = new(3, 7);

    /// <summary>Relative to the zone's position, neither turned nor scaled by it.</summary>
    public Bounds ZoneBounds = new(System.Numerics.Vector3.Zero, System.Numerics.Vector3.One);

    public float MaxDiveDistance = 4f;

    public List<BirdController> BirdControllers { get; } = [];

    public List<IBirdLandingSpot> LandingSpotControllers { get; } = [];
}
