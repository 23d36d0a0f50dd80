/*
 * Checks what the player sees of the quests: the HUD panel with its button, and the dialog that
 * button opens. Each test starts the game, waits for the loading screen to clear, serves customers
 * to meet the first task, then clicks or collects and reads labels and visibility. Simulated time
 * is run after opening and closing clicks, before the dialog is looked up.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.PlayerQuestManagement;

/// <summary>The quests on the shop's HUD and in the quests dialog, in the running game.</summary>
public sealed class QuestUiScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public QuestUiScenarioTests()
    {
        _session.StartPlaying();
        // The loading screen outlasts the start of play, so the tests wait for it to clear before
        // they read or click the HUD.
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Includes inactive objects, because some checks read the view while it is hidden.
    /// </summary>
    private static UiQuestHudView Hud => TheHud.Panel.GetComponentInChildren<UiQuestHudView>(includeInactive: true)!;

    private static GameObject Part(string path) => Hud.GameObject.Transform.Find(path)!.GameObject;

    private static UiQuestsDialog? Dialog => UiManager.Instance!.FindDialog<UiQuestsDialog>(UiQuestsDialog.DialogName);

    [Fact]
    public void TheHudShowsTheMainPlotsCurrentTaskOnlyAfterTheTutorialAndItsButtonMarksAMetTask()
    {
        var button = Hud.QuestsHudButton!;
        Assert.Equal(("serve_first", "Serve 5 customers"), (Hud.ShownTask!.Quest.Definition.Id, Part("Hideable/Title").GetComponent<UiLabel>()!.Text));
        Assert.True(Part("QuestsButton").ActiveInHierarchy);
        Assert.False(button.IsMarked);

        TheHud.SetTutorialStep(100);
        // At tutorial step 100 both the task panel and the button are hidden; at step 9000 they
        // are back.
        Assert.False(Part("Hideable").ActiveInHierarchy);
        Assert.False(Part("QuestsButton").ActiveInHierarchy);
        TheHud.SetTutorialStep(9000);

        TheCashCounter.ServeStandIns(_session, 5);
        Assert.True(button.IsMarked);
        Assert.True(Part("Hideable").ActiveInHierarchy);

        // Away in the apartment's HUD and back, it follows the quests again.
        TheHud.Apply(PlayerHudType.Realty, TheHud.Panel.HudMode);
        Assert.False(Hud.IsShown);
        TheHud.Apply(PlayerHudType.Shop, TheHud.Panel.HudMode);
        TheQuests.CurrentTask(TheQuests.Branch("main_1_first_day")).SetPassed(true);
        // The task was collected after the switch back to the shop HUD, so the new title shows
        // that the view is following quest changes again.
        Assert.Equal("stock_up", Hud.ShownTask!.Quest.Definition.Id);
        Assert.False(button.IsMarked);
    }

    [Fact]
    public void TheDialogCollectsAMetTaskAndTheRowGoesOnToTheBranchsNextTask()
    {
        TheCashCounter.ServeStandIns(_session, 5);
        _session.Ui.Click(Hud.QuestsHudButton!.GameObject.Transform.Children[0].GameObject);
        _session.RunSeconds(0.6f);

        var dialog = Dialog!;
        var row = dialog.Rows[0];
        Assert.Equal(4, dialog.Rows.Count);
        // The dialog has four rows, but only the first branch is running, so the other three stay
        // hidden.
        Assert.Equal([true, false, false, false], dialog.Rows.Select(r => r.RootObject.ActiveSelf));
        Assert.Equal(("Chapter 1", "25%", false), (dialog.Title, dialog.ProgressText, dialog.IsPlaceholderShown));
        Assert.Equal(("Completed", "Collect"), (row.ProgressText, row.Button!.GetElement<UiLabel>(ButtonElementType.MainLabel)!.Text));

        _session.Ui.Click(row.Button.GameObject);

        Assert.Equal("stock_up", row.Task!.Quest.Definition.Id);
        Assert.Equal(("0 / 40", false), (row.ProgressText, row.Button.RootObject.ActiveSelf));
        // Collecting does not change the chapter's figure: the met task already counted, and the
        // new one stands at 0 of 40.
        Assert.Equal("25%", dialog.ProgressText);

        // A click near the screen corner, away from the row and its button, closes the dialog; the
        // time run next lets it go before the lookup must return null.
        _session.Ui.Click(new Vector2(10f, 10f));
        _session.RunSeconds(0.8f);
        Assert.Null(Dialog);
    }
}
