using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The on-screen twins of the option keys: the arrows through a piece's colour groups and options, keeping
/// the desktop's last choice of group, the confirm and cancel of colour editing and the grid-step button.
/// Each tool's view carries only the buttons its tools listen for.
/// </summary>
public sealed class UiHudCommandButtonsView : UiBaseWidgetView
{
    /// <summary>The grid-step button steps through the furniture tools' five steps and back to the first.</summary>
    private const int GridSizeCount = 5;

    [DataField]
    private UiButtonCustom? _previousGroupButton = null;
    [DataField]
    private UiButtonCustom? _nextGroupButton = null;
    [DataField]
    private UiButtonCustom? _previousOptionButton = null;
    [DataField]
    private UiButtonCustom? _nextOptionButton = null;
    [DataField]
    private UiButtonCustom? _confirmViewSetButton = null;
    [DataField]
    private UiButtonCustom? _cancelViewSetButton = null;
    [DataField]
    private UiButtonCustom? _gridSizeButton = null;

    protected override void OnInit()
    {
        Attach(_previousGroupButton, () => PlayerInput()?.StepViewSetOptionGroup(-1));
        Attach(_nextGroupButton, () => PlayerInput()?.StepViewSetOptionGroup(1));
        Attach(_previousOptionButton, () => PlayerInput()?.SelectViewSetOption(forward: 0));
        Attach(_nextOptionButton, () => PlayerInput()?.SelectViewSetOption(forward: 1));
        Attach(_confirmViewSetButton, static () => ActionCommands.Fire<ConfirmViewSetCommand>());
        Attach(_cancelViewSetButton, static () => ActionCommands.Fire<CancelViewSetCommand>());
        Attach(_gridSizeButton, static () => ActionCommands.Fire<SelectGridSizeCommand>((GameSettingsManager.Current.Gameplay.FurnitureGridStepIndex + 1) % GridSizeCount));
    }

    // The option arrows share the player's choice of group with the arrow keys.
    private static PlayerInputLogicComponent? PlayerInput() =>
        LocationLevelManager.GetCurrent()?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()?.GetLogicComponent<PlayerInputLogicComponent>();

    private void Attach(UiButtonCustom? button, Action handler)
    {
        button?.InitWidget(this, null);
        button?.AddClickHandler(handler);
    }
}
