namespace Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over the next physics step; the body's mass matters.</summary>
    Force,

    /// <summary>An acceleration in m/s², applied over the next physics step; the mass does not matter.</summary>
    Acceleration,

    /// <summary>An instant kick in newton-seconds; the body's mass matters.</summary>
    Impulse,

    /// <summary>An instant change of velocity in m/s; the mass does not matter.</summary>
    VelocityChange,
}
