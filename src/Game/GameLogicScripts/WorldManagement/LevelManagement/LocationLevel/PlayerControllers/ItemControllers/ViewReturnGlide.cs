using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// Leaving a seat spot (a counter's, a chair's): the view glides back onto the player's body with the
/// default limits, looking where it looked before the tool glided it away; then the hands are empty again.
/// </summary>
public sealed class ViewReturnGlide(PlayerToolController tool)
{
    private readonly CameraGlide _glide = new();

    public void Start(Quaternion savedViewRotation)
    {
        var movement = tool.Movement;
        movement.ResetViewLimits();
        movement.LockLook();
        var cameraRoot = movement.GetCameraRoot();
        var body = cameraRoot.Parent ?? cameraRoot;
        _glide.Start(cameraRoot, body.Position, savedViewRotation);
    }

    /// <summary>Unequipping at the end deactivates the tool.</summary>
    public void Tick(float deltaTime)
    {
        if (!_glide.Advance(deltaTime))
        {
            return;
        }

        var angles = tool.Movement.GetCameraRoot().EulerAngles;
        tool.Movement.SetViewAngles(MathExtensions.WrapAngle(angles.Y), MathExtensions.WrapAngle(angles.X));
        tool.Equipment.UnequipItem();
    }
}
