/*
 * Gives the level states one public surface whose calls pass straight to protected hooks, so a
 * state overrides only what it reacts to. LevelManager calls Exit on the old state before Enter on
 * the new one, and forwards ticks, saves and load requests to the current state alone.
 */
using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>A state of the level manager; every state refuses load requests unless it says otherwise.</summary>
public abstract class LevelState
{
    protected LevelState(LevelStateContext context) => Context = context;

    protected LevelStateContext Context { get; }

    public void Enter() => OnEnter();

    public void Exit() => OnExit();

    public void Save() => OnSave();

    public void Tick(float deltaTime) => OnTick(deltaTime);

    public void FixedTick(float fixedDeltaTime) => OnFixedTick(fixedDeltaTime);

    public bool RequestLoad(LevelTemplate template) => OnRequestLoad(template);

    protected virtual void OnEnter()
    {
    }

    protected virtual void OnExit()
    {
    }

    protected virtual void OnSave()
    {
    }

    protected virtual void OnTick(float deltaTime)
    {
    }

    protected virtual void OnFixedTick(float fixedDeltaTime)
    {
    }

    protected virtual bool OnRequestLoad(LevelTemplate template) => false;
}
