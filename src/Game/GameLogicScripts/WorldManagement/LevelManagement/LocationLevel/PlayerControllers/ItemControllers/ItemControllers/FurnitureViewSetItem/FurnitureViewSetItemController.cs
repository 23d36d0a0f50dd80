using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>
/// The colour refinisher in the hands. Aimed at placed furniture with colour options, the main action
/// starts an edit (Edit); the option keys step through its options, confirm buys the trial and cancel drops
/// it, both back to aiming (Idle). Putting the tool away drops an unconfirmed trial.
/// </summary>
public sealed class FurnitureViewSetItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.FurnitureViewSetItem);

    private FurnitureViewSetItemState? _currentState;

    public FurnitureViewSetItemController(EntityController player)
        : base(player)
    {
        Input = player.GetLogicComponent<PlayerInputLogicComponent>();
        IdleState = new FurnitureViewSetIdleState(this);
        EditState = new FurnitureViewSetEditState(this);
    }

    /// <summary>Told the groups of the piece being edited, which the up and down keys step through.</summary>
    public PlayerInputLogicComponent? Input { get; }

    public FurnitureViewSetIdleState IdleState { get; }

    public FurnitureViewSetEditState EditState { get; }

    public FurnitureViewSetItemState? CurrentState => _currentState;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    public bool IsActive { get; private set; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<FurnitureViewSetToolHandsController>();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        ActionCommands.Subscribe<SpecialActionCommand>(this);
        ActionCommands.Subscribe<SelectViewSetOptionCommand>(this);
        ActionCommands.Subscribe<CancelViewSetCommand>(this);
        ActionCommands.Subscribe<ConfirmViewSetCommand>(this);
        ActionCommands.Subscribe<UnequipItemCommand>(this);
        _currentState = IdleState;
        IdleState.Enter();
        IsActive = true;
    }

    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        Interaction.StopCheckingUseObject();
        ActionCommands.Unsubscribe<SpecialActionCommand>(this);
        ActionCommands.Unsubscribe<SelectViewSetOptionCommand>(this);
        ActionCommands.Unsubscribe<CancelViewSetCommand>(this);
        ActionCommands.Unsubscribe<ConfirmViewSetCommand>(this);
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
                _currentState?.OnSpecialAction();
                break;
            case SelectViewSetOptionCommand { Choice: { } choice }:
                _currentState?.OnSelectOption(choice);
                break;
            case CancelViewSetCommand:
                _currentState?.OnCancel();
                break;
            case ConfirmViewSetCommand:
                _currentState?.OnConfirm();
                break;
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    public void SwitchItemState(FurnitureViewSetItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }

    /// <summary>In an edit: what the dearer options tried cost more than the chosen ones; otherwise nothing.</summary>
    public float GetTotalPrice() =>
        _currentState == EditState && EditState.Target is { } target ? target.GetPreviewExtraCost(EditState.Item) : 0f;

    public string GetSelectedViewSetOption(string groupKey) =>
        _currentState == EditState && EditState.Target is { } target ? target.GetPreviewOption(groupKey) : string.Empty;

    public ItemBase GetTargetItem() => _currentState == EditState && EditState.Target is not null ? EditState.Item : ItemBase.Null;

    /// <summary>What lies under the crosshair within reach, triggers left out.</summary>
    public GameObject? CastTargetRay() =>
        Camera.RaycastFromScreenCenter(out var hit, FurnitureViewSetItemConstants.RayDistance, FurnitureViewSetItemConstants.TargetLayerMask, ignoreTriggers: true)
            ? hit.GameObject
            : null;
}
