namespace CoreScripts.EntitySystem;

/// <summary>
/// Marks the interfaces that logic components implement so that other code finds them through the
/// entity (<see cref="EntityController.GetLogicInterface{T}"/>) without knowing the component's class.
/// </summary>
public interface IEntityInterface
{
}
