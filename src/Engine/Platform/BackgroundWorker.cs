namespace Engine.Platform;

/// <summary>
/// Runs one job at a time in the background (a pool thread, or headless the next frame: see
/// <see cref="BackgroundWork"/>) and hands its outcome to the completion on the main thread, through
/// <see cref="MainThreadQueue"/>, never inside the call that started it. Start, cancel and the
/// completion belong to the main thread; only the job itself runs elsewhere.
/// </summary>
public sealed class BackgroundWorker<TArgument, TResult>
{
    private readonly Func<TArgument, CancellationToken, TResult> _job;
    private readonly Action<BackgroundJobCompletion<TArgument, TResult>> _completed;
    private CancellationTokenSource? _running;

    public BackgroundWorker(
        Func<TArgument, CancellationToken, TResult> job,
        Action<BackgroundJobCompletion<TArgument, TResult>> completed)
    {
        _job = job;
        _completed = completed;
    }

    /// <summary>True from <see cref="Start"/> until the job's completion has begun on the main thread.</summary>
    public bool IsBusy => _running is not null;

    public void Start(TArgument argument)
    {
        if (_running is not null)
        {
            throw new InvalidOperationException("The worker is still running a job.");
        }

        var cancellation = new CancellationTokenSource();
        _running = cancellation;
        BackgroundWork.Schedule(() =>
        {
            var result = default(TResult);
            Exception? error = null;
            try
            {
                cancellation.Token.ThrowIfCancellationRequested();
                result = _job(argument, cancellation.Token);
            }
            catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
            {
            }
            catch (Exception exception)
            {
                error = exception;
            }

            MainThreadQueue.Post(() => Complete(cancellation, argument, result, error));
        });
    }

    /// <summary>Marks the running job cancelled: its completion still comes, flagged cancelled, whatever the job produced.</summary>
    public void Cancel() => _running?.Cancel();

    private void Complete(CancellationTokenSource cancellation, TArgument argument, TResult? result, Exception? error)
    {
        if (ReferenceEquals(_running, cancellation))
        {
            _running = null;
        }

        var cancelled = cancellation.IsCancellationRequested;
        cancellation.Dispose();
        _completed(new BackgroundJobCompletion<TArgument, TResult>(argument, result, error, cancelled));
    }
}
