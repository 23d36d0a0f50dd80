using System.Numerics;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>
/// The player on a chair, sofa or bed: the view glides onto the seat point and walking stops (SitDown),
/// the view turns within the seat's range (Sitting), and the exit button glides it back and empties the
/// hands (StandUp). Exit presses during the glides do nothing.
/// </summary>
public sealed class SeatItemController : PlayerToolController<SeatItemState>
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SeatItem);

    public SeatItemController(EntityController player)
        : base(player)
    {
        SitDownState = new SeatSitDownState(this);
        SittingState = new SeatSittingState(this);
        StandUpState = new SeatStandUpState(this);
    }

    public SeatSitDownState SitDownState { get; }

    public SeatSittingState SittingState { get; }

    public SeatStandUpState StandUpState { get; }

    public PlayerSeatTarget? Target { get; private set; }

    /// <summary>The camera root's world rotation when the player sat down.</summary>
    public Quaternion SavedViewRotation { get; set; } = Quaternion.Identity;

    public void SetSeatSlot(PlayerSeatTarget target) => Target = target;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        Movement.LockMovement();
        Interaction.StopCheckingUseObject();
        Listen<ExitCommand>();
        EnterFirstState(SitDownState);
        IsActive = true;
    }

    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        Movement.UnlockMovement();
        Movement.UnlockLook();
        Movement.ResetViewLimits();
        StopListening();
        Movement.GetCameraRoot().LocalPosition = Vector3.Zero;
        IsActive = false;
    }

    public override void HandleCommand(IActionCommand command) => CurrentState?.OnExitRequested();
}
