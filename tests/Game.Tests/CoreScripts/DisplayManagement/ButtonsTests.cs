/*
 * Checks custom buttons through simulated pointer input: the shrinking while pressed, the press
 * sounds, the lookup of parts by role, and a group of tabs. Each widget is built from JSON under
 * one host panel and must go through InitWidget before it is used. Input goes through the
 * session's UI driver, and frames are run afterwards because scales and highlights change over
 * several frames. The helpers at the end supply the JSON for a standard button and for one tab.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Ui;
using Engine.Ui.Testing;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class ButtonsTests : IDisposable
{
    private readonly ViewFixture _fixture = new();
    private readonly RecordingPanel _host;
    private readonly UiDriver _driver;
    private readonly HeardSounds _heard = HeardSounds.Install();

    public ButtonsTests()
    {
        // The host has to be open before a test builds anything, since every widget is placed
        // under its root object.
        _host = _fixture.Open<RecordingPanel>("Host");
        _driver = _fixture.Session.Ui;
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void PressingShrinksThePartByItsPressWidthAndReleasingGrowsItBackFromWhereItStood()
    {
        var button = Button("Shrinking", pressWidth: 20, pressSound: "ui_button_press_sound", unpressSound: "");
        var part = button.Transform;
        var clicks = 0;
        void Count() => clicks++;
        button.AddClickHandler(Count);
        // The same handler is added a second time on purpose; the single click counted below shows
        // that it is registered only once.
        button.AddClickHandler(Count);
        // The button is 200 wide and shrinks by 20, so the pressed scale is 180 / 200 = 0.9.
        Assert.Equal(new Vector3(0.9f), button.GetComponent<UiPressAnimationButtonExpansion>()!.PressedScale);

        _driver.Press(_driver.CentreOf("Shrinking"));
        // Two frames stop the animation partway: the scale is already below 1 but has not gone
        // past 0.9. The release then has to grow the part back from there to exactly 1.
        _fixture.Session.RunFrames(2);
        var halfway = part.LocalScale.X;
        Assert.InRange(halfway, 0.9f, 0.999f);
        _driver.Release();
        _fixture.Session.RunFrames(10);

        Assert.Equal(Vector3.One, part.LocalScale);
        Assert.Equal(1, clicks);
        Assert.Equal(["ui_button_press_sound"], _heard.Clips);

        _driver.Press(_driver.CentreOf("Shrinking"));
        // Ten frames let the shrinking finish, so this time the full pressed scale is reached.
        _fixture.Session.RunFrames(10);
        Assert.Equal(0.9f, part.LocalScale.X, 4);
    }

    [Fact]
    public void APressWidthBeyondTheWidgetShrinksItToNothing()
    {
        var button = Button("Vanishing", pressWidth: 500, pressSound: "", unpressSound: "");

        // 200 - 500 would give a scale of -1.5; it is held at zero so that the widget is not
        // mirrored.
        Assert.Equal(Vector3.Zero, button.GetComponent<UiPressAnimationButtonExpansion>()!.PressedScale);
    }

    [Fact]
    public void PartsAreFoundByRoleAndWrongKindsAreReportedAtSetUp()
    {
        var button = Button("Parts", pressWidth: 0, pressSound: "", unpressSound: "");
        Assert.NotNull(button.GetElement<UiLabel>(ButtonElementType.MainLabel));
        Assert.Same(button.GetRootWidget(), button.GetElement<UiSprite>(ButtonElementType.BackgroundSprite));
        // Asking for an existing role as the wrong kind gives null without an error, while asking
        // for a role the button lacks gives null and logs one.
        Assert.Null(button.GetElement<UiSprite>(ButtonElementType.MainLabel));
        Assert.Empty(_fixture.Session.Errors);
        Assert.Null(button.GetElement<UiSprite>(ButtonElementType.IconSprite));

        var broken = ViewFixture.Build("""
            {"name": "Broken", "components": [
              {"type": "UiSprite", "fields": {"Width": 100}}, {"type": "UiBoxCollider"},
              {"type": "UiButtonCustom", "fields": {"Root": "", "_buttonElements": [
                {"Type": "MainLabel", "WidgetPath": ""}, {"Type": "IconSprite", "WidgetPath": "Missing"}, {"Type": 42, "WidgetPath": "Missing"}]}}]}
            """, _host.RootObject.Transform).GetComponent<UiButtonCustom>()!;
        // The set-up meets three bad entries: a label role on an object without a label, a path
        // that leads nowhere, and an undefined role number. Only the first two are reported.
        broken.InitWidget(_host, null);

        Assert.Equal(
        [
            "No button elements of type IconSprite on Parts",
            "Error in set of button elements of type MainLabel on Broken",
            "Error in set of button elements of type IconSprite on Broken",
        ], _fixture.Session.TakeErrors());
    }

    [Fact]
    public void AGroupSelectsOneTabAtATimeAndTellsItsHandlersOnlyOfClickedChanges()
    {
        var group = ViewFixture.Build($$$"""
            {"name": "Tabs", "components": [{"type": "UiButtonsGroup", "fields": {"Root": "", "_buttons": ["Tab0", "Tab1", "Tab2"]}}],
             "children": [{{{Tab(0)}}}, {{{Tab(1)}}}, {{{Tab(2)}}}]}
            """, _host.RootObject.Transform).GetComponent<UiButtonsGroup>()!;
        group.InitWidget(_host, null);
        var selected = new List<int>();
        void Handler(int index) => selected.Add(index);
        group.AddSelectionHandler(Handler);
        // Added twice, but a click must still reach the handler once.
        group.AddSelectionHandler(Handler);
        float Highlight(int i) => group.Buttons[i].GetElement<UiSprite>(ButtonElementType.HighlightSprite)!.Alpha;

        Assert.Equal((-1, 0f), (group.GetSelectedIndex(), Highlight(0)));
        // Selecting from code moves the highlight without telling the handlers.
        group.Select(0);
        // Gives the highlight time to finish fading before its alpha is read.
        _fixture.Session.RunFrames(15);
        Assert.Equal((0, 1f), (group.GetSelectedIndex(), Highlight(0)));
        Assert.Empty(selected);

        _driver.Click("Tab1");
        _fixture.Session.RunFrames(15);
        Assert.Equal([1], selected);
        Assert.Equal((1, 0f, 1f), (group.GetSelectedIndex(), Highlight(0), Highlight(1)));

        _driver.Click("Tab1");
        // No tab has index 7. The highlight goes out, but the selected index stays at 1 and the
        // handlers are not told.
        group.Select(7);
        _fixture.Session.RunFrames(15);
        Assert.Equal([1], selected);
        Assert.Equal((1, 0f), (group.GetSelectedIndex(), Highlight(1)));

        group.Select(1);
        // The first call lights tab 1 again; repeating it must not switch the highlight off.
        group.Select(1);
        _fixture.Session.RunFrames(15);
        Assert.Equal(1f, Highlight(1));
    }

    /// <summary>
    /// The tabs sit at -300, 0 and 300 and are 240 wide, so a gap of 60 keeps a click on one tab
    /// off its neighbours. With three dollar signs only triple braces insert values, and the JSON
    /// braces stay as they are.
    /// </summary>
    private static string Tab(int i) => $$$"""
        {"name": "Tab{{{i}}}", "position": [{{{i * 300 - 300}}}, -200, 0], "components": [
          {"type": "UiSprite", "fields": {"Width": 240, "Height": 100, "Depth": 3}}, {"type": "UiBoxCollider"},
          {"type": "UiButtonCustom", "fields": {"Root": "Tab{{{i}}}", "_buttonElements": [{"Type": "HighlightSprite", "WidgetPath": "Glow"}]}}],
         "children": [{"name": "Glow", "components": [{"type": "UiSprite", "fields": {"Width": 240, "Height": 100, "Depth": 4}}]}]}
        """;

    /// <summary>
    /// Builds a button 200 wide, the width that the press scales in the tests are worked out from.
    /// </summary>
    private UiButtonCustom Button(string name, int pressWidth, string pressSound, string unpressSound)
    {
        var button = ViewFixture.Build($$$"""
            {"name": "{{{name}}}", "components": [
              {"type": "UiSprite", "fields": {"Width": 200, "Height": 100, "Depth": 3}}, {"type": "UiBoxCollider"},
              {"type": "UiButtonCustom", "fields": {"Root": "", "_buttonElements": [
                {"Type": "BackgroundSprite", "WidgetPath": ""}, {"Type": "MainLabel", "WidgetPath": "Label"}]}},
              {"type": "UiPressAnimationButtonExpansion", "fields": {"_scalableRootTr": "", "_pressWidth": {{{pressWidth}}}}},
              {"type": "UiPressSoundButtonExpansion", "fields": {"_pressSoundName": "{{{pressSound}}}", "_unpressSoundName": "{{{unpressSound}}}"}}],
             "children": [{"name": "Label", "components": [{"type": "UiLabel", "fields": {"Text": "Go", "Depth": 4}}]}]}
            """, _host.RootObject.Transform).GetComponent<UiButtonCustom>()!;
        button.InitWidget(_host, null);
        // Both the animation and the sound part must have been picked up during set-up; without
        // this check, a mistake in the JSON would show only as a puzzling failure later.
        Assert.Equal(2, button.Expansions.Count);
        return button;
    }
}
