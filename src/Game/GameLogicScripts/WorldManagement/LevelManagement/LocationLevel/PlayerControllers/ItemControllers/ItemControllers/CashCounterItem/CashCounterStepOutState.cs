using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>The view glides back onto the player's body, looking where it looked before stepping in; then the hands are empty again.</summary>
public sealed class CashCounterStepOutState(CashCounterItemController controller) : CashCounterItemState(controller)
{
    private readonly CameraGlide _glide = new();

    public override void Enter()
    {
        var movement = Controller.Movement;
        movement.ResetViewLimits();
        movement.LockLook();
        var cameraRoot = movement.GetCameraRoot();
        var body = cameraRoot.Parent ?? cameraRoot;
        _glide.Start(cameraRoot, body.Position, Controller.SavedViewRotation);
    }

    public override void Tick(float deltaTime)
    {
        if (!_glide.Advance(deltaTime))
        {
            return;
        }

        var angles = Controller.Movement.GetCameraRoot().EulerAngles;
        Controller.Movement.SetViewAngles(MathExtensions.WrapAngle(angles.Y), MathExtensions.WrapAngle(angles.X));
        Controller.Equipment.UnequipItem();
    }

    public override void Exit() => Controller.Movement.UnlockLook();
}
