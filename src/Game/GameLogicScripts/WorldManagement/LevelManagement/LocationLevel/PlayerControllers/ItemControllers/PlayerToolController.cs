using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// What every tool in the hands drives: the player's hands, camera, interaction, HUD, equipment and
/// movement, looked up once as the tool's controller is made, the commands it listens to while it is
/// active, and the ray it aims with.
/// </summary>
public abstract class PlayerToolController : ActionCommandCatcher
{
    private readonly List<Action<ActionCommandCatcher>> _unsubscribers = [];

    protected PlayerToolController(EntityController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        Player = player;
        Hands = player.GetLogicComponent<PlayerHandsLogicComponent>() ?? throw new InvalidOperationException("The player has no hands.");
        Camera = player.GetLogicComponent<PlayerCameraLogicComponent>() ?? throw new InvalidOperationException("The player has no camera.");
        Interaction = player.GetLogicComponent<PlayerInteractionLogicComponent>() ?? throw new InvalidOperationException("The player has no interaction.");
        PlayerLogic = player.GetLogicComponent<PlayerLogicComponent>() ?? throw new InvalidOperationException("The player has no main component.");
        Equipment = player.GetLogicComponent<PlayerItemEquipmentLogicComponent>() ?? throw new InvalidOperationException("The player has no equipment.");
        Movement = player.GetLogicComponent<PlayerMovementLogicComponent>() ?? throw new InvalidOperationException("The player has no movement.");
    }

    public EntityController Player { get; }

    public PlayerHandsLogicComponent Hands { get; }

    public PlayerCameraLogicComponent Camera { get; }

    public PlayerInteractionLogicComponent Interaction { get; }

    public PlayerLogicComponent PlayerLogic { get; }

    public PlayerItemEquipmentLogicComponent Equipment { get; }

    public PlayerMovementLogicComponent Movement { get; }

    /// <summary>True between the tool's activation and its deactivation; its manager ticks it only then.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>Metres the target ray reaches.</summary>
    protected virtual float Reach => ItemEquipmentConstants.TargetRayDistance;

    public abstract void HandleCommand(IActionCommand command);

    /// <summary>What lies under the crosshair within the tool's reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, Reach, ItemEquipmentConstants.TargetLayerMask, ignoreTriggers: true) ? hit.GameObject : null;

    /// <summary>Hears the command until <see cref="StopListening"/>.</summary>
    protected void Listen<T>() where T : class, IActionCommand
    {
        ActionCommands.Subscribe<T>(this);
        _unsubscribers.Add(ActionCommands.Unsubscribe<T>);
    }

    /// <summary>Drops every command the tool listens to, as it is put away.</summary>
    protected void StopListening()
    {
        foreach (var unsubscribe in _unsubscribers)
        {
            unsubscribe(this);
        }

        _unsubscribers.Clear();
    }
}
