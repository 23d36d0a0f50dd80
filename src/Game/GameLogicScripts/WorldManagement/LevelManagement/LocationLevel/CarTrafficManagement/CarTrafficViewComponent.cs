/*
 * Ticks only while attached to an entity, turning every listed wheel by the same angle each frame.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

/// <summary>Spins a street car's wheels at a fixed rate, whatever its speed.</summary>
public sealed class CarTrafficViewComponent : EntityViewComponent, ITickable
{
    /// <summary>Degrees a second.</summary>
    public const float WheelSpin = 1000f;

    [DataField]
    private List<Transform> _wheelTransforms = [];

    public IReadOnlyList<Transform> Wheels => _wheelTransforms;

    public override void OnAttached() => Entity?.AddTickable(this);

    public override void OnDetached() => Entity?.RemoveTickable(this);

    public void Tick(float delta)
    {
        // The angle grows with the frame time: 0.016 seconds at 1000 degrees a second is 16
        // degrees.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, delta * WheelSpin * MathF.PI / 180f);
        foreach (var wheel in _wheelTransforms)
        {
            // Multiplying on the right turns the wheel about its own X axis, however it is
            // mounted.
            wheel.LocalRotation *= turn;
        }
    }
}
