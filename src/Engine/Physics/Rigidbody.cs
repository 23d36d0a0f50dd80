using System.Numerics;
using Engine.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Makes its object a moving body: dynamic (pushed by gravity, forces and contacts) or kinematic
/// (moved only by the game). The colliders on the object and on its children without a body of their
/// own move with it. After each physics step the body's pose is written back to the transform; a
/// transform the game moved in between puts the body there before the next step.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Below this speed (m/s, and rad/s for turning) a body at rest may fall asleep.</summary>
    public const float DefaultSleepThreshold = 0.316f;

    private const float AngularDamping = 0.005f;

    private float _mass = 1f;
    private bool _isKinematic;
    private bool _useGravity = true;
    private bool _freezeRotation;
    private CollisionDetectionMode _collisionDetectionMode;
    private float _sleepThreshold = DefaultSleepThreshold;
    private Vector3? _targetPosition;
    private Quaternion? _targetRotation;

    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be a positive number.");
            }

            _mass = value;
            UpdateMass();
        }
    }

    /// <summary>A kinematic body ignores gravity, forces and contacts, and pushes dynamic bodies aside.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
            {
                return;
            }

            _isKinematic = value;
            ApplyMotionType();
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body is not null)
            {
                Body.AffectedByGravity = value;
            }
        }
    }

    /// <summary>Contacts and forces cannot turn the body; only the game can.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is not null)
            {
                Body.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
            }
        }
    }

    public CollisionDetectionMode CollisionDetectionMode
    {
        get => _collisionDetectionMode;
        set
        {
            _collisionDetectionMode = value;
            if (Body is not null)
            {
                Body.EnableCcd = value != CollisionDetectionMode.Discrete;
            }
        }
    }

    /// <summary>Speed below which a body at rest may fall asleep; 0 keeps it awake for good.</summary>
    public float SleepThreshold
    {
        get => _sleepThreshold;
        set
        {
            _sleepThreshold = MathF.Max(0f, value);
            if (Body is not null)
            {
                Body.DeactivationThreshold = (_sleepThreshold, _sleepThreshold);
            }
        }
    }

    /// <summary>Linear velocity in m/s; a kinematic body keeps none of its own.</summary>
    public Vector3 Velocity
    {
        get => Body?.Velocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body is not null && !_isKinematic && !Suspended)
            {
                Body.Velocity = value.ToJitter();
            }
        }
    }

    /// <summary>Angular velocity in rad/s about the world axes; a kinematic body keeps none of its own.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set
        {
            if (Body is not null && !_isKinematic && !Suspended)
            {
                Body.AngularVelocity = value.ToJitter();
            }
        }
    }

    /// <summary>The body's position in the physics world; setting it moves body and transform at once.</summary>
    public Vector3 Position
    {
        get => Body?.Position.ToNumerics() ?? Transform.Position;
        set
        {
            Transform.Position = value;
            SyncedPosition = Transform.Position;
            if (Body is not null)
            {
                Body.Position = value.ToJitter();
            }
        }
    }

    /// <summary>The body's rotation in the physics world; setting it turns body and transform at once.</summary>
    public Quaternion Rotation
    {
        get => Body?.Orientation.ToNumerics() ?? Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            SyncedRotation = Transform.Rotation;
            if (Body is not null)
            {
                Body.Orientation = SyncedRotation.ToJitter();
            }
        }
    }

    /// <summary>Asleep bodies are not simulated until something touches, pushes or moves them.</summary>
    public bool IsSleeping => Body is not null && !Body.IsActive;

    internal PhysicsWorld? World { get; set; }

    internal JRigidBody? Body { get; set; }

    internal Vector3 SyncedPosition { get; set; }

    internal Quaternion SyncedRotation { get; set; }

    /// <summary>The object is inactive, so the body is held still and out of the simulation.</summary>
    internal bool Suspended { get; set; }

    internal bool HasMoveTarget => _targetPosition.HasValue || _targetRotation.HasValue;

    /// <summary>Applies a force in one of the four ways of <see cref="ForceMode"/>; only dynamic bodies respond.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Body is null || _isKinematic || Suspended)
        {
            return;
        }

        var value = force.ToJitter();
        switch (mode)
        {
            case ForceMode.Force:
                Body.AddForce(value, true);
                break;
            case ForceMode.Acceleration:
                var scaled = value * _mass;
                Body.AddForce(scaled, true);
                break;
            case ForceMode.Impulse:
                Body.ApplyImpulse(value, true);
                break;
            case ForceMode.VelocityChange:
                Body.Velocity += value;
                Body.SetActivationState(true);
                break;
        }
    }

    /// <summary>
    /// A kinematic body travels to the position during the next physics step, pushing what is in the way;
    /// a dynamic one is put there at once.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (_isKinematic)
        {
            _targetPosition = position;
        }
        else
        {
            Position = position;
        }
    }

    /// <summary>The turning counterpart of <see cref="MovePosition"/>.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (_isKinematic)
        {
            _targetRotation = Quaternion.Normalize(rotation);
        }
        else
        {
            Rotation = rotation;
        }
    }

    public void Sleep() => Body?.SetActivationState(false);

    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>Sets up a body the world has just made for this component.</summary>
    internal void Configure(JRigidBody body)
    {
        Body = body;
        body.Tag = this;
        body.AffectedByGravity = _useGravity;
        body.AllowedMotion = _freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        body.EnableCcd = _collisionDetectionMode != CollisionDetectionMode.Discrete;
        body.DeactivationThreshold = (_sleepThreshold, _sleepThreshold);

        // Bodies keep their speed through the air, as the game's throws and walking expect; a little
        // turning drag lets tumbling boxes settle.
        body.Damping = (0f, AngularDamping);
        ApplyMotionType();
        UpdateMass();
    }

    internal void ApplyMotionType()
    {
        if (Body is null)
        {
            return;
        }

        if (Suspended)
        {
            Body.MotionType = MotionType.Static;
            return;
        }

        Body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (_isKinematic)
        {
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
        }

        Body.SetActivationState(true);
    }

    internal void UpdateMass()
    {
        if (Body is null)
        {
            return;
        }

        try
        {
            Body.SetMassInertia(_mass);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // Shapes without volume (a flat hull) give no inertia; a unit sphere's stands in.
            var inertia = JSymmetricMatrix.CreateScale(0.4f * _mass, 0.4f * _mass, 0.4f * _mass);
            Body.SetMassInertia(inertia, _mass, false);
        }
    }

    /// <summary>Before a step: turns a pending move of a kinematic body into the velocity that gets it there.</summary>
    internal void BeginMove(float dt)
    {
        if (Body is null || !_isKinematic || Suspended || !HasMoveTarget)
        {
            return;
        }

        if (_targetPosition is { } position)
        {
            Body.Velocity = ((position - Body.Position.ToNumerics()) / dt).ToJitter();
        }

        if (_targetRotation is { } rotation)
        {
            var delta = Quaternion.Normalize(rotation * Quaternion.Inverse(Body.Orientation.ToNumerics()));
            if (delta.W < 0f)
            {
                delta = -delta;
            }

            var angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
            var axis = new Vector3(delta.X, delta.Y, delta.Z);
            var length = axis.Length();
            Body.AngularVelocity = length > 1e-6f ? (axis / length * (angle / dt)).ToJitter() : JVector.Zero;
        }
    }

    /// <summary>After a step: a kinematic move ends exactly on its target and the body stops.</summary>
    internal void EndMove()
    {
        if (Body is null || !HasMoveTarget)
        {
            return;
        }

        if (_targetPosition is { } position)
        {
            Body.Position = position.ToJitter();
        }

        if (_targetRotation is { } rotation)
        {
            Body.Orientation = rotation.ToJitter();
        }

        Body.Velocity = JVector.Zero;
        Body.AngularVelocity = JVector.Zero;
        _targetPosition = null;
        _targetRotation = null;
    }

    protected override void OnAdded() => Physics.World.Register(this);

    protected override void OnDestroyed() => World?.Unregister(this);
}
