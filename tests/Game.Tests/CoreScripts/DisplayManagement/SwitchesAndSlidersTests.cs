/*
 * Checks switches, step sliders and a progress bar by building them from JSON templates, touching
 * them through a UI driver and stepping the session frame by frame. Control builds a track view
 * under the host panel, initialises it and keeps it in _control; AtTrack, Tap, Text and Label read
 * that field, so a test must call Control before any of them. Two kinds of change are told apart
 * throughout: a player's touch, which animates the knob and reports to handlers later, and a set
 * from code, which tells no handler. Sounds are compared through the clips collected in _heard.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Ui;
using Engine.Ui.Testing;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class SwitchesAndSlidersTests : IDisposable
{
    // A knob 50 wide on a track 200 wide stands between x = -75 and x = 75.
    private const string Track = """
        {"name": "Track", "components": [{"type": "UiSprite", "fields": {"Width": 200, "Height": 40, "Depth": 3}}, {"type": "UiBoxCollider"}],
         "children": [{"name": "Thumb", "components": [{"type": "UiSprite", "fields": {"Width": 50, "Height": 40, "Depth": 4}}],
                       "children": [{"name": "Look", "components": [{"type": "UiSprite", "fields": {"Width": 20, "Height": 20, "Depth": 5}}]},
                                    {"name": "Text", "components": [{"type": "UiLabel", "fields": {"Width": 50, "Height": 40, "Depth": 5}}]}]},
                      {"name": "On", "active": false, "components": [{"type": "UiSprite", "fields": {"SpriteName": "on_icon"}}]},
                      {"name": "Off", "active": false, "components": [{"type": "UiSprite", "fields": {"SpriteName": "off_icon"}}]},
                      {"name": "Mid", "active": false, "components": [{"type": "UiSprite", "fields": {"SpriteName": "mid_icon"}}]},
                      {"name": "Label0", "components": [{"type": "UiLabel", "fields": {"Width": 60, "Height": 20}}]},
                      {"name": "Label1", "components": [{"type": "UiLabel", "fields": {"Width": 60, "Height": 20}}]},
                      {"name": "Label2", "components": [{"type": "UiLabel", "fields": {"Width": 60, "Height": 20}}]}]}
        """;

    /// <summary>
    /// These must equal the hex strings given as _backgroundOnStateColor and
    /// _backgroundOffStateColor in the sprite switch test: #00FF00 is (0, 1, 0) and #FF0000 is (1,
    /// 0, 0).
    /// </summary>
    private static readonly Color OnColor = new(0f, 1f, 0f);
    private static readonly Color OffColor = new(1f, 0f, 0f);

    private readonly ViewFixture _fixture = new();
    private readonly RecordingPanel _host;
    private readonly UiDriver _driver;
    private readonly HeardSounds _heard = HeardSounds.Install();
    /// <summary>
    /// The view most recently built by Control. It is null until then, so the touch and label
    /// helpers throw if they are used first, and a second Control call points them at the new view.
    /// </summary>
    private UiTrackView? _control;

    public SwitchesAndSlidersTests()
    {
        _host = _fixture.Open<RecordingPanel>("Host");
        _driver = _fixture.Session.Ui;
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void ASpriteSwitchFlipsOnlyWhenTouchedOnTheOtherHalfAndReportsOnceTheKnobHasArrived()
    {
        var view = Control<UiSwitchSpriteView>("""
            "_backgroundOnStateColor": "#00FF00", "_backgroundOffStateColor": "#FF0000", "_leftValueSprite": "Track/On", "_rightValueSprite": "Track/Off",
            "_thumbBackground": "Track/Thumb", "_thumbSprite": "Track/Thumb/Look"
            """);
        var heard = new List<bool>();
        void Handler(bool value) => heard.Add(value);
        // The same handler is added twice on purpose. Both conversions of the local function give
        // equal delegates, so the single entry expected in heard shows that a duplicate is not
        // called twice.
        view.AddValueChangedHandler(Handler);
        view.AddValueChangedHandler(Handler);
        // False is the right-hand side: the knob starts at x = 75 and shows the sprite named by
        // _rightValueSprite.
        Assert.Equal((false, 75f, "off_icon"), (view.Value, ThumbX(view), view.ThumbSprite!.SpriteName));
        Assert.Equal(OffColor, view.Thumb!.Color);

        // 0.8 of a 200 wide track is 160 from its left edge, in the right half where the knob
        // already stands, so nothing may start to move.
        Tap(0.8f);
        Assert.False(view.IsAnimating);

        // 0.2 is 40 from the left edge, in the other half. Value, sprite and colour change during
        // the touch itself, before any frame runs, while the handler waits for the knob to arrive;
        // hence heard is still empty just below.
        Tap(0.2f);
        Assert.Equal((true, "on_icon"), (view.Value, view.ThumbSprite!.SpriteName));
        Assert.Equal(OnColor, view.Thumb!.Color);
        Assert.Empty(heard);
        _fixture.Session.RunFrames(30);
        Assert.Equal([true], heard);
        Assert.Equal(-75f, ThumbX(view));

        // A value set from code moves the knob and swaps the sprite as a touch does, but heard
        // must keep its single entry from the tap.
        view.SetValue(false);
        _fixture.Session.RunFrames(30);
        Assert.Equal((75f, "off_icon"), (ThumbX(view), view.ThumbSprite!.SpriteName));
        Assert.Equal([true], heard);
        // The sprite switch stays silent even for the player's tap, unlike the text switch in the
        // next test.
        Assert.Empty(_heard.Clips);
    }

    [Fact]
    public void ATextSwitchShowsItsLocalisedKeysAndTicksWhenThePlayerFlipsIt()
    {
        var view = Control<UiSwitchView>(
            """ "_leftValueLabel": "Track/Label0", "_rightValueLabel": "Track/Label1", "_thumbLabel": "Track/Thumb/Text", "_thumbBackground": "Track/Thumb" """,
            new Dictionary<string, object> { [UiSwitchView.LEFT_VALUE_LOCALIZATION_KEY_PARAM_NAME] = "ui-on", [UiSwitchView.RIGHT_VALUE_LOCALIZATION_KEY_PARAM_NAME] = "ui-off" });
        // These two keys come back as their own text. The value starts as false, so the thumb
        // repeats the right-hand label.
        Assert.Equal(("ui-on", "ui-off", "ui-off"), (Text("Label0"), Text("Label1"), view.ThumbLabel!.Text));

        // Setting the value from code changes the thumb text at once and makes no sound; only the
        // tap that follows may add a clip.
        view.SetValue(true);
        Assert.Equal("ui-on", view.ThumbLabel!.Text);
        Assert.Empty(_heard.Clips);

        // The value is now true with the knob on the left, so 0.9 lies on the other half and flips
        // it back to false. Sound and text are checked without running a frame, so both must
        // happen during the tap.
        Tap(0.9f);
        Assert.Equal(["ui_slider_move_sound"], _heard.Clips);
        Assert.Equal("ui-off", view.ThumbLabel!.Text);
    }

    [Fact]
    public void ATextSwitchWithoutBothKeysSaysSo()
    {
        // The left key is a number instead of a string and the right key is absent. Both faults
        // are covered by one message, so exactly one error is expected.
        Control<UiSwitchView>("", new Dictionary<string, object> { [UiSwitchView.LEFT_VALUE_LOCALIZATION_KEY_PARAM_NAME] = 5 });

        Assert.Equal(["Missing left or right value localization key at UiSwitchView Control"], _fixture.Session.TakeErrors());
    }

    [Fact]
    public void AStepSliderPicksTheStepUnderTheTouchAndReportsAQuarterSecondAfterTheKnobArrives()
    {
        var view = TextSlider("A", "B", "C");
        var changes = 0;
        void Handler() => changes++;
        view.AddChangedHandler(Handler);
        view.AddChangedHandler(Handler);
        // With three steps each covers a third of the track: 0.2 * 3 = 0.6 gives step 0, 0.5 * 3 =
        // 1.5 gives 1 and 0.99 * 3 = 2.97 gives 2. The right edge itself, 1 * 3 = 3, must stay on
        // the last step, 2.
        Assert.Equal(0, view.GetStepFromFraction(0.2f));
        Assert.Equal(1, view.GetStepFromFraction(0.5f));
        Assert.Equal(2, view.GetStepFromFraction(0.99f));
        Assert.Equal(2, view.GetStepFromFraction(1f));
        Assert.Equal(("A", "B", "C", "A", -75f), (Text("Label0"), Text("Label1"), Text("Label2"), view.ThumbLabel!.Text, ThumbX(view)));

        // The press is held, not released, so the later moves belong to the same drag. One frame
        // is enough for the index and the thumb text to follow, long before the knob has
        // travelled.
        _driver.Press(AtTrack(0.5f));
        _fixture.Session.RunFrames(1);
        Assert.Equal((1, "B"), (view.GetIndex(), view.ThumbLabel!.Text));
        _fixture.Session.RunFrames(20);
        // Both points still fall on step 1 (0.6 * 3 = 1.8 and 0.45 * 3 = 1.35), so moving between
        // them must not count as another change.
        _driver.MoveTo(AtTrack(0.6f));
        _driver.MoveTo(AtTrack(0.45f));
        _fixture.Session.RunFrames(5);
        // After 26 frames the knob stands at the middle but nobody has been told; the report comes
        // within the next 15 frames, a quarter second at 60 frames a second. Code that listens
        // must not expect the event at the moment the knob stops.
        Assert.Equal((0f, 0), (ThumbX(view), changes));
        _fixture.Session.RunFrames(15);
        Assert.Equal(1, changes);

        // Dragging to the right edge picks step 2. Releasing straight afterwards must neither
        // cancel the move nor report it twice, so the count goes from 1 to 2.
        _driver.MoveTo(AtTrack(1f));
        _driver.Release();
        _fixture.Session.RunFrames(40);
        Assert.Equal((2, 75f, 2), (view.GetIndex(), ThumbX(view), changes));
        // The text slider makes no sound even when dragged, while the sprite slider below ticks.
        Assert.Empty(_heard.Clips);
    }

    [Fact]
    public void SettingAStepClampsItMovesTheKnobAtOnceAndTellsNoOne()
    {
        var view = TextSlider("A", "B", "C");
        var changes = 0;
        view.AddChangedHandler(() => changes++);

        // Out of range indexes are pulled to the nearest end: -1 becomes 0 and 8 becomes 2, the
        // last of three steps. Position and text are read without running a frame, so the knob has
        // to jump instead of sliding.
        view.SetIndex(-1);
        Assert.Equal((0, -75f, "A"), (view.GetIndex(), ThumbX(view), view.ThumbLabel!.Text));
        view.SetIndex(8);
        Assert.Equal((2, 75f, "C"), (view.GetIndex(), ThumbX(view), view.ThumbLabel!.Text));
        // Runs about as long as a touched change needed to be reported in the test above, so a
        // delayed report would show up here.
        _fixture.Session.RunFrames(40);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void StepsGivenAsKeysAreLocalisedAgainOnRefreshAndASliderWithoutStepsIgnoresTouches()
    {
        var keyed = Control<UiStepSliderView>(
            """ "_valuesLabels": ["Track/Label0", "Track/Label1"], "_thumbLabel": "Track/Thumb/Text" """,
            new Dictionary<string, object> { [UiStepSliderView.VALUES_LOCALIZATION_KEYS_ARRAY_PARAM_NAME] = new[] { "ui-low", "ui-high" } });
        Assert.Equal([LocalizationTable.Get("ui-low"), LocalizationTable.Get("ui-high")], keyed.Texts);
        // Guards the line above: if the table handed back the key itself, comparing with it would
        // not prove that any translation took place.
        Assert.NotEqual("ui-low", keyed.Texts[0]);
        // Overwrites the label behind the slider's back, so that only a real rewrite by
        // RefreshTexts can bring the localised text back.
        Text("Label0", "stale");
        keyed.RefreshTexts();
        Assert.Equal(LocalizationTable.Get("ui-low"), Text("Label0"));
        // The next Control call puts a slider with the same name, track and place under the same
        // host. This one has to be gone first, or the tap could land on it instead.
        keyed.Destroy();
        _fixture.Session.RunFrames(1);

        // With neither texts nor keys the slider has no steps. A tap at 0.9 would otherwise pick
        // the last one; here the index stays 0 and the knob stays at x = 0, where the template put
        // it.
        var inert = Control<UiStepSliderView>(""" "_thumbLabel": "Track/Thumb/Text" """);
        Assert.Equal(["Missing values param at UiStepSliderView!"], _fixture.Session.TakeErrors());
        Tap(0.9f);
        _fixture.Session.RunFrames(40);
        Assert.Equal((0, 0f), (inert.GetIndex(), ThumbX(inert)));
    }

    [Fact]
    public void ASpriteStepSliderShowsTheStepsSpriteTicksAtOnceAndReportsWhenTheKnobArrives()
    {
        var view = Control<UiStepSliderSpriteView>(""" "_valuesIcons": ["Track/On", "Track/Mid", "Track/Off"], "_thumbIcon": "Track/Thumb/Look" """);
        var changes = 0;
        view.AddChangedHandler(() => changes++);
        Assert.Equal((3, "on_icon"), (view.Count, view.ThumbIcon!.SpriteName));

        // 0.95 * 3 = 2.85 picks step 2, whose icon is the third in _valuesIcons. Icon and sound
        // are both due before the first frame.
        Tap(0.95f);
        Assert.Equal((2, "off_icon"), (view.GetIndex(), view.ThumbIcon!.SpriteName));
        Assert.Equal(["ui_slider_move_sound"], _heard.Clips);
        // The change is reported within 18 frames, although the knob crosses the whole track from
        // -75 to 75. The text slider was still silent after 26, so this one has no extra wait
        // after arrival.
        _fixture.Session.RunFrames(18);
        Assert.Equal(1, changes);

        view.SetIndex(1);
        Assert.Equal((0f, "mid_icon"), (ThumbX(view), view.ThumbIcon!.SpriteName));
    }

    [Fact]
    public void TheProgressBarFillsSmoothlyOnceForTheSameValueAndHidesItsFillWhenEmpty()
    {
        var bar = ViewFixture.Build("""
            {"name": "Bar", "components": [{"type": "UiProgressBarController", "fields": {"Root": "", "_fillSprite": "Fill"}}],
             "children": [{"name": "Fill", "components": [{"type": "UiSprite", "fields": {"Width": 300, "Height": 20}}]}]}
            """, _host.RootObject.Transform).GetComponent<UiProgressBarController>()!;
        bar.InitWidget(_host, null);
        var fill = bar.RootObject.Transform.Find("Fill")!.GameObject;
        var sprite = fill.GetComponent<UiSprite>()!;
        Assert.Equal((false, 0f), (fill.ActiveSelf, sprite.DrawRegion.Z));

        bar.SetProgress(0.5f, instant: false);
        _fixture.Session.RunFrames(2);
        // The Z of DrawRegion is the filled fraction. Two frames in, it must lie strictly between
        // the start and the target, which shows that the fill is animated.
        Assert.InRange(sprite.DrawRegion.Z, 0.01f, 0.49f);
        // The same target is given again while the fill is still moving; the bar must end exactly
        // at 0.5 all the same.
        bar.SetProgress(0.5f, instant: false);
        _fixture.Session.RunFrames(10);
        Assert.Equal((true, new Vector4(0f, 0f, 0.5f, 1f)), (fill.ActiveSelf, sprite.DrawRegion));

        // The fill object may only be switched off once the bar has run down to 0, and the checks
        // above and below show it active for any other value.
        bar.SetProgress(0f, instant: false);
        _fixture.Session.RunFrames(10);
        Assert.Equal((false, 0f), (fill.ActiveSelf, sprite.DrawRegion.Z));

        // Values outside 0 to 1 are clamped, 2 to 1 and -1 to 0. With instant set, the value, the
        // fill and its visibility are right without a frame being run.
        bar.SetProgress(2f, instant: true);
        Assert.Equal((1f, true, 1f), (bar.Value, fill.ActiveSelf, sprite.DrawRegion.Z));
        bar.SetProgress(-1f, instant: true);
        Assert.Equal((0f, false, 0f), (bar.Value, fill.ActiveSelf, bar.DrawRegion.Z));
    }

    private UiStepSliderView TextSlider(params string[] texts) => Control<UiStepSliderView>(
        """ "_valuesLabels": ["Track/Label0", "Track/Label1", "Track/Label2"], "_thumbLabel": "Track/Thumb/Text" """,
        new Dictionary<string, object> { [UiStepSliderView.VALUES_TEXT_ARRAY_PARAM_NAME] = texts });

    /// <summary>
    /// Builds a T over the shared Track template and initialises it. The fields argument holds bare
    /// JSON members without braces, added after the three that every control gets. T's class name
    /// is written into the template as the component type. A null parameters argument is passed on
    /// as it is.
    /// </summary>
    private T Control<T>(string fields, Dictionary<string, object>? parameters = null) where T : UiTrackView
    {
        // The comma is added only when there are members to follow it; with none it would trail
        // before the closing brace and spoil the JSON.
        var extra = fields.Trim().Length == 0 ? string.Empty : ", " + fields;
        // Three dollar signs make three braces mark an inserted value, so the single and double
        // braces of the JSON stay literal text.
        var view = ViewFixture.Build($$$"""
            {"name": "Control", "components": [{"type": "{{{typeof(T).Name}}}", "fields": {"Root": "", "_draggableRoot": "Track", "_thumb": "Track/Thumb"{{{extra}}} }}],
             "children": [{{{Track}}}]}
            """, _host.RootObject.Transform).GetComponent<T>()!;
        view.InitWidget(_host, parameters);
        _control = view;
        return view;
    }

    /// <summary>
    /// Turns a fraction of the track's width into a screen point at half its height: 0 is the left
    /// edge, 0.5 the middle, 1 the right edge. The rectangle is read afresh on each call.
    /// </summary>
    private Vector2 AtTrack(float fraction)
    {
        var rect = _control!.DraggableRoot!.ScreenRect;
        return new Vector2(rect.X + fraction * rect.Width, rect.Y + rect.Height / 2f);
    }

    /// <summary>
    /// Presses and releases with no frame in between, so whatever a test checks straight after a
    /// tap was done by the touch handling and not by an update.
    /// </summary>
    private void Tap(float fraction)
    {
        _driver.Press(AtTrack(fraction));
        _driver.Release();
    }

    private static float ThumbX(UiTrackView view) => view.Thumb!.Transform.LocalPosition.X;

    private string Text(string label) => Label(label).Text;

    private void Text(string label, string text) => Label(label).Text = text;

    /// <summary>
    /// Finds a direct child of the track by name. The label on the knob is nested deeper, which is
    /// why tests read it through ThumbLabel.
    /// </summary>
    private UiLabel Label(string name) => _control!.Transform.Find($"Track/{name}")!.GameObject.GetComponent<UiLabel>()!;
}
