/*
 * Shows and hides hints through the hint view, or through the player's logic component, and checks
 * the text, position, size and opacity that follow. The layout arithmetic is first tested alone
 * with fixed widths; the action hint is then compared with that same calculation, fed with the
 * label's measured size. Fades are followed by running the session for fractions of a second, and
 * a recording receiver stands behind the touch buttons to observe a held hint.
 */
using Engine.Ui;
using Game.Tests.CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The hints beside the crosshair over the running shop: their layout, fades, the held action hint and the price text.</summary>
public sealed class UiHintScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public UiHintScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default);
    }

    public void Dispose() => _session.Dispose();

    private static UiHintView Hints => TheHud.Panel.GetHintView()!;

    /// <summary>
    /// Finds a direct part of the action hint by name; a missing object or component ends in an
    /// exception at the point of use.
    /// </summary>
    private static T Part<T>(string name) where T : class =>
        Hints.ActionHintView!.Transform.Find(name)!.GameObject.GetComponent<T>()!;

    /// <summary>
    /// With a 32-wide icon, 40 of text makes 40 + 32 + 15 = 87 of content, which starts at -43.5.
    /// The icon's centre is then -43.5 + 16 = -27.5, the label's left edge -43.5 + 47 = 3.5 and the
    /// background 87 + 50 = 137. Fractions round the content up: 87.4 becomes 88. Text alone keeps
    /// its exact half width, so 40.4 starts at -20.2 although its content counts as 41.
    /// </summary>
    public static TheoryData<float, bool, UiHintLayout> LayoutRows => new()
    {
        { 40f, true, new UiHintLayout(87f, -27.5f, 3.5f, 137) },
        { 40.4f, true, new UiHintLayout(88f, -28f, 3f, 138) },
        { 40f, false, new UiHintLayout(40f, 0f, -20f, 90) },
        { 40.4f, false, new UiHintLayout(41f, 0f, -20.2f, 91) },
    };

    [Theory]
    [MemberData(nameof(LayoutRows))]
    public void TheLayoutCentresTheContentAndPadsTheBackground(float textWidth, bool withIcon, UiHintLayout expected)
    {
        var layout = withIcon ? UiHintLayout.WithIcon(textWidth, 32f) : UiHintLayout.TextOnly(textWidth);

        Assert.Equal(expected, layout);
    }

    [Theory]
    [InlineData(PlayerActionType.MoveFurniture, "action_move_furniture_icon")]
    [InlineData(PlayerActionType.RemoveSpackleHole, "action_apply_spackle_icon")]
    [InlineData(PlayerActionType.None, null)]
    public void TheActionHintLaysOutItsTextIconAndBackgroundFromTheMeasuredText(PlayerActionType action, string? sprite)
    {
        ThePlayer.Entity.GetLogicComponent<PlayerLogicComponent>()!.ShowActionHint("Move the shelf", action);

        var label = Part<UiLabel>("Label");
        var icon = Part<UiSprite>("Icon");
        var background = Part<UiSprite>("Background");
        // The expected layout uses the printed size because the text's width depends on the font,
        // so fixed numbers would be brittle here.
        var expected = sprite is null ? UiHintLayout.TextOnly(label.PrintedSize.X) : UiHintLayout.WithIcon(label.PrintedSize.X, icon.Width);
        Assert.Equal(sprite is not null, icon.GameObject.ActiveSelf);
        if (sprite is not null)
        {
            Assert.Equal((sprite, expected.IconX), (icon.SpriteName, icon.Transform.LocalPosition.X));
        }

        // The label is placed by its centre, so half the printed width is subtracted to get the
        // left edge, compared to three decimals because of float rounding.
        Assert.Equal(expected.LabelLeft, label.Transform.LocalPosition.X - label.PrintedSize.X / 2f, 3);
        Assert.Equal((expected.BackgroundWidth, 64), (background.Width, background.Height));
        Assert.Equal(("Move the shelf", action), (Hints.ActionHint, Hints.ActionType));
    }

    [Fact]
    public void HintsFadeInAndOutAndAShowDuringTheFadeOutKeepsTheHintUp()
    {
        var hint = Hints.InteractionHintView!;
        Hints.ShowInteractionHint("Open the door");
        _session.RunSeconds(0.3f);
        Assert.Equal((1f, "Open the door"), (hint.Alpha, Hints.InteractionHint));

        Hints.HideInteractionHint();
        _session.RunSeconds(0.1f);
        // Shown again 0.1 seconds into the fade-out. The abandoned fade must not switch the object
        // off later, which is why its active state is checked as well as its alpha.
        Hints.ShowInteractionHint("Open the door");
        _session.RunSeconds(0.3f);
        Assert.Equal(1f, hint.Alpha);
        Assert.True(hint.GameObject.ActiveSelf);

        Hints.HideInteractionHint();
        _session.RunSeconds(0.3f);
        // Hiding a hint that is already hidden must change nothing.
        Hints.HideInteractionHint();
        Assert.Equal((0f, false, string.Empty), (hint.Alpha, hint.GameObject.ActiveSelf, Hints.InteractionHint));
    }

    [Fact]
    public void HoldingTheActionHintHoldsTheSpecialActionButton()
    {
        var receiver = new RecordingReceiver();
        // The receiver has to be in place before the press, or the first of the two calls would
        // not be recorded.
        _session.Game.GetInputManager().GetTouchButtons().SetReceiver(receiver);
        Hints.ShowActionHint("Sell", PlayerActionType.SellItem);
        _session.RunSeconds(0.3f);

        _session.Ui.Press(_session.Ui.CentreOf("ActionHint"));
        // Holding for half a second adds no further calls: the button goes down once with the
        // press and up once with the release.
        _session.RunSeconds(0.5f);
        _session.Ui.Release();

        Assert.Equal(["SpecialAction True", "SpecialAction False"], receiver.Take());
    }

    /// <summary>
    /// The area varies from 0 to 900 without ever appearing in the text; 12.5 with a price of 1234
    /// gives just "Price: 1234".
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "Price: 0")]
    [InlineData(12.5f, 1234, "Price: 1234")]
    [InlineData(900f, 7, "Price: 7")]
    public void ThePriceHintShowsOnlyTheWholePrice(float area, int price, string text)
    {
        Hints.ShowSurfacePriceHint(area, price);

        Assert.Equal(text, Hints.SurfacePriceHint);
    }
}
