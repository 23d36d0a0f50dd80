/*
 * Sends simulated pointer input through the UI and checks which widget hears it and in what order.
 * The driver presses, moves and releases at a screen point or at a widget found by name, and the
 * lists from UiFixture.Button record what arrives. Overlapping buttons show which one wins by
 * depth, clipping, fading or being switched off. One last test runs the same click through a
 * headless host instead of the driver alone.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Testing;

namespace Engine.Tests.Ui;

public sealed class UiTouchInputTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly UiDriver _driver = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void APressAndReleaseOnAButtonFiresOneClick()
    {
        var (_, events) = UiFixture.Button(_ui.Root.GameObject, "Ok", Vector2.Zero);

        _driver.Click("Ok");

        // The click comes after the release, so a handler of the release runs first.
        Assert.Equal(["press", "release", "click"], events);
    }

    [Fact]
    public void ADragPastTheThresholdFiresDragsAndNoClickAndTellsAtReleaseThatItDragged()
    {
        // At 600 units the track is 400 pixels wide, so the finger is still on it after moving 40
        // pixels. The missing click is thus due to the drag and not to leaving the widget.
        var (widget, events) = UiFixture.Button(_ui.Root.GameObject, "Track", Vector2.Zero, 600, 100);
        var startedAtRelease = false;
        // Reads the shared touch from inside the release event, when its drag flag must still be
        // set. The press is left out by the test for !down.
        UiEventListener.Get(widget.GameObject).Pressed += (_, down) => startedAtRelease |= !down && UiTouchInput.CurrentTouch.DragStarted;
        var centre = _driver.CentreOf("Track");

        _driver.Press(centre);
        _driver.MoveTo(centre + new Vector2(4, 0));
        _driver.MoveTo(centre + new Vector2(30, 0));
        _driver.MoveTo(centre + new Vector2(40, 0));
        _driver.Release();

        // The first 4 pixels stay under the threshold and only report a move. Once the drag
        // starts, its first delta makes up for what was held back, 4 + 26 = 30, and later ones
        // match the moves. The release comes before the end of the drag.
        Assert.Equal(["press", "move 4,0", "move 26,0", "drag-start", "drag 30,0", "move 10,0", "drag 10,0", "release", "drag-end"], events);
        Assert.True(startedAtRelease);
    }

    [Fact]
    public void AMoveWithinTheThresholdStillClicksButAReleaseElsewhereDoesNot()
    {
        var (_, events) = UiFixture.Button(_ui.Root.GameObject, "Ok", Vector2.Zero);
        var centre = _driver.CentreOf("Ok");

        _driver.Press(centre);
        // One pixel short of the threshold, so the touch still counts as a click.
        _driver.MoveTo(centre + new Vector2(UiTouchInput.DragThreshold - 1, 0));
        _driver.Release();
        Assert.Equal("click", events[^1]);

        events.Clear();
        // Leaving the button in one jump (a drag) ...
        _driver.Press(centre);
        // Near the screen's top-left corner, far from the button, which covers about 133 x 67
        // pixels round the centre.
        _driver.MoveTo(new Vector2(5, 5));
        _driver.Release();
        Assert.DoesNotContain("click", events);
    }

    [Theory]
    [InlineData(false, 0, 5, 0, 0, "Top")]
    [InlineData(false, 0, 0, 0, 5, "Bottom")]
    [InlineData(true, 3, 0, 1, 9, "Top")]
    [InlineData(true, 1, 9, 3, 0, "Bottom")]
    public void DepthDecidesWhichOfTwoOverlappingWidgetsGetsThePress(bool ownPanels, int topPanelDepth, int topDepth, int bottomPanelDepth, int bottomDepth, string expected)
    {
        // In one panel the widgets' depths decide; across panels the panels' depths do, whatever the widgets say.
        var topParent = ownPanels ? Panel("TopPanel", topPanelDepth) : _ui.Root.GameObject;
        var bottomParent = ownPanels ? Panel("BottomPanel", bottomPanelDepth) : _ui.Root.GameObject;
        var (top, topEvents) = UiFixture.Button(topParent, "Top", Vector2.Zero);
        var (bottom, bottomEvents) = UiFixture.Button(bottomParent, "Bottom", new Vector2(50, 0));
        top.Depth = topDepth;
        bottom.Depth = bottomDepth;

        // The buttons span -100 to 100 and -50 to 150, so x 25 is the middle of the strip they
        // share and either could take the press.
        _driver.Click(_ui.Root.RootToScreen(new Vector2(25, 0)));

        var (winner, loser) = expected == "Top" ? (topEvents, bottomEvents) : (bottomEvents, topEvents);
        Assert.Equal(["press", "release", "click"], winner);
        Assert.Empty(loser);
    }

    [Fact]
    public void AWidgetOutsideItsPanelsClipRegionGetsNoPressAndAShiftedOffsetBringsItBack()
    {
        var panel = Panel("List", 1).GetComponent<UiPanel>()!;
        panel.Clipping = true;
        // The view reaches 150 units up and down, while the second button starts at 350. Its
        // centre is still on the screen, so only the clipping can keep the press away.
        panel.SetClipRegion(0, 0, 300, 300);
        var (_, inside) = UiFixture.Button(panel.GameObject, "Inside", Vector2.Zero, 100, 100);
        var (_, outside) = UiFixture.Button(panel.GameObject, "Outside", new Vector2(0, 400), 100, 100);

        _driver.Click("Inside");
        _driver.Click("Outside");
        Assert.Equal(["press", "release", "click"], inside);
        Assert.Empty(outside);

        // The offset shifts the region to between 250 and 550 in y, which takes in the button
        // without moving it.
        panel.ClipOffset = new Vector2(0, 400);
        _driver.Click("Outside");
        Assert.Equal(["press", "release", "click"], outside);
    }

    [Fact]
    public void InactiveDisabledOrFadedOutWidgetsAreNotTouchedAndTheOneBelowIs()
    {
        var (below, belowEvents) = UiFixture.Button(_ui.Root.GameObject, "Below", Vector2.Zero);
        var (above, aboveEvents) = UiFixture.Button(_ui.Root.GameObject, "Above", Vector2.Zero);
        above.Depth = 1;
        // Taken once while the upper button is fully active, so that each click below goes to the
        // same point, whatever state the button is in.
        var centre = _driver.CentreOf("Above");

        above.Alpha = 0f;
        _driver.Click(centre);
        // Each way of hiding the button is undone before the next one, so that every click tests a
        // single cause.
        above.Alpha = 1f;
        above.GetComponent<UiBoxCollider>()!.Enabled = false;
        _driver.Click(centre);
        above.GetComponent<UiBoxCollider>()!.Enabled = true;
        above.GameObject.SetActive(false);
        _driver.Click(centre);

        Assert.Empty(aboveEvents);
        // One click for each of the three states, all passed on to the button underneath.
        Assert.Equal(3, belowEvents.Count(e => e == "click"));
        Assert.NotNull(below);
    }

    [Fact]
    public void ChildrenOfAPanelFadedToNothingTakeNoTouchAlsoWhenThePanelsObjectCarriesAWidget()
    {
        var (below, belowEvents) = UiFixture.Button(_ui.Root.GameObject, "Below", Vector2.Zero);
        var (layer, layerEvents) = UiFixture.Button(_ui.Root.GameObject, "Layer", Vector2.Zero, 400, 300);
        var panel = layer.GameObject.AddComponent<UiPanel>();
        panel.Depth = 5;
        var (_, childEvents) = UiFixture.Button(layer.GameObject, "Child", Vector2.Zero);
        // The layer's own collider is off at first, so the first click can only be decided between
        // the child and the button below.
        layer.GetComponent<UiBoxCollider>()!.Enabled = false;
        var centre = _driver.CentreOf("Child");

        _driver.Click(centre);
        panel.Alpha = 0f;
        _driver.Click(centre);
        // Switched on again to show that the panel's alpha of 0 covers the widget on the same
        // object as well as its children.
        layer.GetComponent<UiBoxCollider>()!.Enabled = true;
        _driver.Click(centre);

        Assert.Equal(["press", "release", "click"], childEvents);
        Assert.Empty(layerEvents);
        // The two clicks after the fade; the first one went to the child.
        Assert.Equal(2, belowEvents.Count(e => e == "click"));
        Assert.NotNull(below);
    }

    [Fact]
    public void TheLoopsUiStageDeliversThePointerThroughTheHost()
    {
        // Headless and without a log file, so the test opens no window and leaves no file behind.
        // The host is disposed when the method ends, before the fixture.
        using var host = new Engine.Hosting.EngineHost(
            new Engine.Hosting.HostOptions { Headless = true, Frames = 10 },
            new Engine.Hosting.HeadlessDisplay(),
            () => new IdleEntry(),
            writeLogFile: false);
        var root = new GameObject("Root").AddComponent<UiRoot>();
        var (_, events) = UiFixture.Button(root.GameObject, "Ok", Vector2.Zero);
        // Each step of this driver runs one frame of the host, so the events must come out of the
        // host's loop.
        var driver = new UiDriver(() => host.RunFrames(1));

        driver.Click("Ok");

        Assert.Equal(["press", "release", "click"], events);
    }

    /// <summary>
    /// Hangs an object with a panel of the given depth on the fixture's root. It carries no widget,
    /// so it takes no touch itself.
    /// </summary>
    private GameObject Panel(string name, int depth)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.SetParent(_ui.Root.Transform, keepWorldPose: false);
        gameObject.AddComponent<UiPanel>().Depth = depth;
        return gameObject;
    }

    /// <summary>
    /// Does nothing on purpose: the host needs an entry to run, and with empty methods the recorded
    /// events can only stem from the UI.
    /// </summary>
    private sealed class IdleEntry : Engine.Hosting.IEngineEntry
    {
        public void Start()
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
