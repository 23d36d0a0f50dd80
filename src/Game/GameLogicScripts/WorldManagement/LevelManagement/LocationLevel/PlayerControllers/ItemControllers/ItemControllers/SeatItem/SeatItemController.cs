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
public sealed class SeatItemController : PlayerToolController
{
    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SeatItem);

    private SeatItemState? _currentState;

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

    public SeatItemState? CurrentState => _currentState;

    public PlayerSeatTarget? Target { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>The camera root's world rotation when the player sat down.</summary>
    public Quaternion SavedViewRotation { get; set; } = Quaternion.Identity;

    public void SetSeatSlot(PlayerSeatTarget target) => Target = target;

    public void Activate()
    {
        PlayerLogic.SetHudMode(HudMode);
        Hands.SelectHands<EmptyHandsController>();
        Movement.LockMovement();
        Interaction.StopCheckingUseObject();
        ActionCommands.Subscribe<ExitCommand>(this);
        _currentState = SitDownState;
        SitDownState.Enter();
        IsActive = true;
    }

    public void Deactivate()
    {
        PlayerLogic.HideActionHint();
        PlayerLogic.ResetActionProgress(true);
        Movement.UnlockMovement();
        Movement.UnlockLook();
        Movement.ResetViewLimits();
        ActionCommands.Unsubscribe<ExitCommand>(this);
        Movement.GetCameraRoot().LocalPosition = Vector3.Zero;
        IsActive = false;
    }

    public void Tick(float deltaTime)
    {
        if (IsActive)
        {
            _currentState?.Tick(deltaTime);
        }
    }

    public override void HandleCommand(IActionCommand command) => _currentState?.OnExitRequested();

    public void SwitchItemState(SeatItemState state)
    {
        _currentState?.Exit();
        _currentState = state;
        state.Enter();
    }
}
