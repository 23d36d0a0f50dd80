/*
 * Checks the signboard and the advertising banner from the player's side: a test boots a session,
 * uses a sign's interaction point, clicks or types in the editor panel that opens, then compares
 * the panel, the logic component and the drawn view. Colours are stored as indexes into a palette
 * that the tests hold as Palette. Input is followed by a frame before anything is read, so that
 * the interface can process it. Sessions come from one group, which lets a second boot read what
 * the first one saved.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Input;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The signboard and the advertising banner on the shop front and their editors: colours, texts typed on the keyboard, upgrades and the save.</summary>
public sealed class SignboardScenarioTests : IDisposable
{
    /// <summary>
    /// Order matters, because the signs store an index and not a colour: 0 is the white and 1 the
    /// navy of a new signboard. Moving an entry breaks the expectations that use its index.
    /// </summary>
    private static readonly Color[] Palette =
    [
        Hex("#FFFFFF"), Hex("#1F3A68"), Hex("#2E7D32"), Hex("#C62828"), Hex("#F57C00"),
        Hex("#FBC02D"), Hex("#6A1B9A"), Hex("#00838F"), Hex("#5D4037"), Hex("#9E9E9E"),
        Hex("#424242"), Hex("#111111"), Hex("#90CAF9"), Hex("#A5D6A7"), Hex("#EF9A9A"),
        Hex("#FFE082"), Hex("#B0BEC5"), Hex("#D84315"), Hex("#283593"), Hex("#00C853"),
    ];

    /// <summary>
    /// Owns the sessions that Boot hands out, so tests need not dispose them one by one.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-signboard-", seed: 7);

    public void Dispose() => _sessions.Dispose();

    /// <summary>
    /// Waits for the loader to clear before returning, so that a test starts with the level in view
    /// and can click at once.
    /// </summary>
    private GameSession Boot()
    {
        var session = _sessions.Boot();
        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    /// <summary>
    /// Fails if the level holds no entity of the template, or more than one. The lookup runs anew
    /// on each access, so the properties built on it follow a level change or a second session
    /// instead of keeping a stale entity.
    /// </summary>
    private static EntityController Entity(string template) => Assert.Single(LevelEntitiesManager.GetInstance()!.FindEntities(e => e.TemplateName == template));

    private static ShopSignboardLogicComponent Signboard => Entity("shop_signboard").GetLogicComponent<ShopSignboardLogicComponent>()!;

    private static ShopSignboardViewComponent SignboardView => Entity("shop_signboard").ViewPart!.GetComponent<ShopSignboardViewComponent>()!;

    private static AdvertisingBannerLogicComponent Banner => Entity("advertising_banner").GetLogicComponent<AdvertisingBannerLogicComponent>()!;

    private static AdvertisingBannerViewComponent BannerView => Entity("advertising_banner").ViewPart!.GetComponent<AdvertisingBannerViewComponent>()!;

    private static UiShopSignboardPanel? SignboardPanel => GameManager.GetInstance().GetUiManager().FindPanel<UiShopSignboardPanel>(ShopSignboardConstants.PanelName);

    private static UiShopAdvertisingBannerPanel? BannerPanel => GameManager.GetInstance().GetUiManager().FindPanel<UiShopAdvertisingBannerPanel>(AdvertisingBannerConstants.PanelName);

    private static InteractionPoint Point(string template) => Entity(template).Transform.Find("Collider")!.GameObject.GetComponent<InteractionPoint>()!;

    private static void Use(string template) => Point(template).Interact(ThePlayer.Entity, Entity(template).Transform.Position);

    /// <summary>
    /// Clicks the text field to bring up the keyboard, types, then ends with the given key: Enter
    /// stores the text and Escape drops it. A frame runs after each step, so the keyboard is up
    /// before the text arrives and the text is in before the end key.
    /// </summary>
    private static void Type(GameSession session, UiSignEditorPanel panel, string text, Key end)
    {
        session.Ui.Click(panel.TextField!.GameObject);
        session.RunFrames(1);
        GameSession.Keyboard.Type(text);
        session.RunFrames(1);
        GameSession.Keyboard.Tap(end);
        session.RunFrames(1);
    }

    /// <summary>
    /// Parts add up with the level: part 0 shows at level 0, parts 0 and 1 at level 1, and the
    /// three of them at level 2.
    /// </summary>
    private static (bool, bool, bool) UpgradePartsShown() =>
        (SignboardView.UpgradeParts[0].ActiveSelf, SignboardView.UpgradeParts[1].ActiveSelf, SignboardView.UpgradeParts[2].ActiveSelf);

    [Fact]
    public void ANewSignboardShowsTheShopsNameWhiteOnNavyAtLevelZeroAndItsEditorOpensOnTheTextColour()
    {
        var session = Boot();
        var point = Point("shop_signboard");
        Assert.Equal(("Edit signboard", InteractionType.ByButton, InteractionCategory.Undefined, true),
            (point.GetHintText(), point.GetInteractionType(), point.GetInteractionCategory(), point.CanInteract()));
        // The two elevens are unrelated: the first is the outline's palette index, the second the
        // longest name allowed at level 0.
        Assert.Equal((0, 1, 11, 0, 11), (Signboard.GetTextColorIndex(), Signboard.GetBackgroundColorIndex(), Signboard.GetOutlineColorIndex(), Signboard.GetUpgradeLevel(), Signboard.GetMaxTextLength()));
        Assert.Equal((TheShop.Controller.GetShopName(), Palette[0], Palette[1], Palette[11]),
            (SignboardView.Text!.Text, SignboardView.Text.Color, SignboardView.BackgroundColor, SignboardView.OutlineColor));
        Assert.Equal((true, false, false), UpgradePartsShown());

        Use("shop_signboard");
        session.RunFrames(1);
        var panel = SignboardPanel!;
        Assert.True(panel.IsShown);
        Assert.Equal((ColorButtonsCategory.Text, "Text colour"), (panel.SelectedCategory, panel.ColorHeader));
        // The marker sits on button 0 because the text colour, the category selected on opening,
        // has index 0.
        Assert.Equal(panel.ColorButtons[0].Transform.Position, panel.SelectedColorMarkerPosition);
        Assert.Equal((TheShop.Controller.GetShopName(), Palette[0], Palette[1], Palette[11]),
            (panel.PreviewText, panel.PreviewTextColor, panel.PreviewBackgroundColor, panel.PreviewOutlineColor));
        // Levels are stored from 0 but the button names the one on offer, so a board at level 0
        // offers level 1.
        Assert.Equal($"Signboard level 1: {400f.FormatMoney()}", panel.UpgradeText);
    }

    [Fact]
    public void AColourChosenInACategoryIsStoredAndDrawnOnTheSignAndATypedNameIsCutToTheLevelsLengthAndSticksAfterARestart()
    {
        var first = Boot();
        Use("shop_signboard");
        first.RunFrames(1);
        var panel = SignboardPanel!;

        // A click on the category already chosen changes nothing.
        first.Ui.Click(panel.GetCategoryButton(ColorButtonsCategory.Text)!.GameObject);
        first.RunFrames(1);
        Assert.Equal(ColorButtonsCategory.Text, panel.SelectedCategory);

        first.Ui.Click(panel.GetCategoryButton(ColorButtonsCategory.Background)!.GameObject);
        first.RunFrames(1);
        Assert.Equal("Background colour", panel.ColorHeader);
        var thirteen = panel.ColorButtons[13].Transform.LocalPosition;
        Assert.Equal((-150f, -50f), (thirteen.X, thirteen.Y));
        first.Ui.Click(panel.ColorButtons[13].GameObject);
        first.RunFrames(1);
        Assert.Equal(13, Signboard.GetBackgroundColorIndex());
        // One click has to reach three places: the preview, the swatch on the category button and
        // the sign in the level.
        Assert.Equal((Palette[13], Palette[13], Palette[13]),
            (panel.PreviewBackgroundColor, UiSignEditorPanel.CategoryColor(panel.GetCategoryButton(ColorButtonsCategory.Background)), SignboardView.BackgroundColor));

        // Cancelling the keyboard keeps the stored name; submitting stores the first eleven characters.
        var name = TheShop.Controller.GetShopName();
        Type(first, panel, "XYZ", Key.Escape);
        Assert.Equal((name, name), (panel.InputText, panel.PreviewText));
        Assert.Equal(name, TheShop.Controller.GetShopName());
        first.Ui.Click(panel.TextField!.GameObject);
        first.RunFrames(1);
        // Empties whatever the keyboard holds, so that the field ends up with only the text typed
        // next. The length is read again after a frame for each Backspace, and the loop also ends
        // if no keyboard is open.
        while (KeyboardText().Length > 0)
        {
            GameSession.Keyboard.Tap(Key.Backspace);
            first.RunFrames(1);
        }

        GameSession.Keyboard.Type("Elm Street Car Spares Co.");
        first.RunFrames(1);
        // Level 0 allows 11 characters: "Elm" is 3, the space makes 4, "Street" 10 and the next
        // space 11. That last space is kept, not trimmed, and the cut already shows while typing,
        // before Enter.
        Assert.Equal(("Elm Street ", "Elm Street "), (panel.InputText, panel.PreviewText));
        GameSession.Keyboard.Tap(Key.Enter);
        first.RunFrames(1);
        Assert.Equal(("Elm Street ", "Elm Street "), (TheShop.Controller.GetShopName(), SignboardView.Text!.Text));

        // Entering the apartment saves the shop.
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        first.RunUntilPlaying();
        // The first session is closed before the second boots, so the values checked below can
        // only come from the save.
        _sessions.Close(first);

        var second = Boot();
        // The shop level has to be loaded before the sign is looked up, since Entity searches the
        // current level.
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        second.RunUntilPlaying();
        Assert.Equal(("Elm Street ", 13, Palette[13]), (SignboardView.Text!.Text, Signboard.GetBackgroundColorIndex(), SignboardView.BackgroundColor));
        Assert.Empty(second.Errors);
    }

    [Fact]
    public void TheUpgradeButtonBuysTheNextSignboardWidensItAndIsHiddenWhenNoneIsLeftWhileARefusalNamesTheRoomItNeeds()
    {
        var session = Boot();
        // Level 10 is reached first, so that the refusal further down is about the missing room
        // and not the shop's level.
        TheShop.ReachLevel(10);
        // Levelling up can leave dialogs open over the editor. ToList takes a copy, so closing a
        // dialog cannot upset the loop.
        foreach (var dialog in GameManager.GetInstance().GetUiManager().OpenDialogs.ToList())
        {
            dialog.Close();
        }

        TheShop.SetBalance(5000);
        // Recording starts before the first purchase, so the single notification found later also
        // proves that the successful upgrade raised none.
        var notes = session.Events.Record(NotificationConstants.NewNotificationEvent);
        Use("shop_signboard");
        session.RunFrames(1);
        var panel = SignboardPanel!;

        session.Ui.Click(panel.UpgradeButton!.GameObject);
        session.RunFrames(1);
        Assert.Equal((1, 20, (true, true, false)), (Signboard.GetUpgradeLevel(), Signboard.GetMaxTextLength(), UpgradePartsShown()));
        // The first upgrade costs 400, and 5000 - 400 = 4600.
        Assert.Equal(4600, TheShop.Wallet.GetBalance());
        Assert.Equal($"Signboard level 2: {1500f.FormatMoney()}", panel.UpgradeText);

        // The 4600 left covers the price of 1500, so the room is what stands in the way. The level
        // must stay at 1 after the refusal.
        session.Ui.Click(panel.UpgradeButton.GameObject);
        session.RunFrames(1);
        var note = Assert.Single(notes.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.Equal(("Required: Shop Room 1", NotificationStatus.Warning), (note.Text, note.Status));
        Assert.Equal(1, Signboard.GetUpgradeLevel());

        // Meets the named requirement, after which the same click succeeds and raises the limit
        // from 20 to 30 characters.
        TheShop.Expansions.PurchaseRoomExpansion(TheShop.Room("shop_ext_1"));
        session.Ui.Click(panel.UpgradeButton.GameObject);
        session.RunFrames(1);
        Assert.Equal((2, 30, (true, true, true)), (Signboard.GetUpgradeLevel(), Signboard.GetMaxTextLength(), UpgradePartsShown()));
        Assert.False(panel.UpgradeButton.RootObject.ActiveSelf);
    }

    [Fact]
    public void ANewBannerIsBlankWhiteOnRedAndItsEditorHasNoUpgradeAndCutsItsTextAtTheBannersLength()
    {
        var session = Boot();
        // In order: text, text colour, background, outline and longest text. Unlike the signboard,
        // a new banner does not take the shop's name.
        Assert.Equal(("", 0, 3, 5, 24), (Banner.GetText(), Banner.GetTextColorIndex(), Banner.GetBackgroundColorIndex(), Banner.GetOutlineColorIndex(), Banner.GetMaxTextLength()));
        Assert.Equal((Palette[3], Palette[5]), (BannerView.BackgroundColor, BannerView.OutlineColor));
        Assert.Equal("Edit banner", Point("advertising_banner").GetHintText());

        Use("advertising_banner");
        session.RunFrames(1);
        var panel = BannerPanel!;
        Assert.Equal((ColorButtonsCategory.Text, "Text colour"), (panel.SelectedCategory, panel.ColorHeader));
        // The phrase has 34 characters and the banner takes 24: "Winter tyres fitted " is 20, and
        // "whil" fills the rest, so the cut falls inside a word.
        Type(session, panel, "Winter tyres fitted while you wait", Key.Enter);

        Assert.Equal("Winter tyres fitted whil", Banner.GetText());
        Assert.All(BannerView.Texts, text => Assert.Equal("Winter tyres fitted whil", text.Text));
        session.Ui.Click(panel.GetCategoryButton(ColorButtonsCategory.Outline)!.GameObject);
        session.RunFrames(1);
        // Index 19 is the last of the 20 palette entries, so this covers the upper end of the
        // range.
        session.Ui.Click(panel.ColorButtons[19].GameObject);
        session.RunFrames(1);
        Assert.Equal((19, Palette[19]), (Banner.GetOutlineColorIndex(), BannerView.OutlineColor));

        session.Ui.Click(panel.CloseButton!.GameObject);
        session.RunFrames(1);
        Assert.False(panel.IsShown);
    }

    /// <summary>
    /// A malformed code gives no colour, and reading Value then throws while Palette is being
    /// initialised, so a typing slip stops the tests instead of passing as some other colour.
    /// </summary>
    private static Color Hex(string text) => Color.FromHex(text)!.Value;

    [Fact]
    public void NeitherSignCanBeUsedWhileTheTutorialRuns()
    {
        Boot();
        // Puts the tutorial back to its start before SetStep moves it into a running step, which
        // is the state that blocks both interaction points.
        TutorialLevelLogicController.RestoreStep(TutorialConstants.NotStartedStep);
        GameSession.Location!.GetController<TutorialLevelLogicController>()!.SetStep(InputConstants.MoveStickPracticeStep);

        Assert.Equal((false, false), (Point("shop_signboard").CanInteract(), Point("advertising_banner").CanInteract()));
    }

    /// <summary>
    /// Gives an empty text when no keyboard is open, so callers can read the length without a null
    /// check.
    /// </summary>
    private static string KeyboardText() => ScreenKeyboard.Current?.Text ?? string.Empty;
}
