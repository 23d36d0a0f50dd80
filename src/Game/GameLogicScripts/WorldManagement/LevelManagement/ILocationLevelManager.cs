using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>Runs one location while the level manager plays it.</summary>
public interface ILocationLevelManager
{
    void Initialize(LevelTemplate template);

    void Dispose();

    void Tick(float deltaTime);

    void FixedTick(float fixedDeltaTime);

    void Save();
}
