using System.Numerics;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// The charged throw: the longer the drop button is held, up to 1.5 s, the harder the box flies on its
/// release; at full charge it flies without waiting. The box keeps the player's own velocity either way.
/// </summary>
public sealed class GoodsContainerDropState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    private Vector3 _topCentreOffset;
    private float _chargeTime;

    /// <summary>The strength of the last throw, 0 to 1.</summary>
    public float LastStrength { get; private set; }

    public override void Enter()
    {
        _topCentreOffset = Controller.TopCentreOffset();
        _chargeTime = 0f;
    }

    public override void Tick(float deltaTime)
    {
        Controller.KeepInHands(_topCentreOffset);
        _chargeTime += deltaTime;
        var progress = Math.Clamp(_chargeTime / GoodsContainerItemConstants.ThrowChargeTime, 0f, 1f);
        Controller.PlayerLogic.SetActionProgress(progress);
        if (progress >= 1f)
        {
            Throw(1f);
        }
    }

    public override void OnButtonReleased(GoodsContainerItemInteractionType type)
    {
        if (type == GoodsContainerItemInteractionType.DropContainer)
        {
            Throw(Math.Clamp(_chargeTime / GoodsContainerItemConstants.ThrowChargeTime, 0f, 1f));
        }
    }

    private void Throw(float strength)
    {
        LastStrength = strength;
        if (Controller.Box is { IsDestroyed: false } box)
        {
            var velocity = Controller.Movement.GetVelocity();
            var forward = Controller.CameraTransform?.Forward ?? Vector3.UnitZ;
            box.DropToPhysics();
            var body = box.Data.PhysicallyMovableObject;
            body?.AddForce(velocity, ForceMode.VelocityChange);
            body?.AddForce((forward * GoodsContainerItemConstants.ThrowForwardImpulse * strength) + (Vector3.UnitY * GoodsContainerItemConstants.ThrowUpwardImpulse * strength), ForceMode.Impulse);
            GoodsContainerItemController.PlaySound(GoodsContainerItemConstants.DropSound);
        }

        Controller.Equipment.UnequipItem();
    }
}
