/*
 * Puts the tutorial at a chosen step or opens one of its dialogs, acts through simulated presses
 * and clicks, and checks the resulting step, visible objects and analytics events. The current
 * step, the tip's key and its progress are static state, so the tests that depend on them set them
 * first. Dialog contents are looked up by path under the dialog's root, whereas the HUD is read
 * through its tutorial view or by object name.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The tutorial's messages, its rings and tip on the shop's HUD, and the questions that skip, start or decline it, with what the analytics hear.</summary>
public sealed class TutorialOverlaysScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public TutorialOverlaysScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private UiTutorialHudView TutorialHud => _session.Ui.Get<UiTutorialHudView>("TutorialHud");

    [Fact]
    public void HoldingTheHoldButtonJustOverItsSecondSlidesTheDialogOutAndSetsTheNextStepInThatTick()
    {
        // A known starting step is needed because the wait below takes any value other than 400 as
        // the sign that the step has moved.
        TutorialLevelLogicController.RestoreStep(400);
        var dialog = OpenShortDialog(nextStep: 420);

        _session.Ui.Press(_session.Ui.CentreOf("HoldToContinueButton"));
        var pressed = EngineTime.FrameCount;
        // The wait ends on the first frame in which either effect appears. Asserting both right
        // afterwards therefore proves they happen in the same tick; if one lagged behind, its
        // assertion would fail.
        _session.RunFramesUntil(() => dialog.IsHiding || TutorialLevelLogicController.GetStep() != 400, "the hold");

        Assert.True(dialog.IsHiding);
        Assert.Equal(420, TutorialLevelLogicController.GetStep());
        Assert.InRange(EngineTime.FrameCount - pressed, 60, 62);
        _session.Ui.Release();
        // The dialog is only hiding at first. It has to finish sliding out before the manager
        // stops finding it by name.
        _session.RunSeconds(1f);
        Assert.Null(_session.Game.GetUiManager().FindDialog(UiTutorialDialog.ShortDialogName));
    }

    [Fact]
    public void ReleasingTheHoldEarlyEmptiesTheFillAndANegativeNextStepOnlyClosesTheDialog()
    {
        TutorialLevelLogicController.RestoreStep(400);
        var dialog = OpenShortDialog(nextStep: UiTutorialDialog.NoNextStep);

        _session.Ui.Press(_session.Ui.CentreOf("HoldToContinueButton"));
        // Half of the one-second hold fills the button about halfway, hence the range around 0.5.
        // Letting go here must empty the fill and leave the dialog open.
        _session.RunSeconds(0.5f);
        Assert.InRange(dialog.HoldFill, 0.4f, 0.6f);
        _session.Ui.Release();
        _session.RunSeconds(1f);
        Assert.Equal((0f, false), (dialog.HoldFill, dialog.IsHiding));

        // The ordinary button closes the dialog too, but with NoNextStep there is nothing to move
        // to, so the step stays at 400.
        _session.Click("OkayButton");
        Assert.True(dialog.IsHiding);
        Assert.Equal(400, TutorialLevelLogicController.GetStep());
    }

    // No picture, a value that is not a texture, a texture.
    public static TheoryData<object?, bool> PictureRows => new()
    {
        { null, false },
        { "welcome.png", false },
        { Texture.FromPixels("welcome", 2, 2, new byte[16]), true },
    };

    [Theory]
    [MemberData(nameof(PictureRows))]
    public void TheFullDialogShowsItsPictureOnlyForATexture(object? picture, bool withPicture)
    {
        var parameters = new Dictionary<string, object>
        {
            [UiTutorialDialog.TitleParam.Name] = "Welcome", [UiTutorialDialog.TextParam.Name] = "Your shop awaits", [UiTutorialDialog.NextStepParam.Name] = 20,
        };
        // Without a picture the key is left out altogether instead of being stored with a null
        // value, so that row covers a missing parameter.
        if (picture is not null)
        {
            parameters[UiTutorialDialog.PictureParam.Name] = picture;
        }

        var window = _session.Game.GetUiManager().ShowDialog(UiTutorialDialog.DialogName, parameters)!.RootObject.Transform;
        _session.RunFrames(1);

        // The two roots are alternatives: exactly one is visible, and each has its own text label.
        // The message must therefore be read from the root that is showing.
        Assert.Equal((withPicture, !withPicture), (Shows(window, "PictureRoot"), Shows(window, "TextRoot")));
        Assert.Equal("Your shop awaits", LabelText(window, withPicture ? "PictureRoot/Text" : "TextRoot/Text"));
        Assert.Equal("Welcome", LabelText(window, "Title"));
    }

    // A message opened without a title shows none, even once the language changes; the questions keep theirs.
    [Theory]
    [InlineData(UiTutorialDialog.DialogName, "")]
    [InlineData(UiTutorialDialog.ShortDialogName, "")]
    [InlineData(UiStartTutorialDialog.DialogName, "Tutorial")]
    [InlineData(UiSkipTutorialDialog.DialogName, "Skip tutorial")]
    public void ADialogsTitleIsItsOwnAndOutlivesALanguageChange(string dialogName, string title)
    {
        var window = _session.Game.GetUiManager().ShowDialog(dialogName, null)!.RootObject.Transform;
        _session.RunFrames(1);
        Assert.Equal(title, LabelText(window, "Title"));

        // The language is static and would carry over into other tests, so it is restored in the
        // finally block even if the switch throws. The title is read only after both changes, so
        // it has to survive two of them.
        var language = LocalizationTable.Language;
        try
        {
            LocalizationTable.SetLanguage("Unlisted");
        }
        finally
        {
            LocalizationTable.SetLanguage(language);
        }

        Assert.Equal(title, LabelText(window, "Title"));
    }

    /// <summary>
    /// The rows sit on both edges of the range: 100 is still too early, 101 and 999 are offered,
    /// and 1000 is already too late. The finished step lies outside it as well.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    [InlineData(999, true)]
    [InlineData(1000, false)]
    [InlineData(TutorialConstants.FinishedStep, false)]
    public void TheSkipButtonIsOfferedOnlyBetweenTheFirstStepsAndTheClosingTour(int step, bool offered)
    {
        TheHud.SetTutorialStep(step);

        Assert.Equal(offered, TutorialHud.SkipTutorialButton!.IsOffered);
        Assert.Equal(offered, TheHud.Shows(_session, "SkipTutorialButton"));
    }

    [Fact]
    public void HoldingTheSkipButtonOpensOneQuestionAndYesEndsTheTutorialSendingItsCustomersAway()
    {
        // Step 760 lies inside the range where skipping is offered, so the button is there to be
        // pressed. One customer is spawned first, since an empty shop could not show that skipping
        // sends customers away.
        TheHud.SetTutorialStep(760);
        TheCustomers.Spawn("men_1_customer", TheCustomers.Street);
        _session.RunFrames(1);
        Assert.Single(Customers());

        // Three seconds is far longer than the hold needs. The fill must stop at 1, and continuing
        // to hold must not open a second question.
        _session.Ui.Press(_session.Ui.CentreOf("SkipTutorialButton"));
        _session.RunSeconds(3f);
        Assert.Equal(1f, TutorialHud.SkipTutorialButton!.HoldFill);
        _session.Ui.Release();
        Assert.Single(_session.Game.GetUiManager().OpenDialogs, d => d.GetName() == UiSkipTutorialDialog.DialogName);

        _session.RunSeconds(0.6f);
        _session.Click("YesButton");
        _session.RunFrames(2);

        Assert.Equal(TutorialConstants.FinishedStep, TutorialLevelLogicController.GetStep());
        Assert.Empty(Customers());
        // The whole list is compared, so order and count matter: the skip is reported with the
        // step being left, 760, and only then comes the change to the finished step, 9000.
        Assert.Equal(
            [("tutorial_skip", "tutorial_step", 760L), ("tutorial_step_changed", "tutorial_step", 9000L)],
            GameSession.ReadAnalytics());
        Assert.False(TheHud.Shows(_session, "SkipTutorialButton"));
    }

    [Theory]
    [InlineData("YesButton", "tutorial_started", "tutorial_version", 1L, TutorialConstants.LanguageStep)]
    [InlineData("NoButton", "tutorial_declined", "", 0L, TutorialConstants.FinishedStep)]
    public void TheStartQuestionStartsOrDeclinesTheTutorialAndSaysSo(string button, string analyticsEvent, string parameter, long value, int step)
    {
        // The question is asked before the tutorial has begun, so either answer is a real change
        // of step and produces a step event after its own event.
        TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
        _session.Game.GetUiManager().ShowDialog(UiStartTutorialDialog.DialogName, null);
        _session.RunSeconds(0.6f);

        _session.Click(button);

        Assert.Equal(step, TutorialLevelLogicController.GetStep());
        Assert.Equal([(analyticsEvent, parameter, value), ("tutorial_step_changed", "tutorial_step", (long)step)], GameSession.ReadAnalytics());
    }

    /// <summary>
    /// Neighbouring rows mark where a ring ends: 479 still rings the supplies button and 480 rings
    /// nothing, just as 730 rings the use button and 731 does not. A control may return later, as
    /// supplies does at 901.
    /// </summary>
    [Theory]
    [InlineData(210, "LeftJoyHint")]
    [InlineData(220, "RightJoyHint")]
    [InlineData(410, "SuppliesButtonHint")]
    [InlineData(479, "SuppliesButtonHint")]
    [InlineData(480, "")]
    [InlineData(901, "SuppliesButtonHint")]
    [InlineData(940, "")]
    [InlineData(520, "UseButtonHint")]
    [InlineData(730, "UseButtonHint")]
    [InlineData(731, "")]
    [InlineData(840, "UseButtonHint")]
    [InlineData(550, "PlaceGoodsButtonHint")]
    [InlineData(570, "")]
    [InlineData(580, "ThrowGoodsButtonHint")]
    [InlineData(1005, "TimeHint")]
    [InlineData(1010, "DayHint")]
    [InlineData(1020, "DayButtonsHint")]
    [InlineData(1030, "ShopLevelHint")]
    [InlineData(1040, "ShopManagementButtonHint")]
    [InlineData(1050, "ShopFurnitureButtonHint")]
    [InlineData(1060, "MoneyShopButtonHint")]
    [InlineData(1070, "OfferButtonHint")]
    [InlineData(TutorialConstants.FinishedStep, "")]
    public void EachStepRingsOnlyTheControlItIsAbout(int step, string ringed)
    {
        // Lists the rings to be searched. A ring missing from this array would go unnoticed if it
        // showed at the wrong step, so a new one must be added here as well as to the rows.
        string[] rings =
        [
            "LeftJoyHint", "RightJoyHint", "SuppliesButtonHint", "ShopManagementButtonHint", "ShopFurnitureButtonHint", "MoneyShopButtonHint",
            "OfferButtonHint", "UseButtonHint", "PlaceGoodsButtonHint", "ThrowGoodsButtonHint", "TimeHint", "DayHint", "DayButtonsHint", "ShopLevelHint",
        ];

        TheHud.SetTutorialStep(step);

        // Comparing the complete set of visible rings, not just the expected one, also catches a
        // previous or unrelated ring that stays lit.
        Assert.Equal(ringed.Length == 0 ? [] : [ringed], rings.Where(name => TheHud.Shows(_session, name)));
    }

    [Fact]
    public void ATipShowsItsLocalisedTextAndItsFillFollowsTheProgressEveryFrame()
    {
        // The key and progress are set before the event is raised, so that they are in place when
        // the HUD reacts to it.
        TutorialSteps.CurrentTipKey = "ui-tut_left_joy_hud";
        TutorialSteps.TipProgress = 0.5f;
        EventBus.Raise(TutorialConstants.TutorialTipChangedEvent, TutorialSteps.CurrentTipKey);
        _session.RunFrames(1);

        Assert.Equal((true, "Walk with W A S D (or the left stick)", 0.5f), (TutorialHud.IsTipShown, TutorialHud.TipText, TutorialHud.TipFill));
        // No event is raised for this change; one frame is enough for the fill to go from 0.5 to
        // 0.75. Hiding the tip works the other way round: it follows the event at once, without a
        // frame.
        TutorialSteps.TipProgress = 0.75f;
        _session.RunFrames(1);
        Assert.Equal(0.75f, TutorialHud.TipFill);

        TutorialSteps.CurrentTipKey = null;
        EventBus.Raise(TutorialConstants.TutorialTipChangedEvent, null);
        Assert.False(TutorialHud.IsTipShown);
    }

    /// <summary>
    /// Uses the state in the hierarchy, so an object under an inactive parent counts as hidden. A
    /// wrong path throws instead of returning false.
    /// </summary>
    private static bool Shows(Transform window, string path) => window.Find(path)!.GameObject.ActiveInHierarchy;

    private static string LabelText(Transform window, string path) => window.Find(path)!.GameObject.GetComponent<UiLabel>()!.Text;

    /// <summary>
    /// Builds a new list on every call, leaving out objects already destroyed, so it can be called
    /// before and after customers are sent away.
    /// </summary>
    private static List<GameObject> Customers() =>
        [.. GameSession.Location!.EntitiesManager!.FindEntities(e => e.GetLogicComponent<CustomerLogicComponent>() is not null).Select(e => e.GameObject).Where(o => !o.IsDestroyed)];

    /// <summary>
    /// Returns the dialog only after 0.6 seconds, giving it time to settle before a test aims a
    /// press at the centre of one of its buttons.
    /// </summary>
    private UiTutorialDialog OpenShortDialog(int nextStep)
    {
        var dialog = UiTutorialDialog.ShowShortDialog("Order supplies", "Open the catalogue", nextStep)!;
        _session.RunSeconds(0.6f);
        return dialog;
    }
}
