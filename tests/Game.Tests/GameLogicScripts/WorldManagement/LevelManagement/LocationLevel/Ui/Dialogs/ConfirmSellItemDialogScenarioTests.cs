/*
 * Exercises the sale confirmation inside a running game session. Each test opens the dialog
 * through Show, which hands the price over as a view parameter, then advances the session by hand
 * and reads the outcome from the collected answers, IsClosed or the manager's list of open
 * dialogs. The constructor starts play and waits out the loader before a test opens anything.
 */
using CoreScripts.DisplayManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The question asked before a sale that takes other objects with it.</summary>
public sealed class ConfirmSellItemDialogScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public ConfirmSellItemDialogScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData("Window/YesButton", true)]
    [InlineData("Window/NoButton", false)]
    [InlineData("Window/CloseButton", false)]
    public void EachButtonAnswersOnceAndTheDialogCloses(string button, bool expected)
    {
        var dialog = Show(234.5f);
        var answers = new List<bool>();
        dialog.OnResult += answers.Add;
        Assert.Equal("234.50", dialog.NoteText);

        _session.RunSeconds(1f);
        // The same button is clicked twice in a row: a single entry in answers shows that the
        // second click is not reported as another result.
        _session.Ui.Click(dialog.GameObject.Transform.Find(button)!.GameObject);
        _session.Ui.Click(dialog.GameObject.Transform.Find(button)!.GameObject);
        _session.RunSeconds(1f);

        Assert.Equal([expected], answers);
        Assert.True(dialog.IsClosed);
    }

    [Fact]
    public void ASecondQuestionReplacesTheFirst()
    {
        var first = Show(10f);
        var second = Show(20f);
        _session.RunFrames(2);

        Assert.True(first.IsClosed);
        // Comparing the whole filtered list, not just its last entry, also proves that the first
        // dialog has left it.
        Assert.Equal([second], UiManager.Instance!.OpenDialogs.OfType<UiConfirmSellItemDialogView>());
    }

    private static UiConfirmSellItemDialogView Show(float price) =>
        UiManager.Instance!.ShowSingleDialog<UiConfirmSellItemDialogView>(
            UiConfirmSellItemDialogView.DialogName, ViewParameters.Of(UiConfirmSellItemDialogView.SellPriceParam, price))!;
}
