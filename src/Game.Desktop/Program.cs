using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Raylib;
using Engine.Raylib.Audio;
using Engine.Raylib.Input;
using Engine.Raylib.Ui;
using Engine.Rendering.Content;
using Engine.Rendering.Diagnostics;
using GameLogicScripts;

namespace Game.Desktop;

public static class Program
{
    public const string WindowTitle = "Torque & Till";

    public static int Main(string[] args)
    {
        var (options, error) = HostOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }

        if (options.DataDirectory is { } dataDirectory && !AppDirectories.IsUsable(dataDirectory, out var reason))
        {
            Console.Error.WriteLine($"--data-dir {dataDirectory} can't be used: {reason}");
            return 2;
        }

        if (!options.Headless && !DisplayAvailability.IsAvailable())
        {
            Console.Error.WriteLine(DisplayAvailability.NoDisplayMessage);
            return 3;
        }

        // A measurement's shop should neither start from nor overwrite the player's saves.
        var scratchDirectory = options is { StockedShop: true, DataDirectory: null } ? Directory.CreateTempSubdirectory("tt-stocked-shop-").FullName : null;
        if (scratchDirectory is not null)
        {
            options = options with { DataDirectory = scratchDirectory };
        }

        var console = new ConsoleLogSink();
        Log.AddSink(console);
        try
        {
            IDisplay display = options.Headless ? new HeadlessDisplay() : RaylibDisplay.Open(WindowTitle, vsync: !options.Bench);
            using var host = new EngineHost(options, display, () => options.RenderTest ? new RenderTestEntry(options.RenderTestBoxes) : GameManager.CreateInScene());
            // Read now rather than at the first material, so that a broken file is reported at start.
            MaterialRegistry.LoadShared();
            // The host starts a run with the headless devices; the window brings its own.
            using var audio = options.Headless ? new NullAudioDevice() : RaylibAudioDevice.Open();
            if (!options.Headless)
            {
                RaylibInput.Install();
                AudioSystem.Use(audio);
                UrlOpener.UseLauncher(UrlOpener.SystemLauncher);
                // After the engine has read the devices, so the UI sees this frame's touch 0.
                host.Loop.InputPolled += RaylibUiPointer.Poll;
            }

            if (host.Entry is GameManager game)
            {
                host.Loop.StatusLines = game.DescribeStatus;
            }

            Log.Info("Log file: {0}", host.LogFilePath);

            // A termination signal ends the run like closing the window: the game saves before the process ends.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
            {
                context.Cancel = true;
                Application.Quit();
            });
            try
            {
                return options.StockedShop ? StockedShopBench.Run(host, options) : host.Run();
            }
            finally
            {
                // Every sound stops with the scene before the sound device closes.
                host.Dispose();
            }
        }
        catch (WindowOpenException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 3;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "The game stopped");
            return 1;
        }
        finally
        {
            Log.RemoveSink(console);
            if (scratchDirectory is not null)
            {
                Directory.Delete(scratchDirectory, recursive: true);
            }
        }
    }
}
