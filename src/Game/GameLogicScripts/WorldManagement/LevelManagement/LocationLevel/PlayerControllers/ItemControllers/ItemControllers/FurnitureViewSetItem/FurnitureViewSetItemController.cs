using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>
/// The colour refinisher in the hands. Aimed at placed furniture with colour options, the main action
/// starts an edit (Edit); the option keys step through its options, confirm buys the trial and cancel drops
/// it, both back to aiming (Idle). Putting the tool away drops an unconfirmed trial.
/// </summary>
public sealed class FurnitureViewSetItemController : PlayerToolController<FurnitureViewSetItemState>, IItemTool
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.FurnitureViewSetItem);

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

    public ItemBase Item { get; private set; } = ItemBase.Null;

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<FurnitureViewSetToolHandsController>();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Listen<SpecialActionCommand>();
        Listen<SelectViewSetOptionCommand>();
        Listen<CancelViewSetCommand>();
        Listen<ConfirmViewSetCommand>();
        Listen<UnequipItemCommand>();
        EnterFirstState(IdleState);
        IsActive = true;
    }

    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        Interaction.StopCheckingUseObject();
        StopListening();
        CurrentState?.Exit();
        IsActive = false;
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
                CurrentState?.OnSpecialAction();
                break;
            case SelectViewSetOptionCommand { Choice: { } choice }:
                CurrentState?.OnSelectOption(choice);
                break;
            case CancelViewSetCommand:
                CurrentState?.OnCancel();
                break;
            case ConfirmViewSetCommand:
                CurrentState?.OnConfirm();
                break;
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    /// <summary>In an edit: what the dearer options tried cost more than the chosen ones; otherwise nothing.</summary>
    public float GetTotalPrice() =>
        CurrentState == EditState && EditState.Target is { } target ? target.GetPreviewExtraCost(EditState.Item) : 0f;

    public string GetSelectedViewSetOption(string groupKey) =>
        CurrentState == EditState && EditState.Target is { } target ? target.GetPreviewOption(groupKey) : string.Empty;

    public ItemBase GetTargetItem() => CurrentState == EditState && EditState.Target is not null ? EditState.Item : ItemBase.Null;
}
