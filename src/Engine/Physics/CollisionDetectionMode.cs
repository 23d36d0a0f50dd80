namespace Engine.Physics;

/// <summary>
/// How hard the world tries to keep a fast body from passing through thin colliders. Every mode but
/// <see cref="Discrete"/> turns on continuous collision detection for the body.
/// </summary>
public enum CollisionDetectionMode
{
    Discrete,
    Continuous,
    ContinuousDynamic,
    ContinuousSpeculative,
}
