using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// The sale terminal in the hands. Aimed at placed furniture, a door or a window, it shows the sale
/// price; holding the main action on the object for a second sells it, after a question when other
/// objects go with it. Two states: aiming (Idle) and holding (Sell).
/// </summary>
public sealed class SaleTerminalItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SaleTerminalItem);

    private SaleTerminalItemState? _currentState;

    public SaleTerminalItemController(EntityController player)
        : base(player)
    {
        IdleState = new SaleTerminalIdleState(this);
        SellState = new SaleTerminalSellState(this);
    }

    public SaleTerminalIdleState IdleState { get; }

    public SaleTerminalSellState SellState { get; }

    public SaleTerminalItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Handed over by the rig when it shows; none while the player has no view.</summary>
    public SaleTerminalItemView? ItemView { get; private set; }

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void SetItemView(SaleTerminalItemView? view) => ItemView = view;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<SaleTerminalHandsController>();
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<UnequipItemCommand>(this);
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, SoundNames.PickUpFurnitureSound, loop: false);
    }

    /// <summary>The current state gets no exit: the next activation starts aiming afresh.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<UnequipItemCommand>(this);
        IsActive = false;
    }

    public void Tick(float deltaTime) => _currentState?.Tick(deltaTime);

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
                _currentState?.OnSpecialAction();
                break;
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    /// <summary>A state may switch from inside its own entering; the state entered last is then current.</summary>
    public void SwitchItemState(SaleTerminalItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, SaleTerminalItemConstants.RayDistance, SaleTerminalItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;
}
