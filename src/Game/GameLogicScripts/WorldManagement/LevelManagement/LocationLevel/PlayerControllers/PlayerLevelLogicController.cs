using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;

/// <summary>
/// The player of a location: the first controller of every location, so its steps run before the others'.
/// Once the entities are ready it creates the player at the level template's spawn point, turns the view to
/// the spawn direction and opens the HUD; it puts the player back there on request, and when the player has
/// fallen out of the world.
/// </summary>
public sealed class PlayerLevelLogicController : LevelLogicController
{
    /// <summary>A body this far below the spawn point has left the scene and will never land.</summary>
    public const float FallLimitBelowSpawn = 30f;

    private EntityController? _player;
    private PlayerMovementLogicComponent? _movement;

    public PlayerLocationLevelProperties Properties { get; private set; } = PlayerLocationLevelProperties.Empty;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        Properties = template.PlayerLocationProperties;
        if (Properties.IsEmpty)
        {
            Log.Error(PlayerConstants.MissingPropertiesMessage, template.Name);
        }
    }

    public override void OnEntitiesReady() => SpawnPlayer();

    public override void Tick(float deltaTime)
    {
        if (_movement is { Data.MovementStatesSharedData: not null } movement
            && movement.GetBodyPosition().Y < Properties.SpawnPosition.Y - FallLimitBelowSpawn)
        {
            ResetPlayerToSpawn();
        }
    }

    public override void Dispose()
    {
        _movement = null;
        _player = null;
    }

    /// <summary>None before the spawn, and when the player could not be created.</summary>
    public EntityController? GetPlayerEntity() => _player;

    /// <summary>Back at the spawn point at rest, looking along the spawn direction with level pitch.</summary>
    public void ResetPlayerToSpawn()
    {
        if (_movement is null)
        {
            return;
        }

        _movement.TeleportTo(Properties.SpawnPosition);
        _movement.SetViewAngles(Properties.SpawnRotation, 0f);
    }

    private void SpawnPlayer()
    {
        var entities = LocationLevelManager?.EntitiesManager;
        var player = entities?.CreateEntity(PlayerConstants.PlayerTemplateName);
        if (entities is null || player is null)
        {
            return;
        }

        _player = player;
        player.CachedTransform.Position = Properties.SpawnPosition;
        entities.RestorePendingEntities();
        if (player.IsDisabled)
        {
            return;
        }

        _movement = player.GetLogicComponent<PlayerMovementLogicComponent>();
        _movement?.SetViewAngles(Properties.SpawnRotation, 0f);
        player.GetLogicComponent<PlayerLogicComponent>()?.OpenHud();
    }
}
