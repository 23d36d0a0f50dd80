using Engine.Core;
using Engine.Hosting;
using GameLogicScripts;
using GameLogicScripts.Diagnostics;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Desktop;

/// <summary>
/// The game run of --stocked-shop: once the start shop plays and its loading screen has gone, it gets
/// the full shelves and the crowd of <see cref="StockedShop"/>, the crowd walks in, and only then do the
/// frames count that --frames and --bench measure and --at-frame names for --screenshot.
/// </summary>
public static class StockedShopBench
{
    private const int LoadFrameLimit = 6000;
    private const int FramesBetweenCustomers = 20;

    /// <summary>Frames for the crowd to spread over the shelves and the queue before the measurement.</summary>
    private const int SettleFrames = 600;

    public static int Run(EngineHost host, HostOptions options)
    {
        TutorialLevelLogicController.GuidedTutorialOn = false;
        var timings = host.Loop.Timings;
        host.Loop.Timings = null;
        if (!RunUntil(host, static () => WorldManager.FindInstance()?.GetLevelManager().CurrentState is PlayingLevelState
                && GameManager.GetInstance().GetUiManager().Loader is not { RootObject.ActiveSelf: true }))
        {
            return Stopped(host, "the shop did not start playing");
        }

        var units = StockedShop.AddShelves();
        StockedShop.KeepCustomersPatient();
        for (var i = 0; i < StockedShop.CustomerCount && !Ended(host); i++)
        {
            StockedShop.SpawnCustomer();
            host.RunFrames(FramesBetweenCustomers);
        }

        for (var i = 0; i < SettleFrames && !Ended(host); i++)
        {
            host.Loop.RunFrame();
        }

        Log.Info("Stocked shop: {0} shelves holding {1} units, {2} customers", StockedShop.ShelfCount, units, StockedShop.CustomerCount);
        host.Loop.Timings = timings;
        var last = options.LastFrame;
        for (var frame = 1; (last is null || frame <= last) && !Ended(host); frame++)
        {
            if (!host.RunCountedFrame(frame))
            {
                return 1;
            }
        }

        host.Loop.Failures.FlushAll();
        if (Application.Failure is not null)
        {
            return Application.FailureExitCode;
        }

        host.Quit();
        if (timings is not null)
        {
            Console.WriteLine(timings.ToJson(options.Headless ? "stocked-shop-headless" : "stocked-shop", includeDraw: !options.Headless));
        }

        return 0;
    }

    private static bool RunUntil(EngineHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < LoadFrameLimit && !Ended(host); frame++)
        {
            if (condition())
            {
                return true;
            }

            host.Loop.RunFrame();
        }

        return false;
    }

    private static bool Ended(EngineHost host) => host.Display.CloseRequested || Application.QuitRequested || Application.Failure is not null;

    private static int Stopped(EngineHost host, string why)
    {
        if (Application.Failure is not null)
        {
            return Application.FailureExitCode;
        }

        host.Quit();
        if (host.Display.CloseRequested || Application.QuitRequested)
        {
            return 0;
        }

        Console.Error.WriteLine($"--stocked-shop: {why}.");
        return 1;
    }
}
