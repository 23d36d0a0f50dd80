/*
 * Waits for the empty scene between two locations. OnEnter subscribes and starts the scene load,
 * OnSceneLoaded picks the next state from the requested template, and OnExit drops the
 * subscription.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>
/// Replaces the location by the empty scene, then loads the requested template or, when none is
/// requested, rests idle. Requests meanwhile are refused.
/// </summary>
public sealed class UnloadingLevelState : LevelState
{
    public UnloadingLevelState(LevelStateContext context)
        : base(context)
    {
    }

    protected override void OnEnter()
    {
        // Without a current template there is nothing to unload; the return keeps the code below
        // from subscribing and loading a scene after the switch to idle.
        if (Context.CurrentTemplate.IsNull())
        {
            Log.Error(WorldManagementConstants.UnloadEmptyLevelMessage);
            Context.Switcher.SwitchTo<IdleLevelState>();
            return;
        }

        // Subscribed before the load begins, so the event is caught however soon the scene is
        // ready.
        EventBus.Subscribe(this, ReferenceDataConstants.OnSceneLoadedEvent, OnSceneLoaded);
        GameManager.GetInstance().GetSceneManager().LoadScene(ReferenceDataConstants.LoadingSceneName, showLoader: false);
    }

    protected override void OnExit() => EventBus.UnsubscribeAll(this);

    private void OnSceneLoaded(SceneData sceneData)
    {
        // The event for a scene of another type does not end the wait.
        if (sceneData.SceneType != GameSceneType.EmptyScene)
        {
            return;
        }

        if (Context.RequestedTemplate.IsNull())
        {
            Context.Switcher.SwitchTo<IdleLevelState>();
        }
        else
        {
            Context.Switcher.SwitchTo<LoadingLevelState>();
        }
    }
}
