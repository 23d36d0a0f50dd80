namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A timer that its owner ticks with the frame's time step; it has no clock of its own.</summary>
public interface UpdatableTask
{
    bool IsRunning();

    void Tick(float delta);

    void Restart();

    void Stop();
}
