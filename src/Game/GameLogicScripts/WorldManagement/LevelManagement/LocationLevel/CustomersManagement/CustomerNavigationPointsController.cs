using System.Numerics;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The shop scene's points of the customers' walk: the shop and storage entries, where they appear and where they go when they leave.</summary>
public sealed class CustomerNavigationPointsController : Component
{
    [DataField]
    private Transform? _shopEnterPoint = null;

    [DataField]
    private Transform? _storageEnterPoint = null;

    [DataField]
    private Transform?[] _customersSpawnPoints = [];

    [DataField]
    private Transform?[] _customersDestinationPoints = [];

    public Vector3 GetShopEnterPoint() => _shopEnterPoint?.Position ?? Vector3.Zero;

    public Vector3 GetStorageEnterPoint() => _storageEnterPoint?.Position ?? Vector3.Zero;

    public Vector3 GetRandomSpawnPoint() => RandomOf(_customersSpawnPoints);

    public Vector3 GetRandomDestinationPoint() => RandomOf(_customersDestinationPoints);

    /// <summary>Every point the scene sets: the shop and storage entries, the spawn points, the destinations.</summary>
    public IEnumerable<Transform> GetAllPoints() =>
        new[] { _shopEnterPoint, _storageEnterPoint }.Concat(_customersSpawnPoints).Concat(_customersDestinationPoints).OfType<Transform>();

    private static Vector3 RandomOf(Transform?[] points) =>
        points.Length == 0 ? Vector3.Zero : points[EngineRandom.Range(0, points.Length)]?.Position ?? Vector3.Zero;
}
