using Engine.Core;

namespace CoreScripts.DataManagement;

/// <summary>The root of the data layer: reference data, settings and the services that run for the whole process.</summary>
public sealed class DataManager
{
    public void Initialize() => Log.Info("DataManager created");

    public void Tick(float deltaTime)
    {
    }
}
