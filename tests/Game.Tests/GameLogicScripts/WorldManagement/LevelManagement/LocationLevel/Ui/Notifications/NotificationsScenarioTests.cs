/*
 * Checks three notification lines: the queued one on the panel above the HUD, the HUD's own line
 * and the warning line, which stays until it is cleared. Notes raised through the static Raise
 * alias reach the queued widget, which takes the next one during a frame; the tests therefore run
 * at least one frame between raising a note and expecting its text. Timings derive from the
 * widget's own slide and stay constants at 60 frames a second, so changing those constants moves
 * the expectations along. The HUD's line can be driven directly, with Present cutting in at once
 * and Enqueue waiting its turn.
 */
using Engine.Core;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using Raise = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

/// <summary>Notifications raised anywhere, queued by the panel above the HUD and slid in one after another; the HUD's own line and its warning line.</summary>
public sealed class NotificationsScenarioTests : IDisposable
{
    // Slide in, stay, slide out: from the presentation to the emptied label.
    private const float PresentationSeconds = UiNotificationWidget.SlideInSeconds + UiNotificationWidget.StaySeconds + UiNotificationWidget.SlideOutSeconds;

    private readonly GameSession _session = new();

    public NotificationsScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private UiNotificationWidget Queued =>
        _session.Game.GetUiManager().FindPanel<UiTopMostPanel>(UiTopMostPanel.PanelName)!.NotificationWidget!;

    [Fact]
    public void TheSameTextRaisedWhileItShowsShowsOnceAndRaisedBehindAnotherShowsTwice()
    {
        Raise.Show("Shelf full", NotificationStatus.Normal);
        _session.RunFrames(1);
        // This text equals the one on show, so it is dropped and the queue stays at 0.
        Raise.Show("Shelf full", NotificationStatus.Normal);
        Assert.Equal(("Shelf full", 0), (Queued.CurrentText, Queued.QueuedCount));

        Raise.Show("Box empty", NotificationStatus.Normal);
        // The repeat is compared with the text on show, "Shelf full", and not with the entries
        // waiting, so both copies are queued.
        Raise.Show("Box empty", NotificationStatus.Normal);
        Assert.Equal(2, Queued.QueuedCount);
        // Four presentations' time covers the rest of "Shelf full" and both queued notes, with
        // room to spare for an unexpected extra one.
        var shown = TextsShownOverSeconds(4f * PresentationSeconds);
        Assert.Equal(["Box empty", "Box empty"], shown);
    }

    [Fact]
    public void TwelveAtOnceAreCountedOnTheBadgeAndPresentedOneEveryPresentation()
    {
        for (var i = 1; i <= 12; i++)
        {
            Raise.Show($"Note {i}", NotificationStatus.Normal);
        }

        // No frame has run yet, so all twelve are still waiting and the label is empty.
        Assert.Equal(("+", ""), (Queued.BadgeText, Queued.CurrentText));
        _session.RunFrames(1);
        Assert.Equal(("Note 1", "+", true), (Queued.CurrentText, Queued.BadgeText, Queued.IsBadgeShown));

        var badges = new List<string> { Queued.BadgeText };
        var starts = new List<long> { EngineTime.FrameCount };
        for (var i = 2; i <= 12; i++)
        {
            var expected = $"Note {i}";
            _session.RunFramesUntil(() => Queued.CurrentText == expected, expected);
            starts.Add(EngineTime.FrameCount);
            badges.Add(Queued.IsBadgeShown ? Queued.BadgeText : "hidden");
        }

        // The badge counts the notes still waiting and shows "+" from ten up. While Note 1 shows
        // 11 wait and with Note 2 it is 10, both "+"; Note 3 leaves 9, Note 11 leaves 1, and Note
        // 12 leaves none, which hides the badge.
        Assert.Equal(["+", "+", "9", "8", "7", "6", "5", "4", "3", "2", "1", "hidden"], badges);
        var frames = (int)MathF.Round(PresentationSeconds * 60f);
        // Consecutive starts lie one full presentation apart; up to two extra frames are allowed
        // for the change from one note to the next.
        Assert.All(starts.Zip(starts.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, frames, frames + 2));
        _session.RunSeconds(PresentationSeconds + 0.1f);
        Assert.Equal(("", false), (Queued.CurrentText, Queued.IsPresenting));
    }

    [Fact]
    public void PresentingDuringAPresentationRestartsTheSlideFromAboveAndTheCutOneNeverEmptiesTheLabel()
    {
        var hud = TheHud.Panel.GetNotificationWidget()!;
        var body = _session.Ui.Find("Notification").Transform.Find("NotificationBody")!;
        hud.Present("Too far away");
        _session.RunSeconds(1f);
        // After one second the slide-in is over and the body rests at its place, height 0, so the
        // jump back to the hidden position below is a real change.
        Assert.Equal(0f, body.LocalPosition.Y, 0.01f);

        hud.Present("Hands full");
        Assert.Equal(hud.HiddenPosition, body.LocalPosition);
        // The first note would have ended one second earlier than the second, at
        // PresentationSeconds - 1 after the cut. Looking at PresentationSeconds - 0.2 therefore
        // catches a leftover timer of the first emptying the label.
        _session.RunSeconds(PresentationSeconds - 0.2f);
        Assert.Equal("Hands full", hud.CurrentText);
        _session.RunSeconds(0.3f);
        Assert.Equal("", hud.CurrentText);
    }

