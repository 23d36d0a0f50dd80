/*
 * Moves the camera root onto the seat with a CameraGlide while looking around is locked, then sets
 * view limits for the slot type and hands over to SittingState.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>The view glides onto the seat point; then, sitting or lying, it may turn a quarter to either side and tilt within the seat's range.</summary>
public sealed class SeatSitDownState(SeatItemController controller) : SeatItemState(controller)
{
    public const float YawRange = 90f;
    public const float SitPitchMin = -30f;
    public const float SitPitchMax = 35f;
    public const float LiePitchMin = -90f;
    public const float LiePitchMax = -6f;

    private readonly CameraGlide _glide = new();

    public override void Enter()
    {
        var cameraRoot = Controller.Movement.GetCameraRoot();
        // Saved before the glide starts turning the camera root, or the standing rotation would be
        // lost.
        Controller.SavedViewRotation = cameraRoot.Rotation;
        Controller.Movement.LockLook();
        // With no target the view glides to where it already is.
        var seat = Controller.Target?.Seat ?? cameraRoot;
        _glide.Start(cameraRoot, seat.Position, seat.Rotation);
    }

    public override void Tick(float deltaTime)
    {
        if (!_glide.Advance(deltaTime))
        {
            return;
        }

        var angles = Controller.Movement.GetCameraRoot().EulerAngles;
        // The yaw limits are centred on where the glide ended: a yaw of 30 allows -60 to 120.
        var yaw = MathExtensions.WrapAngle(angles.Y);
        var pitch = MathExtensions.WrapAngle(angles.X);
        var type = Controller.Target?.Slot.GetSlotType() ?? SeatSlotType.None;
        // A slot of type None gets no limits, yet the player still ends up in SittingState.
        if (type != SeatSlotType.None)
        {
            var (pitchMin, pitchMax) = type == SeatSlotType.Lie ? (LiePitchMin, LiePitchMax) : (SitPitchMin, SitPitchMax);
            Controller.Movement.SetViewLimits(yaw - YawRange, yaw + YawRange, pitchMin, pitchMax);
            Controller.Movement.SetViewAngles(yaw, pitch);
        }

        Controller.SwitchItemState(Controller.SittingState);
    }

    /// <summary>
    /// Look stays locked until here, so the player cannot turn the view against the glide.
    /// </summary>
    public override void Exit() => Controller.Movement.UnlockLook();
}
