/*
 * Carries the box from its resting pose to the hold pose over several ticks. Enter records the
 * start pose and fixes the duration; Tick blends towards the hold pose and switches to the hold
 * state once the full time has passed.
 */
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>Lifts the box from where it lay into the hands, faster for a shorter way, then holds it.</summary>
public sealed class GoodsContainerTakeState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    private Vector3 _topCentreOffset;
    private Vector3 _startPosition;
    private Quaternion _startRotation = Quaternion.Identity;
    private float _elapsed;
    private float _duration;

    public override void Enter()
    {
        _topCentreOffset = Controller.TopCentreOffset();
        var box = Controller.Box?.Entity.CachedTransform;
        _startPosition = box?.Position ?? Vector3.Zero;
        _startRotation = box?.Rotation ?? Quaternion.Identity;
        var (target, _) = Controller.HoldPose(_topCentreOffset);
        _elapsed = 0f;
        // Travel time is distance over speed, held between the two limits, so a box that is
        // already close still takes the minimum time.
        _duration = Math.Clamp(Vector3.Distance(target, _startPosition) / GoodsContainerItemConstants.TakeSpeed, GoodsContainerItemConstants.MinTakeDuration, GoodsContainerItemConstants.MaxTakeDuration);
        GoodsContainerItemController.PlaySound(GoodsContainerItemConstants.TakeSound);
    }

    public override void Tick(float deltaTime)
    {
        _elapsed += deltaTime;
        var t = Math.Clamp(_elapsed / _duration, 0f, 1f);
        // The target is worked out anew each tick because the camera may move during the lift. At
        // t = 0.25 the box is a quarter of the way from its start to wherever the hold pose is
        // now.
        var (target, rotation) = Controller.HoldPose(_topCentreOffset);
        Controller.Box?.Entity.CachedTransform.SetPositionAndRotation(
            _startPosition + (t * (target - _startPosition)),
            Quaternion.Slerp(_startRotation, rotation, t));
        if (t >= 1f)
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
        }
    }
}
