namespace Engine.Tweening;

internal enum TweenState
{
    /// <summary>Created; it takes its start values and runs its start callback at the next frame end.</summary>
    Waiting,
    Running,
    Completed,
    Killed,
}
