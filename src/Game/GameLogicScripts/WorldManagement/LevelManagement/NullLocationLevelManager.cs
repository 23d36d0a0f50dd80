/*
 * Lets PlayingLevelState call its location manager without null checks before entry, after exit
 * and for an unexpected scene type; one stateless instance is enough for them all.
 */
using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>Stands in while no location runs; does nothing.</summary>
public sealed class NullLocationLevelManager : ILocationLevelManager
{
    public static NullLocationLevelManager Instance { get; } = new();

    public void Initialize(LevelTemplate template)
    {
    }

    public void Dispose()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void FixedTick(float fixedDeltaTime)
    {
    }

    public void Save()
    {
    }
}
