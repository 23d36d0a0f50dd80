namespace CoreScripts.EntitySystem;

/// <summary>Something an entity calls every frame once it was handed to <see cref="EntityController.AddTickable"/>.</summary>
public interface ITickable
{
    /// <param name="delta">The frame's time step in seconds.</param>
    void Tick(float delta);
}
