using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// An item used on what the crosshair aims at: a state that aims and judges the target, and timed actions
/// on it. The special action pressed, or a tap on the screen, is the current state's use; a tool that its
/// button puts away listens to that button too.
/// </summary>
public abstract class AimedToolController : PlayerToolController<AimedToolState>, IItemTool
{
    private readonly PlayerHudMode _hudMode;
    private readonly bool _putAwayByButton;

    protected AimedToolController(EntityController player, PlayerHudButtonsMode buttons, bool putAwayByButton)
        : base(player)
    {
        _hudMode = new PlayerHudMode(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, buttons);
        _putAwayByButton = putAwayByButton;
    }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>The state each activation starts in.</summary>
    protected abstract AimedToolState FirstState { get; }

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(_hudMode);
        SelectHands();
        Listen<SpecialActionCommand>();
        Listen<ScreenTapCommand>();
        if (_putAwayByButton)
        {
            Listen<UnequipItemCommand>();
        }

        OnActivating();
        EnterFirstState(FirstState);
        IsActive = true;
    }

    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        StopListening();
        OnDeactivated();
        IsActive = false;
    }

    /// <summary>The release of the special action is ignored.</summary>
    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
            case ScreenTapCommand:
                CurrentState?.OnUse();
                break;
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }

    protected abstract void SelectHands();

    /// <summary>Once the commands are heard, before the first state is entered: where the item view learns what is held.</summary>
    protected virtual void OnActivating()
    {
    }

    /// <summary>Once the commands are dropped. The current state is not left unless the tool says so.</summary>
    protected virtual void OnDeactivated()
    {
    }
}
