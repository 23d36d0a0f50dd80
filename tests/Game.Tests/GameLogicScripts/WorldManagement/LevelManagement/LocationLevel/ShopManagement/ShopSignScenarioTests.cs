/*
 * Drives the shop door sign in a live session and checks that its two faces, its hint, the shop
 * state and the day clock stay in step. The constructor starts play before the test body, because
 * the static lookups read global managers that need a loaded level. Use acts as the player, Looks
 * reads back what the player would see, and the test walks one day through opening, pausing,
 * reopening and ending.
 */
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSign;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The open/closed sign at the shop door, used through its interaction point.</summary>
public sealed class ShopSignScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public ShopSignScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    private static EntityController Sign => Assert.Single(LevelEntitiesManager.GetInstance()!.FindEntities(e => e.TemplateName == "shop_sign"));

    private static InteractionPoint Point => Sign.Transform.Find("Collider")!.GameObject.GetComponent<InteractionPoint>()!;

    // The face that shows, and the hint the player reads on the sign.
    private static (string Face, string Hint) Looks()
    {
        var view = Sign.Transform.Find("View")!;
        var open = view.Find("OpenFace")!.GameObject.ActiveInHierarchy;
        var closed = view.Find("ClosedFace")!.GameObject.ActiveInHierarchy;
        // Exactly one face may be active, so a sign showing both or neither fails here before a
        // name is picked from OpenFace alone.
        Assert.NotEqual(open, closed);
        return (open ? "open" : "closed", Point.GetHintText());
    }

    private static void Use() => Point.Interact(ThePlayer.Entity, Sign.Transform.Position);

    [Fact]
    public void UsingTheSignOpensAClosedShopAndClosesAnOpenOneAndTheDaysEndClosesItAlone()
    {
        Assert.Equal(("closed", "Open the shop"), Looks());
        Assert.Equal((InteractionType.ByButton, InteractionCategory.Undefined, true), (Point.GetInteractionType(), Point.GetInteractionCategory(), Point.CanInteract()));

        Use();
        Assert.Equal((ShopState.Open, DayState.During), (Shop.GetShopState(), Clock.GetDayState()));
        Assert.Equal(("open", "Close the shop"), Looks());

        // Closing by hand in mid-day pauses the clock instead of ending the day, which is why the
        // next use can reopen the shop.
        Use();
        Assert.Equal((ShopState.Closed, DayState.Paused), (Shop.GetShopState(), Clock.GetDayState()));
        Assert.Equal(("closed", "Open the shop"), Looks());

        Use();
        // Close to 21:00, then the clock runs out the day frame by frame.
        Clock.AdvanceTime(GameTimeManager.EndOfDay - Clock.GetTimeOfDay() - 60f);
        Assert.Equal(("open", "Close the shop"), Looks());
        // The jump left 60 units of clock time, so this second of frames has to carry the clock
        // past the end of the day.
        _session.RunSeconds(1f);
        Assert.Equal(DayState.Ended, Clock.GetDayState());
        Assert.Equal(("closed", "Open the shop"), Looks());

        // An ended day cannot be opened: the sign still offers to, and nothing changes.
        Use();
        Assert.Equal((ShopState.Closed, "closed"), (Shop.GetShopState(), Looks().Face));
    }

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;
}
