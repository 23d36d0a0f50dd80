/*
 * Drives the HUD's move stick and look zone with simulated touches, keys and mouse, and checks the
 * values they produce. The constructor sets a recording receiver on the touch sticks, which turns
 * each call into a line such as "move (0.5, 0)", "look" or "tap"; Take returns the lines and
 * empties the list. Where a touch lands decides the zone, and TheHud.Offset turns an offset in HUD
 * units into a screen point, so that the expected values do not depend on the screen size. The
 * last scenario reads a StickPractice object that counts the time of use.
 */
using System.Globalization;
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.InputManagement;
using Engine.Input;
using Game.Tests.CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The HUD's move stick and look zone worked by touch 0 over the running shop, and what they feed.</summary>
public sealed class UiScreenJoystickScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly RecordingReceiver _receiver = new();

    public UiScreenJoystickScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        // Set after the loader has cleared, so the list begins with the test's own touches.
        _session.Game.GetInputManager().GetTouchSticks().SetReceiver(_receiver);
    }

    public void Dispose() => _session.Dispose();

    private static UiScreenJoystick Joystick => TheHud.Panel.ScreenJoystick!;

    // A quarter of the screen in from the left, and from the right, half-way down: well inside each zone.
    private static Vector2 MoveSpot => new(TheHud.Root.ScreenWidth * 0.25f, TheHud.Root.ScreenHeight * 0.5f);

    private static Vector2 LookSpot => new(TheHud.Root.ScreenWidth * 0.75f, TheHud.Root.ScreenHeight * 0.6f);

    /// <summary>
    /// The offset is divided by 100 units and its length is held at 1. (60, 80) is 100 long and
    /// gives (0.6, 0.8); (-300, 400) is 500 long and gives the direction alone, (-0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(250f, 0f, 1f, 0f)]
    [InlineData(0f, -30f, 0f, -0.3f)]
    [InlineData(60f, 80f, 0.6f, 0.8f)]
    [InlineData(-300f, 400f, -0.6f, 0.8f)]
    public void ADragFromTheLandingPointGivesTheStickOfItsOffsetFullAtAHundredUnits(float x, float y, float stickX, float stickY)
    {
        _session.Ui.Press(MoveSpot);
        _session.Ui.MoveTo(TheHud.Offset(MoveSpot, new Vector2(x, y)));

        // Only the last call counts, since the stick may report more than once on the way. The
        // list is empty afterwards, so the release must send exactly one centring move and no tap.
        var last = _receiver.Take()[^1];
        Assert.Equal($"move {V(new Vector2(stickX, stickY))}", last);
        _session.Ui.Release();
        Assert.Equal(["move (0, 0)"], _receiver.Take());
    }

    /// <summary>
    /// An offset as small as 0.000001 gives zero and not a direction, because scaling so short a
    /// vector to its length would turn noise into a full push. (300, 400) is 500 long and comes out
    /// with length 1.
    /// </summary>
    [Fact]
    public void ClampingKeepsTheDirectionAndNeedsAnOffset()
    {
        Assert.Equal(Vector2.Zero, UiScreenJoystick.ClampStick(new Vector3(0.000001f, 0, 0)));
        Assert.Equal(new Vector2(0.6f, 0.8f), UiScreenJoystick.ClampStick(new Vector3(300, 400, 0)));

        // The depth counts into the length: a zone that is not flat to the camera stays in scale.
        Assert.Equal(new Vector2(0.3f, 0f), UiScreenJoystick.ClampStick(new Vector3(30, 0, 40)));
    }

    [Fact]
    public void ATouchLetGoWithinTheDragThresholdIsATapInEitherZone()
    {
        _session.Ui.Click(MoveSpot);
        // The tap is reported before the stick is centred, and the move zone sends the centring
        // even for a touch that never moved it.
        Assert.Equal([$"tap {V(MoveSpot)}", "move (0, 0)"], _receiver.Take());

        _session.Ui.Press(LookSpot);
        _session.Ui.MoveTo(LookSpot + new Vector2(3, 0));
        _session.Ui.Release();
        var calls = _receiver.Take();
        // The tap carries the point where the finger left, three pixels from where it landed, and
        // comes last.
        Assert.Equal($"tap {V(LookSpot + new Vector2(3, 0))}", calls[^1]);
        Assert.DoesNotContain(calls, c => c.StartsWith("tap", StringComparison.Ordinal) && c != calls[^1]);

        // Forty pixels pass the threshold, so the same zone must report no tap at all.
        _session.Ui.Drag(LookSpot, new Vector2(40, 0));
        Assert.DoesNotContain(_receiver.Take(), c => c.StartsWith("tap", StringComparison.Ordinal));
    }

    /// <summary>
    /// The look zone sends the difference from the previous point, not the offset from the landing
    /// point: the second move goes from (30, 0) to (30, -20) and so sends only the -20. Unlike the
    /// move stick, it sends nothing on release.
    /// </summary>
    [Fact]
    public void TheLookZoneSendsEachMovementScaledByTheLookFactor()
    {
        _session.Ui.Press(LookSpot);
        _session.Ui.MoveTo(TheHud.Offset(LookSpot, new Vector2(30, 0)));
        _session.Ui.MoveTo(TheHud.Offset(LookSpot, new Vector2(30, -20)));
        _session.Ui.Release();

        var factor = Joystick.LookFactor;
        Assert.Equal([$"look {V(new Vector2(30 * factor, 0))}", $"look {V(new Vector2(0, -20 * factor))}"], _receiver.Take());
    }

    /// <summary>
    /// The multiplier is the sensitivity plus a half, with the sensitivity held at 1 at most: 0
    /// gives 0.5, 0.5 gives 1, and both 1 and 2 give 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1.5f)]
    [InlineData(2f, 1.5f)]
    public void TheSensitivityScalesTheLookFactorBetweenAHalfAndOneAndAHalfOnceTheSettingsAreSaved(float sensitivity, float timesTheMiddle)
    {
        var inches = _session.Game.GetUiManager().GetScreenWidthInches();
        var middle = inches * 2.54f / 13.5f / 2560f;
        Assert.Equal(middle, Joystick.LookFactor, 6);

        GameSettingsManager.Current.Control.ControlSensitivity = sensitivity;
        // The factor is kept from the last save, so changing the setting alone has no effect until
        // the saved event is raised.
        Assert.Equal(middle, Joystick.LookFactor, 6);
        EventBus.Raise(GameSettingsConstants.SettingsSavedEvent);

        Assert.Equal(middle * timesTheMiddle, Joystick.LookFactor, 6);
    }

    [Fact]
    public void TheStickPictureAppearsAtTheLandingPointOnTheFirstMovementAndFadesOutAfterTheRelease()
    {
        var view = Joystick.JoystickView!;
        _session.Ui.Press(MoveSpot);
        Assert.False(view.IsShown);

        _session.Ui.MoveTo(TheHud.Offset(MoveSpot, new Vector2(50, 0)));
        Assert.True(view.IsShown);
        // The picture's position is in HUD units and is converted back to the screen, where it
        // must match the landing point and not the finger's present place. The thumb carries the
        // 50 units of offset.
        Assert.True(Vector2.Distance(MoveSpot, TheHud.Root.RootToScreen(new Vector2(view.Transform.Position.X, view.Transform.Position.Y))) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(50, 0, 0), view.ThumbPosition) < 0.01f, view.ThumbPosition.ToString());
        _session.RunSeconds(UiJoystickView.FadeSeconds);
        Assert.Equal(1f, view.Alpha, 3);

        _session.Ui.Release();
        // After the release the view still counts as shown while it fades; it is off only once the
        // whole fade time has run.
        Assert.True(view.IsShown);
        _session.RunSeconds(UiJoystickView.FadeSeconds);
        Assert.False(view.IsShown);
        Assert.Equal(0f, view.Alpha, 3);
    }

    [Fact]
    public void TheScreenStickTheKeysAndTheMouseAllCountTowardsTheTutorialsStickPractice()
    {
        var sticks = _session.Game.GetInputManager().GetTouchSticks();
        // The step selects which time is counted, so the same object serves for the move part and,
        // after the step is changed, for the look part.
        var practice = new StickPractice { Step = InputConstants.MoveStickPracticeStep };
        sticks.SetTutorialPractice(practice);

        _session.Ui.Press(MoveSpot);
        _session.Ui.MoveTo(TheHud.Offset(MoveSpot, new Vector2(50, 0)));
        _session.Ui.Release();
        GameSession.Keyboard.Press(Key.W);
        _session.RunFrames(2);
        GameSession.Keyboard.Release(Key.W);
        _session.RunFrames(1);

        // Each report counts a frame: the screen stick's move and its centring on release, two frames of W and its centring.
        Assert.Equal(5f / 60f, practice.MoveTime, 5);

        practice.Step = InputConstants.LookStickPracticeStep;
        _session.Ui.Drag(LookSpot, new Vector2(40, 0), steps: 2);
        // The cursor is captured before the mouse moves, so that the movement counts as looking.
        // The three reports are two drag steps and one frame of the mouse.
        _session.Game.GetInputManager().GetDesktopControls().CaptureCursor();
        GameSession.Mouse.MoveBy(new Vector2(10, 0));
        _session.RunFrames(1);
        Assert.Equal(3f / 60f, practice.LookTime, 5);
        sticks.SetTutorialPractice(null);
    }

    /// <summary>
    /// Must match the recorder's text to the character, hence the invariant culture and at most
    /// four decimals; whole numbers print bare, as in "(0, 0)".
    /// </summary>
    private static string V(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.####}, {v.Y:0.####})");
}
