namespace Engine.Physics;

/// <summary>
/// A component that wants to hear when a trigger collider and another collider start or stop
/// overlapping. Both sides hear it; at least one of them must belong to a rigid body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
