namespace Engine.Platform;

/// <summary>How a job of a <see cref="BackgroundWorker{TArgument, TResult}"/> ended, handed to its completion on the main thread.</summary>
public sealed record BackgroundJobCompletion<TArgument, TResult>(TArgument Argument, TResult? Result, Exception? Error, bool Cancelled)
{
    public bool Succeeded => Error is null && !Cancelled;
}
