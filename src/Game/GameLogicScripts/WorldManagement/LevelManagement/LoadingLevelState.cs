using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>
/// Loads the requested template's scene as the only scene, behind the loading screen, and plays it once
/// that very scene has loaded. Requests meanwhile are refused, not queued.
/// </summary>
public sealed class LoadingLevelState : LevelState
{
    public LoadingLevelState(LevelStateContext context)
        : base(context)
    {
    }

    public LevelTemplate LoadingTemplate { get; private set; } = LevelTemplate.Null;

    public SceneData? LoadingSceneData { get; private set; }

    protected override void OnEnter()
    {
        EventBus.Subscribe(this, ReferenceDataConstants.OnSceneLoadedEvent, OnSceneLoaded);
        LoadingTemplate = Context.RequestedTemplate;
        Context.RequestedTemplate = LevelTemplate.Null;

        if (ReferenceDataTables.Scenes.TryGetValue(LoadingTemplate.Scene, out var sceneData))
        {
            LoadingSceneData = sceneData;
            GameManager.GetInstance().GetSceneManager().LoadScene(sceneData.SceneName, showLoader: true);
            return;
        }

        LoadingSceneData = null;
        Log.Error(WorldManagementConstants.SceneDataNotFoundMessage, LoadingTemplate.Scene, LoadingTemplate.Name);
        Context.Switcher.SwitchTo<IdleLevelState>();
    }

    protected override void OnExit() => EventBus.UnsubscribeAll(this);

    // The scenes table hands out one record per scene, so identity tells this load from a late one of another scene.
    private void OnSceneLoaded(SceneData sceneData)
    {
        if (LoadingSceneData is null || !ReferenceEquals(sceneData, LoadingSceneData))
        {
            return;
        }

        Context.CurrentSceneData = LoadingSceneData;
        Context.CurrentTemplate = LoadingTemplate;
        Context.Switcher.SwitchTo<PlayingLevelState>();
    }
}
