using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>Where the player appears in a location: position and view yaw in degrees.</summary>
public sealed class PlayerLocationLevelProperties
{
    public const string Key = "player_location_level_properties";

    private static readonly PlayerLocationLevelProperties EmptyInstance = new(Vector3.Zero, 0f);

    private PlayerLocationLevelProperties(Vector3 spawnPosition, float spawnRotation)
    {
        SpawnPosition = spawnPosition;
        SpawnRotation = spawnRotation;
    }

    public static PlayerLocationLevelProperties Empty => EmptyInstance;

    public Vector3 SpawnPosition { get; }

    public float SpawnRotation { get; }

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    /// <summary>The block of a level template object, or the shared empty block when it is absent or null.</summary>
    public static PlayerLocationLevelProperties FromJson(JsonNode levelTemplate)
    {
        if (!levelTemplate.HasValue(Key))
        {
            return EmptyInstance;
        }

        var block = levelTemplate.GetNode(Key);
        return new PlayerLocationLevelProperties(block.GetVector3("spawn_position"), block.GetFloat("spawn_rotation"));
    }
}
