using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.PhysicsBasedMovement;

/// <summary>
/// Carries the player's capsule over the ground. The capsule is shortened by the step height and floats
/// that high above the ground, held there by a snap velocity from the ground sensor, so small steps pass
/// under it and are climbed by the snap. The movement states write the wanted velocity; each physics step
/// the body is given exactly that velocity plus the snap.
/// </summary>
public sealed class CharacterPhysicsMover : Component
{
    /// <summary>Layers 0, 6 and 11: what the player can stand on.</summary>
    public const int GroundLayerMask = 2113;

    private const float MaxSnapPerStep = 0.05f;
    private const float RestingSpeed = 0.001f;

    // Fractions of the collider's height, set in the object template.
    [DataField]
    private float _stepHeight = 0.25f;
    [DataField]
    private float _colliderHeight = 2f;
    [DataField]
    private float _colliderThickness = 1f;
    [DataField]
    private Vector3 _colliderOffset = Vector3.Zero;

    private CapsuleCollider? _capsule;
    private Rigidbody? _body;
    private Transform? _transform;
    private float _sensorLength;
    private float _baseSensorLength;
    private Vector3 _snapVelocity;
    private Vector3 _stepStartVelocity;
    private Vector3 _lastAppliedVelocity;

    public GroundSensor? Sensor { get; private set; }

    /// <summary>Snapping keeps contact over a step down; the air state switches it off.</summary>
    public bool SnapToGround { get; set; } = true;

    /// <summary>The velocity the movement wants for this step, before the snap.</summary>
    public Vector3 WantedVelocity { get; set; }

    public Vector3 SnapVelocity => _snapVelocity;

    public CapsuleCollider? Capsule => _capsule;

    public bool IsGrounded { get; private set; }

    public void Setup()
    {
        _transform = Transform;
        _capsule = GameObject.GetComponent<CapsuleCollider>();
        _body = GameObject.GetComponent<Rigidbody>();
        if (_body is not null)
        {
            _body.FreezeRotation = true;
            _body.UseGravity = false;
            _body.SleepThreshold = 0f;

            // The body starts where the object was placed, not where its template was built.
            _body.Position = _transform.Position;
        }

        Sensor = new GroundSensor(_transform);

        var height = _colliderHeight;
        var center = height * _colliderOffset + new Vector3(0f, _stepHeight * height * 0.5f, 0f);
        if (_capsule is null)
        {
            Log.Warning(PlayerConstants.NoColliderMessage, GameObject.Name);
        }
        else
        {
            var capsuleHeight = height * (1f - _stepHeight);
            _capsule.Center = center;
            _capsule.Height = capsuleHeight;
            _capsule.Radius = MathF.Min(_colliderThickness * 0.5f, capsuleHeight * 0.5f);
        }

        Sensor.Origin = center;
        Sensor.Radius = _colliderThickness * 0.25f;
        Sensor.LayerMask = GroundLayerMask;
        _sensorLength = height * _stepHeight + height * (1f - _stepHeight) * 0.5f;
        _baseSensorLength = _sensorLength * 1.001f;
        Sensor.Length = _baseSensorLength;
    }

    public void BeginPhysicsStep(float dt)
    {
        _stepStartVelocity = GetVelocity();
        _snapVelocity = Vector3.Zero;
        if (Sensor is null)
        {
            return;
        }

        Sensor.Length = _baseSensorLength + (SnapToGround ? _colliderHeight * _stepHeight : 0f);
        Sensor.Cast();
        IsGrounded = Sensor.HasHit;
        if (!IsGrounded || !(dt > 0f))
        {
            return;
        }

        var offset = _sensorLength - Sensor.HitDistance;
        var correction = MathF.Sign(offset) * MathF.Min(MaxSnapPerStep, MathF.Abs(offset));
        _snapVelocity = Vector3.UnitY * correction / dt;
        if (_snapVelocity.Length() < RestingSpeed)
        {
            _snapVelocity = Vector3.Zero;
        }
    }

    public void ApplyVelocity()
    {
        var wanted = WantedVelocity;
        if (MathF.Abs(_stepStartVelocity.Y) < RestingSpeed && _lastAppliedVelocity.Y < -RestingSpeed)
        {
            // A body at rest is not pushed into what holds it.
            wanted.Y = 0f;
        }

        _lastAppliedVelocity = wanted;
        _body?.AddForce(wanted + _snapVelocity - _stepStartVelocity, ForceMode.VelocityChange);
    }

    public void KeepUpright()
    {
        if (_body is not null && _body.Rotation != Quaternion.Identity)
        {
            _body.Rotation = Quaternion.Identity;
        }
    }

    public void Teleport(Vector3 position)
    {
        if (_body is not null)
        {
            _body.Position = position;
            _body.Velocity = Vector3.Zero;
        }
        else
        {
            Transform.Position = position;
        }

        WantedVelocity = Vector3.Zero;
        _stepStartVelocity = Vector3.Zero;
    }

    public Vector3 GetPosition() => _body?.Position ?? Transform.Position;

    public Vector3 GetVelocity() => _body?.Velocity ?? Vector3.Zero;
}
