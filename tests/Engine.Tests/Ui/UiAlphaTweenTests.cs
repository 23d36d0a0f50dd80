using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiAlphaTweenTests : IDisposable
{
    private readonly HostedUi _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData("widget")]
    [InlineData("sprite")]
    [InlineData("label")]
    [InlineData("panel")]
    public void TheAlphaShortcutFadesAWidgetSpriteLabelOrPanelAndWhatIsBelowIt(string kind)
    {
        var gameObject = new GameObject("Faded");
        gameObject.Transform.SetParent(_ui.Root.Transform, keepWorldPose: false);
        UiRect rect = kind switch
        {
            "widget" => gameObject.AddComponent<UiWidget>(),
            "sprite" => gameObject.AddComponent<UiSprite>(),
            "label" => gameObject.AddComponent<UiLabel>(),
            _ => gameObject.AddComponent<UiPanel>(),
        };
        var child = UiFixture.Add<UiWidget>(gameObject, "Child", Vector2.Zero, 10, 10);
        var completed = 0;

        var tween = rect.TweenAlpha(0.2f, 0.5f).OnComplete(() => completed++);
        _ui.Frames.Run(16);
        Assert.InRange(rect.Alpha, 0.21f, 0.99f);
        _ui.Frames.Run(15);

        Assert.Equal(0.2f, rect.Alpha);
        Assert.Equal(0.2f, child.FinalAlpha, 5);
        Assert.Equal(1, completed);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void AnAlphaTweenOfADestroyedObjectStopsWithoutCompleting()
    {
        var widget = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Gone", Vector2.Zero, 10, 10);
        var completed = false;
        var tween = widget.TweenAlpha(0f, 0.5f).OnComplete(() => completed = true);
        _ui.Frames.Run(5);

        SceneObjects.Destroy(widget.GameObject);
        _ui.Frames.Run(60);

        Assert.False(completed);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void TheFadeComponentWaitsDisabledUntilPlayedThenRunsForwardAndDisablesItselfAtTheEnd()
    {
        var highlight = UiFixture.Add<UiSprite>(_ui.Root.GameObject, "Highlight", Vector2.Zero, 10, 10);
        highlight.Alpha = 0f;
        var fade = UiAlphaTween.AddTo(highlight.GameObject, 0f, 1f, 0.2f);

        _ui.Frames.Run(30);
        Assert.False(fade.Enabled);
        Assert.Equal(0f, highlight.Alpha);

        fade.PlayForward();
        Assert.True(fade.Enabled);
        _ui.Frames.Run(7);
        Assert.Equal(0.5f, highlight.Alpha, 4);
        _ui.Frames.Run(6);

        Assert.Equal(1f, highlight.Alpha);
        Assert.Equal(1f, fade.Factor);
        Assert.False(fade.Enabled);
        Assert.False(fade.IsPlaying);
    }

    [Fact]
    public void PlayingInReverseTurnsBackFromWhereTheFadeStandsAndTakesOnlyItsShareOfTheDuration()
    {
        var panel = new GameObject("Hud").AddComponent<UiPanel>();
        var fade = UiAlphaTween.AddTo(panel.GameObject, 0.2f, 0.8f, 1f);
        fade.PlayForward();
        _ui.Frames.Run(31);
        Assert.Equal(0.5f, panel.Alpha, 4);

        fade.PlayReverse();
        var frames = 0;
        while (fade.IsPlaying && frames < 120)
        {
            _ui.Frames.Run(1);
            frames++;
        }

        // Half a swing back: half the second, in the 1/60 s frames of the host.
        Assert.Equal(31, frames);
        Assert.Equal(0.2f, panel.Alpha);
        Assert.Equal(0f, fade.Factor);
    }

    [Fact]
    public void SwitchingTheFadeComponentOffStopsItWhereItStands()
    {
        var widget = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Hint", Vector2.Zero, 10, 10);
        var fade = UiAlphaTween.AddTo(widget.GameObject, 1f, 0f, 0.5f);
        fade.PlayForward();
        _ui.Frames.Run(10);
        var stood = widget.Alpha;

        fade.Enabled = false;
        _ui.Frames.Run(60);

        Assert.Equal(stood, widget.Alpha);
        Assert.InRange(stood, 0.01f, 0.99f);
        Assert.Equal(0, Tweens.PlayingCount);
    }
}
