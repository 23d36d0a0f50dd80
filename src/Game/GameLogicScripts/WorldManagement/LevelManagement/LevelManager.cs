using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>
/// Loads one location at a time through four states: idle, loading, playing and unloading. It accepts or
/// refuses load requests and passes the world's ticks and saves to the current state.
/// </summary>
public sealed class LevelManager
{
    private readonly LevelState[] _states;

    public LevelManager()
    {
        Context = new LevelStateContext(new LevelStateSwitcher(this));
        _states =
        [
            new IdleLevelState(Context),
            new LoadingLevelState(Context),
            new PlayingLevelState(Context),
            new UnloadingLevelState(Context),
        ];
        CurrentState = _states[0];
    }

    public LevelState CurrentState { get; private set; }

    public LevelStateContext Context { get; }

    public void Initialize()
    {
        CurrentState = _states[0];
        CurrentState.Enter();
    }

    public void Tick(float deltaTime) => CurrentState.Tick(deltaTime);

    public void FixedTick(float fixedDeltaTime) => CurrentState.FixedTick(fixedDeltaTime);

    public void Save() => CurrentState.Save();

    /// <summary>False for a name the level templates table does not hold; otherwise the current state's answer.</summary>
    public bool RequestLoad(string templateName) =>
        ReferenceDataTables.LevelTemplates.TryGetValue(templateName, out var template) && RequestLoadTemplate(template);

    public bool RequestLoadTemplate(LevelTemplate template) => CurrentState.RequestLoad(template);

    /// <summary>While playing, unloads to the empty scene and rests idle.</summary>
    public bool RequestUnload() => RequestLoadTemplate(LevelTemplate.Null);

    public void SwitchState(LevelState next)
    {
        if (ReferenceEquals(next, CurrentState))
        {
            return;
        }

        CurrentState.Exit();
        CurrentState = next;
        next.Enter();
    }

    public T? GetState<T>() where T : LevelState
    {
        foreach (var state in _states)
        {
            if (state is T match)
            {
                return match;
            }
        }

        Log.Warning(WorldManagementConstants.UnregisteredStateMessage, typeof(T).FullName);
        return null;
    }

    /// <summary>At shutdown, in whatever state: a load under way stops waiting for its scene.</summary>
    public void Dispose()
    {
        foreach (var state in _states)
        {
            EventBus.UnsubscribeAll(state);
        }
    }
}
