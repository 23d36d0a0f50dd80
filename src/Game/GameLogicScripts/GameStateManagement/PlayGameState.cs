using GameLogicScripts.WorldManagement;

namespace GameLogicScripts.GameStateManagement;

/// <summary>The game runs in this state until the process ends; it owns the world.</summary>
public sealed class PlayGameState : GameState
{
    private WorldManager? _world;

    public PlayGameState(IGameStateSwitcher switcher)
        : base(switcher)
    {
    }

    public override void Enter() => _world = WorldManager.GetInstance();

    public override void Exit()
    {
        _world?.Dispose();
        _world = null;
    }

    public override void Tick(float deltaTime) => _world?.Tick(deltaTime);

    public override void FixedTick(float fixedDeltaTime) => _world?.FixedTick(fixedDeltaTime);
}
