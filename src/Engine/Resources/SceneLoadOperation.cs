namespace Engine.Resources;

/// <summary>A scene load that was asked for and completes in a later frame.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }

    public LoadSceneMode Mode { get; }

    /// <summary>From 0 when asked for to 1 when the scene's objects exist.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
