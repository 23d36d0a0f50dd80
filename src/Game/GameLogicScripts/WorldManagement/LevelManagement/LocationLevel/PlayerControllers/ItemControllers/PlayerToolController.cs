using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// What every tool in the hands drives: the player's hands, camera, interaction, HUD, equipment and
/// movement, looked up once as the tool's controller is made, and the commands it subscribes to.
/// </summary>
public abstract class PlayerToolController : ActionCommandCatcher
{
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

    public abstract void HandleCommand(IActionCommand command);
}
