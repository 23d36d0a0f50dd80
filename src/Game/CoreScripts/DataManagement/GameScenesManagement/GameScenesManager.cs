using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DataManagement.GameScenesManagement;

/// <summary>
/// Loads the game's scenes, one at a time, each as the only scene, and announces each loaded scene with
/// "OnSceneLoaded" carrying the scenes table's own record of it. The announcement always comes in a later
/// frame than the request.
/// </summary>
public sealed class GameScenesManager
{
    public SceneLoadingOperation? CurrentLoadingOperation { get; private set; }

    public void Initialize()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        Log.Info("GameScenesManager created");
    }

    /// <summary>Starts loading the scene in place of every loaded one; with showLoader the loading screen covers it.</summary>
    public void LoadScene(string sceneName, bool showLoader)
    {
        CurrentLoadingOperation = new SceneLoadingOperation(SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Single));
        if (showLoader)
        {
            UiManager.Instance?.ShowLoader(CurrentLoadingOperation, animated: false);
        }
    }

    /// <summary>The engine's notice that a scene finished loading.</summary>
    public void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        CurrentLoadingOperation = null;
        if (ReferenceDataTables.Scenes.TryGetValue(scene.Name, out var sceneData))
        {
            EventBus.Raise(ReferenceDataConstants.OnSceneLoadedEvent, sceneData);
        }
        else
        {
            Log.Error(ReferenceDataConstants.SceneDataNotFoundMessage, scene.Name);
        }
    }
}
