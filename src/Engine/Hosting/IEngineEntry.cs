namespace Engine.Hosting;

/// <summary>The one component the loop drives: started once, then ticked every frame, every physics step and after every frame.</summary>
public interface IEngineEntry
{
    void Start();

    void Tick(float deltaTime);

    void FixedTick(float fixedDeltaTime);

    void LateTick();

    /// <summary>The player closed the window or the system asked the program to end; not called when a run's frame count is spent.</summary>
    void Quit()
    {
    }
}
