using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>
/// The wiring kit in the hands. The player first chooses a wall switch (SelectRoot); the tool then shows
/// that switch's wires to its consumers and wires the consumer aimed at to it or unwires it, or takes
/// another switch aimed at as the one shown (Wiring). Each press acts at once and costs nothing.
/// </summary>
public sealed class ElectricalWorkItemController : PlayerToolController<ElectricalWorkItemState>, IItemTool
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.ElectricalWorkItem);

    public ElectricalWorkItemController(EntityController player)
        : base(player)
    {
        SelectRootState = new ElectricalWorkSelectRootState(this);
        WiringState = new ElectricalWorkWiringState(this);
    }

    public ElectricalWorkSelectRootState SelectRootState { get; }

    public ElectricalWorkWiringState WiringState { get; }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<ElectricalWorkHandsController>();
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Listen<SpecialActionCommand>();
        EnterFirstState(SelectRootState);
        IsActive = true;
    }

    /// <summary>Leaving the state takes the wires and markers back to the pool; the next activation starts by choosing a switch.</summary>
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
        if (command is SpecialActionCommand { Pressed: true })
        {
            CurrentState?.OnUse();
        }
    }
}
