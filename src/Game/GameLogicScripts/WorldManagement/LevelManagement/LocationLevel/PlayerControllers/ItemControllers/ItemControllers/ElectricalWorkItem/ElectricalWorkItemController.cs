using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>
/// The wiring kit in the hands. The player first chooses a wall switch (SelectRoot); the tool then shows
/// that switch's wires to its consumers and wires the consumer aimed at to it or unwires it, or takes
/// another switch aimed at as the one shown (Wiring). Each press acts at once and costs nothing.
/// </summary>
public sealed class ElectricalWorkItemController : ActionCommandCatcher
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.ElectricalWorkItem);

    private ElectricalWorkItemState? _currentState;

    public ElectricalWorkItemController(EntityController player)
    {
        Hands = player.GetLogicComponent<PlayerHandsLogicComponent>() ?? throw new InvalidOperationException("The player has no hands.");
        Camera = player.GetLogicComponent<PlayerCameraLogicComponent>() ?? throw new InvalidOperationException("The player has no camera.");
        Interaction = player.GetLogicComponent<PlayerInteractionLogicComponent>() ?? throw new InvalidOperationException("The player has no interaction.");
        PlayerLogic = player.GetLogicComponent<PlayerLogicComponent>() ?? throw new InvalidOperationException("The player has no main component.");
        SelectRootState = new ElectricalWorkSelectRootState(this);
        WiringState = new ElectricalWorkWiringState(this);
    }

    public PlayerHandsLogicComponent Hands { get; }

    public PlayerCameraLogicComponent Camera { get; }

    public PlayerInteractionLogicComponent Interaction { get; }

    public PlayerLogicComponent PlayerLogic { get; }

    public ElectricalWorkSelectRootState SelectRootState { get; }

    public ElectricalWorkWiringState WiringState { get; }

    public ElectricalWorkItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<ElectricalWorkHandsController>();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        _currentState = SelectRootState;
        SelectRootState.Enter();
        IsActive = true;
    }

    /// <summary>Leaving the state takes the wires and markers back to the pool; the next activation starts by choosing a switch.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        Interaction.StopCheckingUseObject();
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        _currentState?.Exit();
        IsActive = false;
    }

    public void Tick(float deltaTime) => _currentState?.Tick(deltaTime);

    public void HandleCommand(IActionCommand command)
    {
        if (command is SpecialActionCommand { Pressed: true })
        {
            _currentState?.OnUse();
        }
    }

    /// <summary>A state may switch from inside its own entering; the state entered last is then current.</summary>
    public void SwitchItemState(ElectricalWorkItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, ElectricalWorkItemConstants.RayDistance, ElectricalWorkItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;

    /// <summary>
    /// Casts the ray and follows the target: true when it changed. Another collider of the same entity
    /// changes nothing; a miss after a hit forgets both.
    /// </summary>
    public bool Aim(ref GameObject? lastObject, ref EntityController? target)
    {
        if (CastTargetRay() is not { } hit)
        {
            if (lastObject is null)
            {
                return false;
            }

            lastObject = null;
            target = null;
            return true;
        }

        if (ReferenceEquals(hit, lastObject))
        {
            return false;
        }

        lastObject = hit;
        var entity = EntityController.GetEntityOfHit(hit);
        if (ReferenceEquals(entity, target))
        {
            return false;
        }

        target = entity;
        return true;
    }
}
