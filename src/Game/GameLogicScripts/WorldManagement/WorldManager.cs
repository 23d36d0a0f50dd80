using Engine.Core;

namespace GameLogicScripts.WorldManagement;

/// <summary>The game world of the play state; created on first use.</summary>
public sealed class WorldManager
{
    private static WorldManager? _instance;

    private WorldManager() => Log.Info("WorldManager created");

    public static WorldManager GetInstance() => _instance ??= new WorldManager();

    public static void Dispose() => _instance = null;

    public void Tick(float deltaTime)
    {
    }

    public void FixedTick(float fixedDeltaTime)
    {
    }
}
