namespace Engine.Core;

/// <summary>The loop's clock: frame and physics-step time, frame count and real time since start.</summary>
public static class EngineTime
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Longest frame step the game sees; a stall longer than this slows the game instead of bursting it.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    /// <summary>Scaled duration of the current frame, in seconds.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float FixedDeltaTime { get; private set; } = DefaultFixedDeltaTime;

    public static float TimeScale { get; set; } = 1f;

    /// <summary>Scaled time since the loop started.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    /// <summary>Wall-clock seconds since the loop started; real even in the headless host's fixed frames.</summary>
    public static double RealtimeSinceStartup => Stopwatch.Elapsed.TotalSeconds;

    public static long FrameCount { get; private set; }

    private static System.Diagnostics.Stopwatch Stopwatch { get; set; } = System.Diagnostics.Stopwatch.StartNew();

    static EngineTime() => EngineStatics.Registry.Register(() => Reset(DefaultFixedDeltaTime));

    internal static void Reset(float fixedDeltaTime)
    {
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        FixedDeltaTime = fixedDeltaTime;
        TimeScale = 1f;
        Time = 0;
        UnscaledTime = 0;
        FrameCount = 0;
        Stopwatch = System.Diagnostics.Stopwatch.StartNew();
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    internal static void EndFrame() => FrameCount++;
}
