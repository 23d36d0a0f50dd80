/*
 * Checks the UI manager inside a full game session: sizing the root, opening, finding and
 * replacing dialogs and panels, reporting bad requests, and answering questions about the device.
 * Each session is started before its manager is used, since starting it opens the screen that
 * dialogs and panels are placed on. Sliding and fading need frames, so tests run enough of them
 * before they look at the result. The device values in UiScreen are static and are changed only
 * after the session has started.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Hosting;
using Engine.Ui;
using Engine.Ui.Testing;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class UiManagerTests
{
    private const string ReadError = "SaveGameFileReadErrorDialogView";
    private const string WriteError = "SaveGameFileWriteErrorDialogView";

    /// <summary>
    /// Displays of 16:9 or wider get a height of 1080. Narrower ones keep a width of 1920 and get
    /// 1920 * height / width, rounded up: 2048 x 1536 gives 1440, 1770 x 1000 gives 1084.7 and so
    /// 1085, and 1080 x 1920 gives 3413.3 and so 3414.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1080)]
    [InlineData(2400, 1080, 1080)]
    [InlineData(1920, 1200, 1200)]
    [InlineData(2048, 1536, 1440)]
    [InlineData(1770, 1000, 1085)]
    [InlineData(1080, 1920, 3414)]
    public void TheRootHeightFollowsTheAspect(int width, int height, int expected) =>
        Assert.Equal(expected, UiManager.ComputeRootHeight(width, height));

    [Fact]
    public void StartUpFitsTheRootToTheDisplayAndOpensTheScreenAndTheLoader()
    {
        using var session = new GameSession(display: new HeadlessDisplay { Width = 2048, Height = 1536 });
        session.Start();
        var ui = session.Game.GetUiManager();

        Assert.Equal(1440, ui.Root!.ManualHeight);
        var screen = ui.GetCurrentScreen()!;
        Assert.Equal("GamePlayScreen", screen.GameObject.Name);
        var loader = ui.Loader!;
        Assert.Same(loader, ui.FindPanel<UiLoaderScreen>("Loader"));
        Assert.Equal([loader], screen.OpenViews);
        Assert.True(loader.IsActive());
        Assert.Equal(1f, loader.Alpha);
        Assert.Same(ui.Root, UiSystem.Roots[0]);

        // The loader's root widget is compared with the UI root only after two frames, which gives
        // the layout time to stretch it.
        session.RunFrames(2);
        var root = ui.Root!.RootRect;
        Assert.Equal((root.Width, root.Height), (loader.RootObject.GetComponent<UiWidget>()!.Width, loader.RootObject.GetComponent<UiWidget>()!.Height));
    }

    [Fact]
    public void DialogsStackSingleDialogsReplaceTheOpenOneAndPanelsAreReused()
    {
        using var session = new GameSession();
        session.Start();
        var ui = session.Game.GetUiManager();

        var first = ui.ShowDialog(WriteError, null)!;
        var second = ui.ShowDialog(WriteError, null)!;
        Assert.NotSame(first, second);
        // With two open dialogs of one name, the search returns the one opened first.
        Assert.Same(first, ui.FindDialog(WriteError));
        Assert.Equal([first, second], ui.OpenDialogs);

        // Only the dialog that a search by name finds is replaced, which is the first. The second
        // stays open, so "single" does not mean that no other of that name is left.
        var single = ui.ShowSingleDialog<UiSaveGameFileWriteErrorDialogView>(WriteError, null)!;
        Assert.True(first.IsClosed);
        Assert.False(second.IsClosed);
        Assert.Equal([second, single], ui.OpenDialogs);
        // The name fits an open dialog but the type does not, and the search then gives null
        // instead of throwing.
        Assert.Null(ui.FindDialog<UiSaveGameFileReadErrorDialogView>(WriteError));

        var loader = ui.Loader!;
        Assert.Same(loader, ui.ShowPanel("Loader", null));
        Assert.Single(ui.GetCurrentScreen()!.Panels);

        ui.ClosePanel("Loader");
        // Closing a panel that is no longer there does nothing. After a real close the name is
        // free, and the next ShowPanel builds a new instance.
        ui.ClosePanel("Loader");
        Assert.True(loader.IsClosed);
        Assert.Null(ui.FindPanel("Loader"));
        var again = ui.ShowPanel<UiLoaderScreen>("Loader", null)!;
        Assert.NotSame(loader, again);
    }

    [Fact]
    public void ASingleDialogReplacesOneThatIsStillSlidingAway()
    {
        using var session = new GameSession();
        session.Start();
        var ui = session.Game.GetUiManager();
        var hiding = ui.ShowDialog<UiBaseDialogView>(WriteError, null)!;
        session.RunFrames(30);
        var hiddenCalls = 0;
        // Starts the slide out, which takes longer than the five frames run here, so the dialog is
        // still open when the new one is asked for.
        hiding.HideAndClose(() => hiddenCalls++);
        session.RunFrames(5);

        var fresh = ui.ShowSingleDialog(WriteError, null)!;
        session.RunFrames(60);

        Assert.True(hiding.IsClosed);
        // Being replaced cuts the slide short, and the callback given to HideAndClose is dropped
        // instead of being run early.
        Assert.Equal(0, hiddenCalls);
        Assert.Equal([fresh], ui.OpenDialogs);
        Assert.False(fresh.IsClosed);
    }

    [Fact]
    public void UnknownNamesAndMissingScreensAreReportedAndCreateNothing()
    {
        using var session = new GameSession();
        session.Start();
        var ui = session.Game.GetUiManager();

        Assert.Null(ui.ShowDialog("NoSuchDialog", null));
        // This template exists but carries no UiLoaderScreen, so the error differs from that for
        // an unknown name.
        Assert.Null(ui.ShowPanel<UiLoaderScreen>(ReadError, null));
        // Failing to load a screen leaves the manager without a current one, which the next three
        // requests depend on for their errors. The two requests above must come first, while there
        // is still a screen.
        ui.LoadScreen("NoSuchScreen", null);
        Assert.Null(ui.ShowDialog(ReadError, null));
        Assert.Null(ui.ShowPanel("Loader", null));
        Assert.Null(ui.ShowWorldPanel("Anything", this, ui.Root!.Transform, null));
        Assert.Null(ui.FindDialog(ReadError));

        // One error per failed request, in the order of the calls; the FindDialog just above adds
        // none.
        Assert.Equal(
        [
            "The view NoSuchDialog has no object template",
            "The view SaveGameFileReadErrorDialogView has no UiLoaderScreen component",
            "The view NoSuchScreen has no object template",
            "Trying show dialog view SaveGameFileReadErrorDialogView, but screen view is not exits!",
            "Trying show panel view Loader, but screen view is not exits!",
            "Trying show world ui Anything, but screen view is not exits!",
        ], session.TakeErrors());
    }

    [Fact]
    public void APlayerClosesADialogByItsButtonAndItsHandlersRunOnceAfterItHasClosed()
    {
        using var session = new GameSession();
        session.Start();
        var ui = session.Game.GetUiManager();
        var driver = session.Ui;
        var parameters = new Dictionary<string, object> { [UiDisplayConstants.DepthParam.Name] = 3000 };

        var sounds = session.Game.GetSoundManager();
        var heard = new HashSet<string>();
        // Adds the names of the clips playing at this moment. A sound can be over a few frames
        // later, so it is called after each click and each frame, and the set gathers what was
        // heard at any time.
        void Listen() => heard.UnionWith(sounds.PlayingSounds.Select(p => p.Source.AudioSource.Clip?.Name ?? string.Empty));
        var dialog = ui.ShowSingleDialog<UiSaveGameFileReadErrorDialogView>(ReadError, parameters)!;
        Listen();
        var closed = new List<bool>();
        dialog.AddClosedHandler(() => closed.Add(dialog.IsClosed));
        // The dialog's panel has a depth of 100 of its own, raised by the 3000 passed in.
        Assert.Equal(3100, dialog.GetComponent<UiPanel>()!.Depth);
        session.RunFrames(40);
        Assert.Equal(0f, dialog.RootObject.Transform.LocalPosition.Y, 3);

        Assert.Equal("OK", driver.TextOf("GamePlayScreen/Dialogs/SaveGameFileReadErrorDialogView/Window/OkButton/Label"));
        driver.Click("OkButton");
        Listen();
        // The second click arrives while the dialog is already closing and must not run the
        // handler again.
        driver.Click("OkButton");
        Listen();
        for (var frame = 0; frame < 40; frame++)
        {
            session.RunFrames(1);
            Listen();
        }

        // A single entry shows that the handler ran once, and its value that IsClosed was already
        // true by then.
        Assert.Equal([true], closed);
        Assert.Empty(ui.OpenDialogs);
        Assert.Null(driver.TryFind(ReadError));
        Assert.Contains("ui_button_press_sound", heard);
        Assert.Contains("ui_slide_sound", heard);
    }

    [Fact]
    public void ATapOnTheBackdropClosesTheDialogButATapOnItsWindowDoesNot()
    {
        using var session = new GameSession();
        session.Start();
        session.RunUntilPlaying();
        var ui = session.Game.GetUiManager();
        // The loader would otherwise lie over the dialog. The 100 frames below outlast its fade of
        // 90 and also let the dialog slide into place.
        ui.HideLoader(0f);
        var driver = session.Ui;
        var dialog = ui.ShowDialog<UiSaveGameFileWriteErrorDialogView>(WriteError, null)!;
        session.RunFrames(100);

        driver.Click("Text");
        session.RunFrames(40);
        Assert.False(dialog.IsClosed);

        // A point near the corner of the display, away from the dialog's window, so the touch
        // falls on the backdrop.
        driver.Click(new System.Numerics.Vector2(40, 40));
        session.RunFrames(40);
        Assert.True(dialog.IsClosed);
    }

    [Fact]
    public void AChangedOrientationIsAnnouncedOnceAfterTheFrameThatSawIt()
    {
        using var session = new GameSession();
        session.Start();
        var raised = 0;
        EventBus.Subscribe(this, "current_device_orientation_changed", _ => raised++);
        try
        {
            session.RunFrames(3);
            UiScreen.Orientation = ScreenOrientation.LandscapeRight;
            // Setting the orientation raises nothing by itself; the change is noticed when a frame
            // runs. Three more frames raise it once, not once per frame.
            Assert.Equal(0, raised);
            session.RunFrames(3);
            Assert.Equal(1, raised);
        }
        finally
        {
            // The event bus is static and outlives the session, so the handler has to be removed
            // even when an assertion fails.
            EventBus.UnsubscribeAll(this);
        }
    }

    [Fact]
    public void SafeAreaInsetsAreInUiUnitsAndAnchorAWidgetInside()
    {
        using var session = new GameSession();
        session.Start();
        var ui = session.Game.GetUiManager();
        Assert.Equal((0f, 0f, 0f, 0f), ui.GetSafeAreaInsets());

        UiScreen.SafeArea = new UiRectangle(64, 32, 1280 - 64 - 32, 720 - 32 - 16);
        // The display is 1280 x 720 and the root 1080 high, so a pixel is 1.5 units: 64 becomes 96
        // on the left, 32 becomes 48 on the right, 16 becomes 24 at the top and 32 becomes 48 at
        // the bottom. The rectangle's y is measured from the bottom.
        var (left, right, top, bottom) = ui.GetSafeAreaInsets();
        Assert.Equal((96f, 48f, 24f, 48f), (left, right, top, bottom));

        var frame = new Engine.Core.GameObject("Frame");
        frame.Transform.SetParent(ui.Root!.Transform, keepWorldPose: false);
        var widget = frame.AddComponent<UiWidget>();
        ui.ApplySafeArea(widget);
        // Y grows upwards here, so the top inset is taken off YMax and the bottom one added to Y.
        var rect = widget.RootRect;
        var screen = ui.Root.RootRect;
        Assert.Equal(screen.X + 96f, rect.X, 2);
        Assert.Equal(screen.XMax - 48f, rect.XMax, 2);
        Assert.Equal(screen.YMax - 24f, rect.YMax, 2);
        Assert.Equal(screen.Y + 48f, rect.Y, 2);
    }

    /// <summary>
    /// At 320 dots per inch 1280 pixels are 4 inches. A density of 0 counts as unknown and gives 8
    /// inches, the same as 160 would. Without a main display the answer is 5.34 even though a
    /// density is set.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 8f)]
    [InlineData(true, 320f, 4f)]
    [InlineData(false, 320f, 5.34f)]
    public void TheScreenWidthInInchesFallsBackWhereTheDeviceSaysNothing(bool hasDisplay, float dpi, float expected)
    {
        using var session = new GameSession();
        session.Start();
        UiScreen.HasMainDisplay = hasDisplay;
        UiScreen.Dpi = dpi;

        Assert.Equal(expected, session.Game.GetUiManager().GetScreenWidthInches(), 3);
    }
}
