using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>
/// A baseboard in the hands. The strip aimed at shows it as a preview while it can take it; the special
/// action fits it in a timed action on the same strip, paid at the item's exact price.
/// </summary>
public sealed class BaseboardItemController : PlayerToolController
{
    /// <summary>Seconds the crosshair must stay on the strip.</summary>
    public const float FitDuration = 0.75f;

    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.EmptyHands);

    private BaseboardItemState? _currentState;

    public BaseboardItemController(EntityController player)
        : base(player)
    {
        IdleState = new BaseboardIdleState(this);
        ActionState = new BaseboardActionState(this);
    }

    public BaseboardIdleState IdleState { get; }

    public BaseboardActionState ActionState { get; }

    public BaseboardItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Handed over by the baseboard rig when it shows.</summary>
    public BaseboardApplyToolItemVIew? ItemView { get; private set; }

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void SetItemView(BaseboardApplyToolItemVIew? view) => ItemView = view;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<BaseboardHandsController>();
        ItemView?.SetItem(Item);
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<ScreenTapCommand>(this);
        ActionCommands.Subscribe<UnequipItemCommand>(this);
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
    }

    /// <summary>Leaves the current state, so that no strip keeps a preview.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<ScreenTapCommand>(this);
        ActionCommands.Unsubscribe<UnequipItemCommand>(this);
        _currentState?.Exit();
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
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    public void SwitchItemState(BaseboardItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, SurfaceFinishingItemConstants.RayDistance, SurfaceFinishingItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;
}
