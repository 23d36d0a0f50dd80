using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop in the hands: aimed at a dirt spot, the special action or a tap cleans it away in a short timed action, for free.</summary>
public sealed class MopItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);

    private MopItemState? _currentState;

    public MopItemController(EntityController player)
        : base(player)
    {
        IdleState = new MopIdleState(this);
        ActionState = new MopActionState(this);
    }

    public MopIdleState IdleState { get; }

    public MopActionState ActionState { get; }

    public MopItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<MopHandsController>();
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
    }

    /// <summary>The current state is not left: the next activation starts aiming afresh.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        IsActive = false;
    }

    public void Tick(float deltaTime) => _currentState?.Tick(deltaTime);

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
            case ScreenTapCommand:
                _currentState?.OnUse();
                break;
        }
    }

    public void SwitchItemState(MopItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, MopItemConstants.RayDistance, MopItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;
}
