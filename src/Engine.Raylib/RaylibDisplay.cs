using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib.Rendering;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: resizable, vsynced, closed by its close button. A frame is presented only once the
/// next one has run its logic and planned its drawing: a software rasteriser fills the pixels on threads of
/// its own, and that way they work while this thread goes on instead of sitting idle between frames.
/// </summary>
public sealed class RaylibDisplay : IDisplay
{
    private const int StatusFontSize = 22;
    private Font _font;
    private bool _ownsFont;
    private bool _open;
    private readonly FramePacer _pacer = new();
    private RaylibSceneRenderer? _scene;
    private bool _framePending;
    private long _submitStart;

    private RaylibDisplay()
    {
    }

    public int Width => Rl.GetScreenWidth();

    public int Height => Rl.GetScreenHeight();

    public bool CloseRequested => Rl.WindowShouldClose();

    public float FrameDeltaTime => _pacer.DeltaTime;

    public DrawStageTimes LastDrawStages { get; private set; }

    /// <summary>Opens the window; the caller has checked <see cref="DisplayAvailability"/>.</summary>
    /// <param name="vsync">Off for timing runs, so that frames are not held to the screen's refresh.</param>
    /// <exception cref="WindowOpenException">The display would not take the window.</exception>
    public static RaylibDisplay Open(string title, int width = 1280, int height = 720, bool vsync = true)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        // The window goes through X11 on Linux; Windows and macOS have their own window systems.
        using (OperatingSystem.IsLinux() ? X11Connection.TryOpen() ?? throw Refused() : null)
        {
            Rl.InitWindow(width, height, title);
        }

        // Esc belongs to the game (leave the counter, cancel placing, free the cursor), not to quitting.
        Rl.SetExitKey(KeyboardKey.Null);

        var display = new RaylibDisplay { _open = true };
        display.LoadFont();
        display._scene = new RaylibSceneRenderer();
        return display;
    }

    public void PollEvents() => _pacer.BeginFrame();

    public void Draw(FrameView frame, string? screenshotPath)
    {
        var start = Stopwatch.GetTimestamp();
        var plan = frame.Message is null ? _scene?.Plan() : null;
        var planned = Stopwatch.GetTimestamp();
        PresentPending();
        var presented = Stopwatch.GetTimestamp();
        LastDrawStages = new DrawStageTimes(
            Stopwatch.GetElapsedTime(start, planned).TotalMilliseconds,
            Stopwatch.GetElapsedTime(planned, presented).TotalMilliseconds,
            0);
        _submitStart = presented;
        Rl.BeginDrawing();
        Rl.ClearBackground(ToRaylib(frame.ClearColor));
        if (frame.Message is not null)
        {
            DrawMessage(frame.Message);
            EndFrame(screenshotPath);
            return;
        }

        if (plan is not null)
        {
            _scene!.Draw(plan);
        }

        Ui.RaylibUiRenderer.DrawScreen(Width, Height);

        // The status lines are diagnostics: they show with the frame-time read-out (F3), not over play.
        if (FrameTimeOverlay.Visible)
        {
            var y = 16f;
            foreach (var line in frame.StatusLines)
            {
                Rl.DrawTextEx(_font, line, new Vector2(18, y), StatusFontSize, 1, new RlColor(236, 236, 228, 255));
                y += StatusFontSize + 6;
            }
        }

        _scene?.DrawOverlay(_font, StatusFontSize);
        Input.RaylibTextField.Draw(_font, Width, Height);
        EndFrame(screenshotPath);
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        _scene?.Dispose();
        Ui.RaylibUiRenderer.Unload();
        if (_ownsFont)
        {
            Rl.UnloadFont(_font);
        }

        Rl.CloseWindow();
    }

    // Hands the frame's draws to the rasteriser; it is presented when the next one is planned.
    private void EndFrame(string? screenshotPath)
    {
        if (screenshotPath is not null)
        {
            WriteScreenshot(screenshotPath);
        }

        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
        _framePending = true;
        LastDrawStages = LastDrawStages with { Submit = Stopwatch.GetElapsedTime(_submitStart).TotalMilliseconds };
    }

    private void PresentPending()
    {
        if (_framePending)
        {
            Rl.SwapScreenBuffer();
            _framePending = false;
        }
    }

    private static WindowOpenException Refused() =>
        new(string.Format(DisplayAvailability.WindowRefusedMessage, Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display ? display : "(unset)"));

    private static void WriteScreenshot(string path)
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        // Flush what is batched so the text is in the picture, then read the back buffer before it is presented.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (!Rl.ExportImage(image, fullPath))
            {
                throw new IOException($"raylib could not write {fullPath}.");
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    // A plain screen in place of the game: the message, wrapped to the window's width, in the middle.
    private void DrawMessage(string message)
    {
        const int fontSize = 26;
        var maxWidth = Math.Max(200, Width - 120);
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in message.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Rl.MeasureTextEx(_font, candidate, fontSize, 1).X > maxWidth)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        lines.Add(line);
        var y = (Height - lines.Count * (fontSize + 8)) / 2f;
        foreach (var text in lines)
        {
            var width = Rl.MeasureTextEx(_font, text, fontSize, 1).X;
            Rl.DrawTextEx(_font, text, new Vector2((Width - width) / 2f, y), fontSize, 1, new RlColor(236, 236, 228, 255));
            y += fontSize + 8;
        }
    }

    private static RlColor ToRaylib(Engine.Core.Color color) => new(color.RByte, color.GByte, color.BByte, color.AByte);

    private void LoadFont()
    {
        var path = SystemFonts.FindSans();
        if (path is null)
        {
            Log.Warning("No TrueType font found; using raylib's built-in font.");
            _font = Rl.GetFontDefault();
            return;
        }

        // raylib rasterises only the glyphs it is asked for: the ones world text starts with.
        var codepoints = SceneFontRanges.Codepoints();
        _font = Rl.LoadFontEx(path, StatusFontSize, codepoints, codepoints.Length);
        Rl.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _ownsFont = true;
    }
}
