using System.Globalization;

namespace Engine.Rendering;

/// <summary>The frame-time read-out the window can show over the game, switched with F3.</summary>
public static class FrameTimeOverlay
{
    private const int Window = 120;
    private static readonly Queue<(double Frame, double Draw)> Recent = new();

    public static bool Visible { get; set; }

    public static void Record(double frameMilliseconds, double drawMilliseconds)
    {
        Recent.Enqueue((frameMilliseconds, drawMilliseconds));
        while (Recent.Count > Window)
        {
            Recent.Dequeue();
        }
    }

    /// <summary>"frame 16.7 ms (60 fps) · draw 2.8 ms · worst 20.1 ms" over the last two seconds or so.</summary>
    public static string Describe(int drawn, int culled)
    {
        if (Recent.Count == 0)
        {
            return "frame -- ms";
        }

        var frame = Recent.Average(r => r.Frame);
        var draw = Recent.Average(r => r.Draw);
        var worst = Recent.Max(r => r.Frame);
        var fps = frame > 0 ? 1000 / frame : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"frame {frame:0.0} ms ({fps:0} fps) · draw {draw:0.0} ms · worst {worst:0.0} ms · {drawn} drawn, {culled} culled");
    }

    internal static void Reset()
    {
        Recent.Clear();
        Visible = false;
    }
}
