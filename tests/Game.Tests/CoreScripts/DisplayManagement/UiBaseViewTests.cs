/*
 * Checks the life cycle shared by panels, dialogs, widgets and world panels: setup, showing,
 * ticking, hiding and closing. The recording views write the name of each hook into their Calls
 * list, so a test compares whole sequences and notices hooks that are missing, doubled or out of
 * order. A ViewFixture supplies the UI manager, the screen and the session, whose frames drive
 * ticks and animations. Errors are collected by the session and taken out with TakeErrors.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class UiBaseViewTests : IDisposable
{
    private readonly ViewFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void APanelShownAgainRunsOnlyItsShowHooksWithTheNewParametersAndStaysOpenOnce()
    {
        var panel = _fixture.Open<RecordingPanel>("Probe", new Dictionary<string, object> { ["tag"] = "a", ["depth"] = 5 });
        Assert.Equal(["init a", "init", "show a", "show"], panel.Calls);
        // The depth parameter is added to the panel's own depth, it does not replace it: 10 + 5 =
        // 15. Panels opened further down without a usable depth stay at 10.
        Assert.Equal(15, panel.GetComponent<UiPanel>()!.Depth);

        // Showing an open panel again hands the new tag to the show hooks but skips init. The new
        // depth of 100 is not applied either; the depth stays 15 instead of growing to 110 or 115.
        var again = _fixture.Ui.ShowPanel<RecordingPanel>("Probe", new Dictionary<string, object> { ["tag"] = "b", ["depth"] = 100 });

        Assert.Same(panel, again);
        Assert.Equal(["init a", "init", "show a", "show", "show b", "show"], panel.Calls);
        Assert.Equal(15, panel.GetComponent<UiPanel>()!.Depth);
        Assert.Single(_fixture.Screen.OpenViews, v => v == panel);
    }

    [Fact]
    public void DepthRaisesEveryPanelOfAPanelViewOrElseEveryWidget()
    {
        var depth = ViewParameters.Of(UiDisplayConstants.DepthParam, 3000);
        var withPanel = _fixture.Open<RecordingPanel>("WithPanel", depth);
        var withoutPanel = _fixture.Open<RecordingPanel>("WithoutPanel", depth, withPanel: false);
        var wrongType = _fixture.Open<RecordingPanel>("WrongType", new Dictionary<string, object> { [UiDisplayConstants.DepthParam.Name] = "3000" });

        // With a UiPanel only the panel is raised, 10 + 3000, and the widget on its root keeps
        // depth 1. Without one, each widget is raised by itself, 1 and 2 becoming 3001 and 3002,
        // so their order among each other survives.
        Assert.Equal(3010, withPanel.GetComponent<UiPanel>()!.Depth);
        Assert.Equal(1, withPanel.RootObject.GetComponent<UiWidget>()!.Depth);
        Assert.Equal([3001, 3002], withoutPanel.GameObject.GetComponentsInChildren<UiWidget>().Select(w => w.Depth));
        // The text "3000" is not converted to a number: the depth stays 10 and an error names the
        // view.
        Assert.Equal(10, wrongType.GetComponent<UiPanel>()!.Depth);
        Assert.Contains(_fixture.Session.TakeErrors(), e => e.Contains("WrongType"));
    }

    [Theory]
    [InlineData("high")]
    [InlineData(2.5)]
    public void ADepthThatIsNoWholeNumberIsReportedWithTheViewsNameAndChangesNoDepth(object depth)
    {
        var panel = _fixture.Open<RecordingPanel>("OddDepth", new Dictionary<string, object> { ["depth"] = depth });

        Assert.Contains(_fixture.Session.TakeErrors(), e => e.Contains("OddDepth") && e.Contains("depth"));
        Assert.Equal(10, panel.GetComponent<UiPanel>()!.Depth);
        // A bad depth is reported but must not stop the panel from opening.
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void HidingKeepsAPanelRegisteredAndClosingItRunsItsHooksOnceAndDropsItsSubscriptions()
    {
        var panel = _fixture.Open<RecordingPanel>("Probe");
        // The subscription is registered with the panel as its owner, which is what lets closing
        // the panel drop it.
        EventBus.Subscribe(panel, "probe_event", _ => panel.Calls.Add("event"));
        // Hiding takes the panel out of OpenViews but leaves it registered by name, so the
        // ShowPanel call below reuses this instance and runs no second init.
        panel.HideRoot();
        Assert.False(panel.IsActive());
        Assert.Same(panel, _fixture.Ui.FindPanel("Probe"));
        Assert.DoesNotContain(panel, _fixture.Screen.OpenViews);

        _fixture.Ui.ShowPanel("Probe", null);
        panel.Close();
        // The second Close must add no hooks, and the event raised afterwards must not reach the
        // closed panel; either would lengthen the list compared below.
        panel.Close();
        EventBus.Raise("probe_event", null);

        // The first hide comes from HideRoot and the second from Close, which hides a shown panel
        // before closing it. The dash stands where no tag was passed.
        Assert.Equal(["init -", "init", "show -", "show", "hide", "show -", "show", "hide", "close"], panel.Calls);
        Assert.Null(_fixture.Ui.FindPanel("Probe"));
        Assert.Empty(_fixture.Screen.OpenViews.OfType<RecordingPanel>());
    }

    [Fact]
    public void OnlyViewsWithAnActiveRootAreTickedAndChildrenGoFirstFromTheLast()
    {
        var panel = _fixture.Open<RecordingPanel>("Probe");
        var first = _fixture.Create<RecordingWidget>("First");
        var second = _fixture.Create<RecordingWidget>("Second");
        first.InitWidget(panel, null);
        second.InitWidget(panel, null);
        // Drops the init and show entries so that the panel's list holds nothing but ticks from
        // here on.
        panel.Calls.Clear();

        _fixture.Session.RunFrames(1);
        Assert.Equal(["tick"], panel.Calls);
        Assert.Equal(["tick"], first.Calls);
        Assert.Equal(["tick"], second.Calls);

        second.RootObject.SetActive(false);
        _fixture.Session.RunFrames(1);
        Assert.Equal(["tick", "tick"], first.Calls);
        Assert.Equal(["tick"], second.Calls);

        // Switching off the panel's root also stops First, although its own root was left active:
        // a child is ticked only while its parent is.
        panel.RootObject.SetActive(false);
        _fixture.Session.RunFrames(1);
        Assert.Equal(["tick", "tick"], panel.Calls);
        Assert.Equal(["tick", "tick"], first.Calls);
    }

    [Fact]
    public void AWidgetAttachesOnceAndAChildDestroyedElsewhereIsSkippedOnTearDown()
    {
        var panel = _fixture.Open<RecordingPanel>("Probe");
        var other = _fixture.Open<RecordingPanel>("Other");
        var kept = _fixture.Create<RecordingWidget>("Kept");
        var gone = _fixture.Create<RecordingWidget>("Gone");
        kept.InitWidget(panel, null);
        gone.InitWidget(panel, null);
        // A widget belongs to the first parent it was initialised with. The second call is refused
        // with an error, leaves Parent alone and does not add the widget to the other panel's
        // children.
        kept.InitWidget(other, null);
        Assert.Same(panel, kept.Parent);
        Assert.Equal(["BaseWidgetView already initialized "], _fixture.Session.TakeErrors());

        // Destroys a child without going through its parent. When the panel closes afterwards it
        // must pass over this child, so each of the two widgets has exactly one close.
        gone.Destroy();
        panel.Close();

        Assert.Equal(["close"], gone.Calls);
        Assert.Equal(["close"], kept.Calls);
        Assert.DoesNotContain(kept, other.Children);
    }

    [Fact]
    public void FullScreenPanelsDrawTheFrameAtFullResolutionUntilTheLastOneGoes()
    {
        var resolution = GameSettingsManager.Current.Graphics.ResolutionScale;
        // Half resolution gives a render scale of 0.5, which makes the switch to 1 under a
        // covering panel, and the return from it, visible in the checks.
        resolution.Level = ScreenResolutionScaleFactorLevel.Half;
        resolution.Apply();

        var first = _fixture.Open<CoveringPanel>("Cover1");
        Assert.Equal(1f, QualitySettings.RenderScale);
        var second = _fixture.Open<CoveringPanel>("Cover2");
        // One covering panel is still open, so full resolution has to stay. It ends only with the
        // last one, and hiding that one is enough; it need not be closed.
        first.Close();
        Assert.Equal(1f, QualitySettings.RenderScale);
        Assert.True(_fixture.Screen.IsFullScreen);

        second.HideRoot();
        Assert.Equal(0.5f, QualitySettings.RenderScale);
        Assert.False(_fixture.Screen.IsFullScreen);
    }

    [Fact]
    public void ARootViewOfAnotherKindIsNotRegistered()
    {
        var stray = _fixture.Create<StrayRootView>("Stray");
        stray.Setup("Stray", _fixture.Screen, null);

        Assert.Equal(["Unexpected base root view type: StrayRootView"], _fixture.Session.TakeErrors());
        Assert.Null(_fixture.Ui.FindPanel("Stray"));
        Assert.Null(_fixture.Ui.FindDialog("Stray"));
    }

    [Fact]
    public void ADialogFadesInFromNothingAndHideAndCloseTwiceClosesOnceWithTheFirstCallback()
    {
        var dialog = _fixture.Open<PlainDialog>("Dialog");
        var root = dialog.RootObject.GetComponent<UiWidget>()!;
        // Starts from fully visible, so the alpha of 0 found after the first frame can only come
        // from the show animation.
        root.Alpha = 1f;
        dialog.PlayShowAnimation(null, 0.5f);
        // The start height works out at -740, below the resting place at 0. It is set by the call
        // itself, before any frame has run.
        Assert.Equal(-(1080 + 400) / 2f, dialog.RootObject.Transform.LocalPosition.Y);

        _fixture.Session.RunFrames(1);
        Assert.Equal(0f, root.Alpha);
        // Thirty frames are the half second asked for at 60 frames a second; by then the dialog is
        // opaque and in place.
        _fixture.Session.RunFrames(30);
        Assert.Equal(1f, root.Alpha);
        Assert.Equal(0f, dialog.RootObject.Transform.LocalPosition.Y, 3);

        var callbacks = new List<string>();
        dialog.HideAndClose(() => callbacks.Add("first"));
        // A second request while the dialog is already leaving is ignored together with its
        // callback, so callers can't rely on theirs being run.
        dialog.HideAndClose(() => callbacks.Add("second"));
        _fixture.Session.RunFrames(15);
        // Halfway through the fade the dialog still counts as open. Closing, leaving the registry
        // and running the callback come only when the animation is over.
        Assert.False(dialog.IsClosed);
        Assert.InRange(root.Alpha, 0.01f, 0.99f);
        _fixture.Session.RunFrames(20);

        Assert.Equal(["first"], callbacks);
        Assert.True(dialog.IsClosed);
        Assert.Null(_fixture.Ui.FindDialog("Dialog"));
    }

    [Fact]
    public void ClosingADialogDuringItsShowAnimationEndsItWithoutItsCallback()
    {
        var dialog = _fixture.Open<PlainDialog>("Dialog");
        var shown = 0;
        dialog.PlayShowAnimation(() => shown++, 0.5f);
        _fixture.Session.RunFrames(5);

        // Closes five frames into a half second animation. The 60 frames that follow would be more
        // than enough for a surviving animation to finish and raise the counter.
        dialog.Close();
        _fixture.Session.RunFrames(60);

        Assert.Equal(0, shown);
        Assert.True(dialog.GameObject.IsDestroyed);
    }

    [Fact]
    public void AViewThatClosesItselfWhileTickedLeavesTheOtherOpenViewsTicked()
    {
        var first = _fixture.Open<RecordingPanel>("First");
        var closing = _fixture.Open<ActingPanel>("Closing");
        var last = _fixture.Open<RecordingPanel>("Last");
        // The view removes itself from the open views while they are being ticked. It stands
        // between First and Last, so a loop that lost its place in either direction would skip or
        // repeat a neighbour; both must get one tick per frame.
        closing.Ticked = closing.Close;
        first.Calls.Clear();
        last.Calls.Clear();

        _fixture.Session.RunFrames(2);

        Assert.Equal(["tick", "tick"], first.Calls);
        Assert.Equal(["tick", "tick"], last.Calls);
        Assert.True(closing.IsClosed);
    }

    [Fact]
    public void AWorldPanelStandsOnItsAnchorFacingOutOfItAtWorldScale()
    {
        var counter = new GameObject("Counter");
        counter.Transform.Position = new Vector3(1, 2, 3);
        // A quarter turn about the vertical axis makes the anchor's direction differ from the
        // default, so a panel that ignored the anchor's rotation would fail the direction check.
        counter.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var panel = new GameObject("Sign").AddComponent<SignWorldPanel>();
        panel.Transform.SetParent(counter.Transform, keepWorldPose: false);

        panel.SetupWorldPanel(this, counter.Transform, "Sign", _fixture.Screen, null);

        Assert.Equal(new Vector3(1, 2, 3), panel.Transform.Position);
        // The panel's forward points against the anchor's forward. The small tolerance absorbs
        // rounding in the rotation.
        Assert.True(Vector3.Distance(-counter.Transform.Forward, panel.Transform.Forward) < 1e-4f);
        Assert.Equal((20, WorldUiSettings.WorldUiScale), (panel.GameObject.Layer, panel.Transform.LocalScale));
        Assert.Same(this, panel.Owner);
        // A world panel is set up with the screen but is not listed among its open views.
        Assert.DoesNotContain(_fixture.Screen.OpenViews, v => v.GameObject == panel.GameObject);
    }
}
