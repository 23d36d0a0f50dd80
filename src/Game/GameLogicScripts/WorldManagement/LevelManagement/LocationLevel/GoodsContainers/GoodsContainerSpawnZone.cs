using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The shop scene's delivery zone: bounds in its own space, at whose lowest corner deliveries are stacked.</summary>
public sealed class GoodsContainerSpawnZone : Component
{
    [DataField]
    private Bounds _spawnBounds = new(Vector3.Zero, Vector3.One);

    public Vector3 GetCenter() => Transform.TransformPoint(_spawnBounds.Center);

    public Vector3 GetSize() => _spawnBounds.Size;
}
