/*
 * Creates the tutorial's shop sign in a started shop and checks its interaction rules and its two
 * faces. Every test gets its own session and sign from the constructor. The tutorial step decides
 * whether the sign's InteractionPoint can be used, and using it flips the logic component, which
 * switches the visible face and the hint and raises a message on the sign's entity. The shop's
 * real open state is held by another controller and must stay as it was.
 */
using CoreScripts.EntitySystem;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The door sign the tutorial puts up: where it stands, when it can be turned, and what turning it shows and says.</summary>
public sealed class TutorialShopSignScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly EntityController _sign;

    public TutorialShopSignScenarioTests()
    {
        _session.StartPlaying();
        var entities = LevelEntitiesManager.GetInstance()!;
        _sign = entities.CreateEntity(TutorialConstants.TutorialShopSignTemplateName)!;
        // The tests look up the sign's child objects and components, so its pending restore is
        // completed here, after CreateEntity and before any of them reads it.
        entities.RestorePendingEntities();
    }

    public void Dispose() => _session.Dispose();

    private TutorialShopSignLogicComponent Logic => _sign.GetLogicComponent<TutorialShopSignLogicComponent>()!;

    private InteractionPoint Point => _sign.Transform.Find("Collider")!.GameObject.GetComponent<InteractionPoint>()!;

    /// <summary>
    /// Reads the face from what is active in the hierarchy rather than from IsOpen, so a sign whose
    /// state and view disagree is caught. The assertion demands that exactly one face shows; both
    /// or neither fails the test.
    /// </summary>
    private string Face()
    {
        var view = _sign.Transform.Find("View")!;
        var open = view.Find("OpenFace")!.GameObject.ActiveInHierarchy;
        Assert.NotEqual(open, view.Find("ClosedFace")!.GameObject.ActiveInHierarchy);
        return open ? "open" : "closed";
    }

    /// <summary>
    /// The rows put steps on either side of the two that allow turning: 709 and 720 around 710, 830
    /// and 900 around 840. The finished step 9000 refuses as well.
    /// </summary>
    [Theory]
    [InlineData(700, false)]
    [InlineData(709, false)]
    [InlineData(710, true)]
    [InlineData(720, false)]
    [InlineData(830, false)]
    [InlineData(840, true)]
    [InlineData(900, false)]
    [InlineData(9000, false)]
    public void TheSignCanBeTurnedOnlyAtTheStepsThatAskForIt(int step, bool interactable)
    {
        TutorialLevelLogicController.RestoreStep(step);

        Assert.Equal(interactable, Point.CanInteract());
        Assert.Equal((InteractionType.ByButton, InteractionCategory.Undefined), (Logic.GetInteractionType(string.Empty), Logic.GetInteractionCategory(string.Empty)));
    }

    [Fact]
    public void UsingTheSignTurnsItAndTellsItsEntityWithoutTouchingTheShop()
    {
        // The sign must be at a step that allows turning before Point.Interact is called.
        TutorialLevelLogicController.RestoreStep(TutorialConstants.OpenShopSignStep);
        var states = new List<bool>();
        _sign.SubscribeMessage(TutorialConstants.TutorialShopSignStateChangedMessage, states.Add);
        Assert.Equal(TutorialConstants.TutorialShopSignPosition, _sign.Transform.Position);
        Assert.Equal(("closed", "Open the shop"), (Face(), Point.GetHintText()));

        Point.Interact(ThePlayer.Entity, _sign.Transform.Position);
        Assert.Equal(("open", "Close the shop", true), (Face(), Point.GetHintText(), Logic.IsOpen));

        // The sign is already open here, yet setting it open again still sends a message. That is
        // the second true in the expected true, true, false; the last comes from the interaction
        // that closes it.
        Logic.SetOpen(true);
        Point.Interact(ThePlayer.Entity, _sign.Transform.Position);

        Assert.Equal([true, true, false], states);
        Assert.Equal("closed", Face());
        // Turning the sign twice leaves the shop itself closed, so the sign's state is kept apart
        // from the shop's.
        Assert.Equal(ShopState.Closed, GameSession.Location!.GetController<ShopLevelLogicController>()!.GetShopState());
    }
}
