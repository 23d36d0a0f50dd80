namespace Engine.Physics;

/// <summary>
/// A component of an object with a collider (or of the object carrying the collider's body) that wants
/// to hear when the collider starts and stops touching another solid collider. Calls come after the
/// physics step that noticed the change.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}
