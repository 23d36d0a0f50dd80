using Engine.Core;

namespace CoreScripts.DataManagement.GameScenesManagement;

/// <summary>Loads the game's scenes, one at a time.</summary>
public sealed class GameScenesManager
{
    public void Initialize() => Log.Info("GameScenesManager created");
}
