/*
 * Turns the program's argument list into one immutable options record that `EngineHost` reads to
 * set up and bound a run. `Parse` walks the arguments once, replacing the record by a changed copy
 * for each option it knows, then fills in the bench default and checks combinations of options.
 * Those checks wait until after the walk, so the order in which options are typed does not matter.
 * The first problem found ends parsing, and the caller gets either options or an error text, never
 * both. A repeated option that takes a value keeps its last one.
 */
using System.Globalization;

namespace Engine.Hosting;

/// <summary>The command line of the game.</summary>
public sealed record HostOptions
{
    /// <summary>
    /// Plain text that nothing ties to the parser: an option added to the switch in `Parse`, or a
    /// changed default, has to be changed here by hand too.
    /// </summary>
    public const string Usage = """
        Usage: TorqueTill [options]

          --headless           run without a window, in fixed 1/60 s frames
          --frames N           stop after N frames (headless runs need it)
          --data-dir DIR       keep saves, preferences and the log in DIR
          --seed N             seed the game's random numbers (default 0 headless, time-based windowed)
          --screenshot FILE    write a PNG of frame --at-frame to FILE, then quit (windowed)
          --at-frame N         the frame the screenshot is taken at (default 30; with --stocked-shop,
                               counted from the first measured frame)
          --bench              print the frame timings as one JSON line at the end (300 frames unless --frames)
          --render-test        show the render-test room instead of the game
          --render-test-boxes N  add N lit boxes, each of its own colour, in front of the render-test camera
          --stocked-shop       fill the start shop with 30 full shelves and 20 customers before the frames count
                               (in a fresh temporary data directory unless --data-dir names one)
          --sandbox-store      sell in-game money through the local sandbox store (no real money)
          --help               show this text
        """;

    public bool Headless { get; init; }

    /// <summary>
    /// Null means no limit was given, which `LastFrame` then settles from the screenshot, if there
    /// is one.
    /// </summary>
    public int? Frames { get; init; }

    public string? DataDirectory { get; init; }

    /// <summary>
    /// Null is kept apart from 0 because `EngineHost` picks the seed itself when none is given: 0
    /// for a headless run, the tick count otherwise.
    /// </summary>
    public int? Seed { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Counted from 1, as `EngineHost.RunCountedFrame` compares it for equality. Only `Parse`
    /// checks its range.
    /// </summary>
    public int ScreenshotFrame { get; init; } = 30;

    public bool ShowHelp { get; init; }

    public bool Bench { get; init; }

    public bool RenderTest { get; init; }

    public bool SandboxStore { get; init; }

    /// <summary>The start shop made busy before the frames count, to measure a stocked shop's frames.</summary>
    public bool StockedShop { get; init; }

    /// <summary>Extra boxes in the render-test room, to measure how drawing scales.</summary>
    public int RenderTestBoxes { get; init; }

    /// <summary>The frame a run stops after: --frames, else the screenshot's frame, else none.</summary>
    public int? LastFrame => Frames ?? (ScreenshotPath is null ? null : ScreenshotFrame);

    /// <summary>How many frames --bench times when --frames does not say.</summary>
    public const int DefaultBenchFrames = 300;

    /// <summary>Reads the arguments; a wrong one gives an error text and no options.</summary>
    public static (HostOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        // Tells a typed `--at-frame` from the default of 30. Without it, a plain `--frames 10`
        // would be refused because 30 is past 10.
        var atFrameGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the current option and moves `i` onto it, so the loop does
            // not read it again as an option. At the end of the list, or before another `--`
            // option, it returns null and leaves `i` alone. A single dash is let through, so
            // `--seed -5` gives -5.
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return null;
                }

                return args[++i];
            }

            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--bench":
                    options = options with { Bench = true };
                    break;
                case "--render-test":
                    options = options with { RenderTest = true };
                    break;
                // Parsing goes on after this, so a wrong option elsewhere on the line still gives
                // an error instead of the help.
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--frames":
                    if (!TryPositive(Value(), out var frames))
                    {
                        return (null, "--frames needs a whole number of frames above 0.");
                    }

                    options = options with { Frames = frames };
                    break;
                case "--at-frame":
                    if (!TryPositive(Value(), out var atFrame))
                    {
                        return (null, "--at-frame needs a frame number above 0.");
                    }

                    options = options with { ScreenshotFrame = atFrame };
                    atFrameGiven = true;
                    break;
                case "--render-test-boxes":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var boxes) || boxes < 0)
                    {
                        return (null, "--render-test-boxes needs a whole number of boxes, 0 or more.");
                    }

                    options = options with { RenderTestBoxes = boxes };
                    break;
                case "--stocked-shop":
                    options = options with { StockedShop = true };
                    break;
                case "--sandbox-store":
                    options = options with { SandboxStore = true };
                    break;
                case "--seed":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        return (null, "--seed needs a whole number.");
                    }

                    options = options with { Seed = seed };
                    break;
                case "--data-dir":
                    var directory = Value();
                    if (string.IsNullOrWhiteSpace(directory))
                    {
                        return (null, "--data-dir needs a directory.");
                    }

                    options = options with { DataDirectory = directory };
                    break;
                case "--screenshot":
                    var file = Value();
                    if (string.IsNullOrWhiteSpace(file))
                    {
                        return (null, "--screenshot needs a file name.");
                    }

                    options = options with { ScreenshotPath = file };
                    break;
                default:
                    return (null, $"Unknown option '{arg}'.");
            }
        }

        // Has to come before the checks below, which read `Frames`: `--headless --bench` passes as
        // 300 frames, and `--bench --at-frame 400` is refused because 400 is past 300.
        if (options is { Bench: true, Frames: null })
        {
            options = options with { Frames = DefaultBenchFrames };
        }

        if (options is { RenderTest: false, RenderTestBoxes: > 0 })
        {
            return (null, "--render-test-boxes adds to the render-test room; it needs --render-test.");
        }

        if (options is { RenderTest: true, StockedShop: true })
        {
            return (null, "--stocked-shop fills the game's shop; it cannot be combined with --render-test.");
        }

        // A screenshot is checked even at its default frame: `--screenshot a.png --frames 10`
        // fails, as 30 is past 10. With no `--frames` there is nothing to compare, since
        // `LastFrame` then follows the screenshot.
        if ((atFrameGiven || options.ScreenshotPath is not null) && options.Frames is { } last && options.ScreenshotFrame > last)
        {
            return (null, $"--at-frame {options.ScreenshotFrame} is past the last frame, --frames {last}.");
        }

        if (options is { Headless: true, ScreenshotPath: not null })
        {
            return (null, "--screenshot needs the window; it cannot be combined with --headless.");
        }

        // A headless display never asks to close, so without a frame count the loop would have no
        // planned end. Asking for help is exempt.
        if (options is { Headless: true, Frames: null, ShowHelp: false })
        {
            return (null, "--headless needs --frames N.");
        }

        return (options, null);
    }

    /// <summary>
    /// Null, text that is not a whole number and values too large for an int all fail, so a missing
    /// value gets the same error as a bad one.
    /// </summary>
    private static bool TryPositive(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;
}
