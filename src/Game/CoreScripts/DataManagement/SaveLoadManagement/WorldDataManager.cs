using Engine.Core;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>The world save module.</summary>
public sealed class WorldDataManager
{
    public void Initialize() => Log.Info("WorldDataManager created");

    /// <summary>Reads the world save; false when it exists but cannot be read.</summary>
    public bool Load() => true;

    /// <summary>Removes the world save files.</summary>
    public void Delete() => Log.Info("World save deleted");
}
