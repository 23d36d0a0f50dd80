namespace CoreScripts.EntitySystem;

/// <summary>Something an entity calls every physics step once it was handed to <see cref="EntityController.AddFixedTickable"/>.</summary>
public interface IFixedTickable
{
    /// <param name="delta">The physics step in seconds.</param>
    void FixedTick(float delta);
}
