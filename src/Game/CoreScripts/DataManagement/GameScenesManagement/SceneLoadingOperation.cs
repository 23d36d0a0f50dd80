using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace CoreScripts.DataManagement.GameScenesManagement;

/// <summary>The engine's scene load as the loading screen sees it; with no engine load it reads as complete.</summary>
public sealed class SceneLoadingOperation : LoadingProgressSource
{
    // An engine load that reports 0.9 has done its work; only activation remains.
    private const float CompleteProgress = 0.9f;

    private readonly SceneLoadOperation? _operation;

    public SceneLoadingOperation(SceneLoadOperation? operation) => _operation = operation;

    public bool IsDone() => _operation is null || _operation.IsDone;

    public float GetProgress() => _operation is null ? 1f : ToLoaderProgress(_operation.Progress);

    /// <summary>The engine's progress as the loader shows it: 0.9 and more already read as complete.</summary>
    internal static float ToLoaderProgress(float engineProgress) => Math.Clamp(engineProgress / CompleteProgress, 0f, 1f);
}
