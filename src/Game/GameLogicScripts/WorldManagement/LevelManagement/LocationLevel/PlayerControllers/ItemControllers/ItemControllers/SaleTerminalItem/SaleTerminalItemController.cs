using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// The sale terminal in the hands. Aimed at placed furniture, a door or a window, it shows the sale
/// price; holding the main action on the object for a second sells it, after a question when other
/// objects go with it. Two states: aiming (Idle) and holding (Sell).
/// </summary>
public sealed class SaleTerminalItemController : PlayerToolController<SaleTerminalItemState>, IItemTool
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SaleTerminalItem);

    public SaleTerminalItemController(EntityController player)
        : base(player)
    {
        IdleState = new SaleTerminalIdleState(this);
        SellState = new SaleTerminalSellState(this);
    }

    public SaleTerminalIdleState IdleState { get; }

    public SaleTerminalSellState SellState { get; }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Handed over by the rig when it shows; none while the player has no view.</summary>
    public SaleTerminalItemView? ItemView { get; private set; }

    protected override float Reach => SaleTerminalItemConstants.RayDistance;

    public void SetItem(ItemBase item) => Item = item ?? ItemBase.Null;

    public void SetItemView(SaleTerminalItemView? view) => ItemView = view;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<SaleTerminalHandsController>();
        Listen<SpecialActionCommand>();
        Listen<UnequipItemCommand>();
        EnterFirstState(IdleState);
        IsActive = true;
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, SoundNames.PickUpFurnitureSound, loop: false);
    }

    /// <summary>The current state gets no exit: the next activation starts aiming afresh.</summary>
    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        StopListening();
        IsActive = false;
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case SpecialActionCommand { Pressed: true }:
                CurrentState?.OnSpecialAction();
                break;
            case UnequipItemCommand:
                Equipment.UnequipItem();
                break;
        }
    }
}
