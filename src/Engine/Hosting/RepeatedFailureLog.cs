using Engine.Core;

namespace Engine.Hosting;

/// <summary>
/// Logs the failures of the loop's stages so that one failing every frame is written once, not sixty times
/// a second: a repeat of the stage's last failure is only counted, and the count is logged when the stage
/// succeeds again, fails another way, or the run ends.
/// </summary>
public sealed class RepeatedFailureLog
{
    public const string RepeatedMessage = "The failure in {0} happened {1} more times";

    private readonly Dictionary<string, (string Failure, int Repeats)> _last = new(StringComparer.Ordinal);

    public void Failed(string stage, Exception exception)
    {
        var failure = exception.ToString();
        if (_last.TryGetValue(stage, out var last) && last.Failure == failure)
        {
            _last[stage] = (failure, last.Repeats + 1);
            return;
        }

        Flush(stage);
        _last[stage] = (failure, 0);
        Log.Error("Unhandled exception in {0}: {1}", stage, failure);
    }

    /// <summary>The stage ran cleanly: a run of repeats it ends is logged with its count.</summary>
    public void Succeeded(string stage)
    {
        if (_last.Count > 0)
        {
            Flush(stage);
        }
    }

    /// <summary>Logs the counts still open; the host calls it when the run ends.</summary>
    public void FlushAll()
    {
        foreach (var stage in _last.Keys.ToArray())
        {
            Flush(stage);
        }
    }

    private void Flush(string stage)
    {
        if (_last.Remove(stage, out var last) && last.Repeats > 0)
        {
            Log.Error(RepeatedMessage, stage, last.Repeats);
        }
    }
}
