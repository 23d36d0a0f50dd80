using Engine.Core;
using Engine.Tests.Tweening;
using Engine.Ui;
using Engine.Ui.Testing;

namespace Engine.Tests.Ui;

/// <summary>
/// A screen root of 1280 x 720 pixels (design height 1080) in the headless host: each step of the UI
/// driver is one whole frame, so touches, tweens and springs run as they do in the game.
/// </summary>
internal sealed class HostedUi : IDisposable
{
    public HostedUi()
    {
        Frames = new FrameDriver();
        Root = new GameObject("UiRoot").AddComponent<UiRoot>();
        Driver = new UiDriver(() => Frames.Run(1));
    }

    public FrameDriver Frames { get; }

    public UiRoot Root { get; }

    public UiDriver Driver { get; }

    public void Dispose()
    {
        var errors = Frames.Recorder.Messages(LogLevel.Error).ToList();
        Frames.Dispose();
        Assert.Empty(errors);
    }
}
