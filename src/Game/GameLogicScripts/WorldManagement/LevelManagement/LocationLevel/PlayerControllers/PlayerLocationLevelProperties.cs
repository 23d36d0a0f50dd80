using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>Where the player appears in a location: position and view yaw in degrees.</summary>
public sealed class PlayerLocationLevelProperties
{
    public const string Key = "player_location_level_properties";

    public static readonly JsonFieldTable<PlayerLocationLevelProperties> Fields = new JsonFieldTable<PlayerLocationLevelProperties>()
        .Value("spawn_position", (json, key) => json.GetVector3(key), (p, v) => p.SpawnPosition = v)
        .Float("spawn_rotation", 0f, p => p.SpawnRotation, (p, v) => p.SpawnRotation = v);

    private static readonly PlayerLocationLevelProperties EmptyInstance = new();

    private PlayerLocationLevelProperties()
    {
    }

    private PlayerLocationLevelProperties(JsonNode block) => Fields.Read(this, block);

    public static PlayerLocationLevelProperties Empty => EmptyInstance;

    public Vector3 SpawnPosition { get; private set; }

    public float SpawnRotation { get; private set; }

    public bool IsEmpty => ReferenceEquals(this, EmptyInstance);

    /// <summary>The block of a level template object, or the shared empty block when it is absent or null.</summary>
    public static PlayerLocationLevelProperties FromJson(JsonNode levelTemplate) =>
        levelTemplate.HasValue(Key) ? new PlayerLocationLevelProperties(levelTemplate.GetNode(Key)) : EmptyInstance;
}
