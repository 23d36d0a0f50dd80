using Engine.Core;
using Engine.Hosting;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The shop's HUD laid out on screens of several shapes: every part of it on the screen, and no two parts over each other.</summary>
public sealed class PlayerHudLayoutTests
{
    // The parts of the HUD that take room of their own: the buttons, the clock's pieces, the texts and the places kept for the widgets still to fill them,
    // with the notifications of the panel above the HUD and the tutorial's tip and skip button.
    private static readonly string[] Regions =
    [
        "ShopStats", "HeaderButtons", "QuestHud", "TimeRoot", "DayRoot", "StartDayButton", "OnScreenNotification", "Notification",
        "QueuedNotification", "TutorialTip", "SkipTutorialButton",
        "InteractionHint", "ActionHint", "SurfacePriceHint", "ControlButtons",
        "SettingsButton", "MoneyShopButton", "ShopFurnitureButton", "ShopManagementButton", "SuppliesButton",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(405, 720)]
    [InlineData(1280, 480)]
    [InlineData(2560, 1080)]
    public void EveryPartOfTheShopHudIsOnScreenAndNoneCoversAnother(int width, int height)
    {
        using var session = new GameSession(display: new HeadlessDisplay { Width = width, Height = height });
        session.StartPlaying();
        var screen = new UiRectangle(0, 0, width, height);

        var rects = Regions.Select(name => (name, rect: ScreenRectOf(session.Ui.Find(name)))).ToList();
        foreach (var (name, rect) in rects)
        {
            Assert.True(Inside(screen, rect), $"{name} at {rect} leaves the {width}x{height} screen");
        }

        foreach (var (name, rect) in rects)
        {
            foreach (var (other, otherRect) in rects.Where(r => string.CompareOrdinal(r.name, name) > 0))
            {
                Assert.False(Overlap(rect, otherRect), $"{name} at {rect} covers {other} at {otherRect} on the {width}x{height} screen");
            }
        }

        // The header's row keeps every button on the screen too, those of later days included.
        foreach (var button in TheHud.Panel.HeaderButtons!.GameObject.GetComponentsInChildren<UiBoxCollider>(includeInactive: true))
        {
            Assert.True(Inside(screen, ScreenRectOf(button.GameObject)), $"{button.GameObject.Name} leaves the {width}x{height} screen");
        }
    }

    private static UiRectangle ScreenRectOf(GameObject gameObject) =>
        gameObject.GetComponent<UiWidget>()?.ScreenRect ?? throw new InvalidOperationException($"{gameObject.Name} has no widget.");

    private static bool Overlap(UiRectangle a, UiRectangle b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static bool Inside(UiRectangle outer, UiRectangle inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
