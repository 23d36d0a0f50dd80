/*
 * Glides the camera from the player's own view to the counter's seat, then hands over to the
 * operating state. Enter saves the present rotation for the later step out and locks the look;
 * Tick drives the glide and, once it has ended, sets the view limits around the direction reached
 * and switches states; Exit unlocks the look.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>The view glides onto the counter's seat spot; then it may turn a quarter to either side and tilt a little.</summary>
public sealed class CashCounterStepInState(CashCounterItemController controller) : CashCounterItemState(controller)
{
    public const float YawRange = 90f;
    public const float PitchMin = -30f;
    public const float PitchMax = 35f;

    private readonly CameraGlide _glide = new();

    public override void Enter()
    {
        var cameraRoot = Controller.Movement.GetCameraRoot();
        // Read before the glide turns the camera, because the step-out state returns the view to
        // this rotation.
        Controller.SavedViewRotation = cameraRoot.Rotation;
        Controller.Movement.LockLook();
        // With no counter or no seat spot the camera root is its own goal, so the view stays where
        // it is.
        var seat = Controller.Counter?.GetPlayerSeatSpot() ?? cameraRoot;
        _glide.Start(cameraRoot, seat.Position, seat.Rotation);
    }

    public override void Tick(float deltaTime)
    {
        if (!_glide.Advance(deltaTime))
        {
            return;
        }

        var angles = Controller.Movement.GetCameraRoot().EulerAngles;
        var yaw = MathExtensions.WrapAngle(angles.Y);
        var pitch = MathExtensions.WrapAngle(angles.X);
        // Yaw limits follow the direction reached, while pitch limits are fixed: a final yaw of 30
        // allows -60 to 120.
        Controller.Movement.SetViewLimits(yaw - YawRange, yaw + YawRange, PitchMin, PitchMax);
        Controller.Movement.SetViewAngles(yaw, pitch);
        Controller.SwitchItemState(Controller.OperateState);
    }

    public override void Exit() => Controller.Movement.UnlockLook();
}
