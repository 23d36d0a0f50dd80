using Engine.Core;

namespace Engine.Resources;

/// <summary>
/// Loads scene files by name ("Scenes/{name}.json"). A load never completes inside the request: the loop
/// completes the oldest pending load at the start of a later frame, before the game's frame tick, and then
/// announces the scene through <see cref="SceneLoaded"/>. Loads asked for together complete one per frame,
/// in the order asked.
/// </summary>
public static class SceneManager
{
    private static readonly Queue<SceneLoadOperation> Pending = [];

    /// <summary>Raised on the main thread when a scene has been loaded, with the scene and how it was loaded.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>The scene loaded last; null before the first load.</summary>
    public static Scene? ActiveScene { get; private set; }

    public static int PendingCount => Pending.Count;

    static SceneManager() => EngineStatics.Registry.Register(Reset);

    public static bool SceneExists(string sceneName) => Resources.Exists(Resources.ScenePath(sceneName));

    /// <summary>Starts loading a scene; null, with a logged error, when the content has no scene of that name.</summary>
    public static SceneLoadOperation? LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (string.IsNullOrEmpty(sceneName) || !SceneExists(sceneName))
        {
            Log.Error("Scene '{0}' couldn't be loaded: the content has no file {1}{2}", sceneName, Resources.ScenePath(sceneName), Resources.FileExtension);
            return null;
        }

        var operation = new SceneLoadOperation(sceneName, mode);
        Pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Completes the oldest pending load; the loop calls it once at the start of every frame.</summary>
    public static void ProcessPending()
    {
        if (!Pending.TryDequeue(out var operation))
        {
            return;
        }

        if (operation.Mode == LoadSceneMode.Single)
        {
            foreach (var root in SceneObjects.RootObjects.ToArray())
            {
                if (!root.PersistsAcrossScenes)
                {
                    SceneObjects.DestroyImmediate(root);
                }
            }

            // The new scene gets a world of its own; only the bodies of kept objects carry over.
            Physics.Physics.ResetWorld();
        }

        var definition = Resources.Load<SceneDefinition>(Resources.ScenePath(operation.SceneName));
        var roots = definition is null ? [] : ObjectBuilder.BuildScene(definition);
        var scene = new Scene(operation.SceneName, roots);
        ActiveScene = scene;
        operation.Progress = 1f;
        operation.IsDone = true;
        SceneLoaded?.Invoke(scene, operation.Mode);
    }

    /// <summary>Forgets pending loads, the active scene and every listener; the host calls it before a run.</summary>
    public static void Reset()
    {
        Pending.Clear();
        ActiveScene = null;
        SceneLoaded = null;
    }
}
