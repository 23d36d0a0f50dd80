/*
 * Tests the level-up dialog, opened either by raising the level-up event or directly through Show.
 * The dialog reveals its medal, then a line for each thing the level unlocks, and refuses to close
 * until the last line is out; the tests step time in small amounts to look between those stages.
 * The confetti is checked twice, as waves counted on the dialog and as a single particle moved by
 * hand. Time must be advanced by the session or by the particle's update calls for any of this to
 * progress.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The level-up dialog in the first shop: its medal, its confetti waves and the lines of what a level unlocks.</summary>
public sealed class ShopLevelUpRewardDialogScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public ShopLevelUpRewardDialogScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    // Beside the window, where only the darkened backdrop takes the tap.
    private static Vector2 BackdropCorner => new(8f, 8f);

    private static UiShopLevelUpRewardDialog? OpenDialog =>
        UiManager.Instance!.FindDialog<UiShopLevelUpRewardDialog>(LocationLevelConstants.ShopLevelUpRewardDialogName);

    [Fact]
    public void ALevelUpOpensTheDialogWhichRevealsALicenceThenAStorageRoomAndOnlyThenClosesOnATap()
    {
        // Goes through the event, unlike Show, so this also covers the listener that opens the
        // dialog.
        EventBus.Raise(ShopManagementConstants.LevelUpEvent, 5);
        var dialog = OpenDialog!;
        // The level is known at once, but the medal's text is still empty until its part of the
        // animation.
        Assert.Equal((5, string.Empty, false), (dialog.Level, dialog.MedalText, dialog.IsPressToContinueShown));

        // A tap on the backdrop before the last line does nothing.
        _session.RunSeconds(0.2f);
        _session.Ui.Click(BackdropCorner);
        _session.RunSeconds(0.4f);
        Assert.Equal("5", dialog.MedalText);
        Assert.False(dialog.IsHiding);

        var lines = dialog.RewardItemViews;
        // The four lines have fixed places: licence first, storage last, with the store area at
        // index 2 and the employee at index 1. Level 5 unlocks the first and the last, so the two
        // between stay inactive.
        Assert.Equal([true, false, false, true], lines.Select(line => line.RootObject.ActiveSelf));
        Assert.Equal(LocalizationTable.Get("ui-new_license"), lines[0].Text);
        // Active is not yet revealed: both lines are active, but just the first has begun to show.
        Assert.True(lines[0].IsShowing);
        Assert.False(lines[3].IsShowing);

        _session.RunFramesUntil(() => lines[3].IsShowing, "the storage line", maxFrames: 120);
        Assert.Equal(LocalizationTable.Get("ui-new_storage_area") + " 1", lines[3].Text);
        // The last line has begun to appear but is not finished, so closing is still refused.
        Assert.False(dialog.CanClose);
        _session.RunSeconds(0.6f);
        Assert.Equal((1f, true, true), (lines[3].Alpha, dialog.CanClose, dialog.IsPressToContinueShown));
        Assert.False(dialog.EmptyRewardRoot!.ActiveSelf);
        Assert.Equal(string.Empty, lines[1].Text);

        _session.Ui.Click(BackdropCorner);
        _session.RunSeconds(1f);
        Assert.True(dialog.IsClosed);
        Assert.Null(OpenDialog);
    }

    /// <summary>
    /// The suffix holds the room number after the localized text; a new employee has none, so its
    /// suffix is empty.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, false, true, false }, "ui-new_store_area", 2, " 1")]
    [InlineData(4, new[] { false, true, false, false }, "ui-new_employee", 1, "")]
    public void EachLevelShowsTheLinesOfWhatItUnlocks(int level, bool[] shown, string key, int line, string suffix)
    {
        var dialog = Show(level);
        // With a single line to reveal, 1.2 seconds is enough for the dialog to become closable.
        _session.RunSeconds(1.2f);

        Assert.Equal(shown, dialog.RewardItemViews.Select(view => view.RootObject.ActiveSelf));
        Assert.Equal(LocalizationTable.Get(key) + suffix, dialog.RewardItemViews[line].Text);
        Assert.True(dialog.CanClose);
    }

    [Fact]
    public void ALevelThatUnlocksNothingShowsTheEmptyBlockAndLetsTheDialogCloseAtOnce()
    {
        // Level 16 has no rewards, so there are no lines to wait for and CanClose turns true
        // within 60 frames.
        var dialog = Show(16);
        _session.RunFramesUntil(() => dialog.CanClose, "the reveal", maxFrames: 60);

        Assert.True(dialog.EmptyRewardRoot!.ActiveSelf);
        Assert.False(dialog.RewardRoot!.ActiveSelf);
        Assert.All(dialog.RewardItemViews, view => Assert.False(view.RootObject.ActiveSelf));
        Assert.True(dialog.IsPressToContinueShown);
    }

    [Fact]
    public void ConfettiComeInQuickeningWavesInTheirColoursUntilAllAreOutAndTheMedalStops()
    {
        var dialog = Show(16);
        var colours = dialog.Particles.Select(p => p.Sprite.Color).ToList();
        Assert.Equal(50, colours.Count);
        // Particles 1 and 6 share a colour while 0 and 1 differ, as with a palette that repeats
        // after five.
        Assert.Equal(colours[1], colours[6]);
        Assert.NotEqual(colours[0], colours[1]);

        _session.RunFrames(1);
        // The first wave of 10 is out after one frame and leaves the interval at its starting 0.4.
        Assert.Equal((10, 0.4f), (dialog.SpawnedCount, dialog.WaveInterval));
        Assert.True(dialog.IsMedalPulsing);
        Assert.All(dialog.Particles.Skip(10), p => Assert.False(p.Sprite.GameObject.ActiveSelf));

        // Each value is 0.8 times the one before: 0.4 gives 0.32, then 0.256, 0.2048 and 0.16384.
        // These four waves bring the first 10 particles up to 50.
        float[] intervals = [0.32f, 0.256f, 0.2048f, 0.16384f];
        for (var wave = 0; wave < intervals.Length; wave++)
        {
            // The count is taken before running, so the wait ends at the next wave, after which
            // the interval is already shortened.
            var spawned = dialog.SpawnedCount;
            _session.RunFramesUntil(() => dialog.SpawnedCount > spawned, "the next wave", maxFrames: 60);
            Assert.Equal(intervals[wave], dialog.WaveInterval, 4);
        }

        Assert.Equal(50, dialog.SpawnedCount);
        Assert.False(dialog.IsMedalPulsing);
        // Long enough for the last wave to fade out as well.
        _session.RunSeconds(6.1f);
        Assert.All(dialog.Particles, p => Assert.Equal(0f, p.Sprite.Alpha, 3));
    }

    [Fact]
    public void AParticleLaunchedStraightUpTurnsToTheFrontAtItsHighestPoint()
    {
        var sprite = new GameObject("confetti").AddComponent<UiSprite>();
        sprite.Depth = ConfettiParticle.BehindDepth;
        var particle = new ConfettiParticle(sprite) { Velocity = new Vector3(0f, 200f, 0f) };

        // Eight steps of 0.25 make two seconds, in which the speed falls from 200 to 0, or 25 a
        // step on average. If that loss is even, the moves add up to 175, above the 150 expected
        // at the end.
        for (var i = 0; i < 8; i++)
        {
            particle.UpdateFall(0.25f);
            particle.UpdatePosition(0.25f);
        }

        Assert.Equal((0f, ConfettiParticle.BehindDepth), (particle.Velocity.Y, sprite.Depth));
        // Reaching zero does not yet change the depth; the next fall step, with the particle at
        // its peak, brings it to the front.
        particle.UpdateFall(0.25f);
        Assert.Equal(ConfettiParticle.InFrontDepth, sprite.Depth);
        Assert.True(sprite.Transform.LocalPosition.Y > 150f);
    }

    [Fact]
    public void RoomNumbersCountFromOne()
    {
        // The input holds indexes from zero: 1 and 2 are shown as rooms 2 and 3.
        Assert.Equal("2, 3", UiShopLevelUpRewardDialog.FormatRoomNumbers([1, 2]));
        Assert.Equal(string.Empty, UiShopLevelUpRewardDialog.FormatRoomNumbers([]));
    }

    private static UiShopLevelUpRewardDialog Show(int level) =>
        UiManager.Instance!.ShowDialog<UiShopLevelUpRewardDialog>(
            LocationLevelConstants.ShopLevelUpRewardDialogName,
            ViewParameters.Of(LocationLevelConstants.LevelUpTargetParam, level))!;
}