    [Fact]
    public void WaitingOutOfSightTheBodyIsClippedAwayAboveItsPlace()
    {
        var widget = _session.Ui.Find("QueuedNotification");
        var place = widget.GetComponent<UiWidget>()!.ScreenRect;
        var body = widget.Transform.Find("NotificationBody")!.GameObject.GetComponent<UiWidget>()!.ScreenRect;
        // The body's lower edge must not reach below the upper edge of its place; together with
        // the clipping checked next, nothing of it is drawn while it waits.
        Assert.True(body.YMax <= place.Y, $"the hidden body at {body} shows in its place at {place}");
        Assert.True(widget.GetComponent<UiPanel>()!.Clipping);
    }

    public static TheoryData<NotificationStatus, string> StatusRows => new()
    {
        { NotificationStatus.Normal, "#FFFFFF" },
        { NotificationStatus.Success, "#68CC50" },
        { NotificationStatus.Attention, "#FFEB04" },
        { NotificationStatus.Warning, "#FF8C1A" },
        { NotificationStatus.Danger, "#FF0000" },
    };

    [Theory]
    [MemberData(nameof(StatusRows))]
    public void TheStatusTintsTheIconTheBorderAndTheBadge(NotificationStatus status, string tint)
    {
        // The key goes in and its localized text comes out, "Not enough money"; the status alone
        // decides the tint.
        Raise.ShowLocalized("ui-not_enough_money_error", status);
        _session.RunFrames(1);

        Assert.Equal("Not enough money", Queued.CurrentText);
        var body = _session.Ui.Find("QueuedNotification").Transform.Find("NotificationBody")!;
        var expected = Color.FromHex(tint)!.Value;
        // The last entry is a path: the count is a child of the badge and must be tinted on its
        // own.
        foreach (var part in new[] { "NotificationIcon", "NotificationBorder", "NotificationBadge", "NotificationBadge/NotificationCount" })
        {
            var color = body.Find(part)!.GameObject.GetComponent<UiWidget>()!.Color;
            Assert.True(Near(expected, color), $"{part} of a {status} notification is {color}, not {tint}");
        }
    }

    [Fact]
    public void AQueueWaitsWhileTheHudHidesItsLineAndALookUpWithoutEntryGivesTheMissingValueKey()
    {
        var hud = TheHud.Panel.GetNotificationWidget()!;
        // Only the Common part is changed in the copy of the default mode, so it alone accounts
        // for the line being hidden.
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default with { Common = PlayerHudModeCommon.Hide });
        Assert.False(hud.IsShown);
        hud.Enqueue(new NotificationData("Later", NotificationStatus.Normal));
        // Five frames would be ample to present the note on a visible line; here it has to stay in
        // the queue, and one frame after the line returns it is shown.
        _session.RunFrames(5);
        Assert.Equal(("", 1), (hud.CurrentText, hud.QueuedCount));
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default);
        _session.RunFrames(1);
        Assert.Equal(("Later", 0), (hud.CurrentText, hud.QueuedCount));

        // Success has no message in the licence table, so the lookup falls back to the
        // missing-value key instead of failing.
        Assert.Equal("ui-missing_value", Raise.GetStatusMessageKey(Raise.LicensePurchaseMessages, ShopGoodsLicensePurchaseStatus.Success));
        Assert.Equal("ui-err_req_shop_level", Raise.GetStatusMessageKey(Raise.LicensePurchaseMessages, ShopGoodsLicensePurchaseStatus.ErrorReqShopLevel));
    }

    [Fact]
    public void TheWarningLineStaysUntilClearedAndKeepsItsTextWhenHidden()
    {
        var warning = _session.Ui.Get<UiOnScreenNotificationWidget>("OnScreenNotification");
        Assert.False(warning.IsMessageShown);

        warning.SetMessage("Attention! All checkouts are closed", null, visible: true);
        _session.RunSeconds(5f);
        Assert.True(warning.IsMessageShown);

        // With visible false the new text is ignored: the line hides and keeps the message it had.
        warning.SetMessage("Something else", null, visible: false);
        Assert.Equal((false, "Attention! All checkouts are closed"), (warning.IsMessageShown, warning.Text));
    }

    /// <summary>
    /// Steps frame by frame and notes each change to a non-empty text. The text on show at the
    /// start is left out, and the same text twice in a row is counted twice only because the label
    /// empties in between.
    /// </summary>
    private List<string> TextsShownOverSeconds(float seconds)
    {
        var shown = new List<string>();
        var last = Queued.CurrentText;
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            _session.RunFrames(1);
            if (Queued.CurrentText != last && Queued.CurrentText.Length > 0)
            {
                shown.Add(Queued.CurrentText);
            }

            last = Queued.CurrentText;
        }

        return shown;
    }

    /// <summary>
    /// Compares colour channels with a tolerance of 0.01, about two and a half steps of 1/255, to
    /// absorb rounding from the hex form; alpha is not compared.
    /// </summary>
    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f;
}
