/*
 * Drives the refinishing tool through a running session, from the aim at a shelf to the purchase
 * or loss of a trial colour. Each test spawns a shelf with a known frame choice, and EditWithTool
 * brings the tool from its idle state into its edit state. Key presses then change only the
 * previewed option, and the test compares that preview, the shelf's stored option, the tool's
 * price and the player's balance. The session is shared by the helpers of one test, while xUnit
 * builds a new instance, and so a new session, for each case.
 */
using System.Numerics;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>
/// The colour refinisher on a small metal shelf in the sales room (frame options grey 0, blue 20, red 20,
/// black 30, yellow 30): trying options with the arrow keys, buying the dearer ones, and dropping a trial.
/// </summary>
public sealed class FurnitureViewSetToolScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(-30.5f, 0f, -3.5f);

    private readonly GameSession _session = new(seed: 7);

    public FurnitureViewSetToolScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheHud.SetTutorialStep(9000);
        // Recording starts before a tool is taken, so the event count at the end of a test covers
        // the whole edit.
        _session.Events.Record(FurnitureViewSetItemConstants.TargetFurnitureEntityChangedEvent);
    }

    public void Dispose() => _session.Dispose();

    private static double Balance => PlayerBalanceManager.GetInstance().GetBalance();

    private static FurnitureViewSetItemController Tool =>
        TheFurnitureTools.Equipment.GetEquipmentManager<FurnitureViewSetEquipmentManager>()!.GetController();

    /// <summary>A shelf as the placing tool leaves one: its catalogue item and its frame option set.</summary>
    private static FurnitureViewSetLogicComponent Shelf(string frame)
    {
        var shelf = TheFurniture.Spawn("shelf_metal_small", Spot);
        var options = shelf.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>()!;
        // The choice is set after the spawn, so each test starts from a known price: grey is 0 and
        // black is 30.
        options.SetViewSets(new Dictionary<string, string> { ["frame"] = frame });
        return options;
    }

    /// <summary>A shelf whose save holds a choice for one group of an older catalogue and none for the frame.</summary>
    private static FurnitureViewSetLogicComponent ShelfSavedWithoutAFrame()
    {
        // The callback writes the choice into the saved data under a group this shelf does not
        // offer, which leaves the frame group without an entry.
        var shelf = TheFurniture.Spawn("shelf_metal_small", Spot, saved: entity =>
            entity.GetDataComponent<FurnitureViewSetDataComponent>()!.CurrentViewSetNameByGroups["colour"] = "red");
        var options = shelf.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>()!;
        // Guards the setup: if the shelf filled in a default frame by itself, the tests built on
        // this helper would no longer cover the missing choice.
        Assert.Equal(string.Empty, options.GetSelectedOption("frame"));
        return options;
    }

    /// <summary>
    /// Takes the tool, stands the player before the shelf's front and starts the edit. On return
    /// the tool is in its edit state and the shelf is in preview mode, which the key presses of the
    /// callers depend on.
    /// </summary>
    private void EditWithTool(FurnitureViewSetLogicComponent shelf)
    {
        Assert.True(TheFurnitureTools.TakeItem("refinish_tool"));
        _session.RunFrames(2);
        var piece = shelf.Entity.GetLogicComponent<FurnitureLogicComponent>()!;
        var position = piece.Entity.CachedTransform.Position;
        var front = Vector3.Transform(Vector3.UnitZ, piece.Entity.CachedTransform.Rotation);
        // The with expression binds to the offset alone, not to the sum, so the step of 1.6 m is
        // flat and the feet keep the shelf's own height. The bounds centre is added to the
        // position as an offset to give the point looked at.
        ThePlayer.StandAndLookAt(position + (front * 1.6f) with { Y = 0f }, position + piece.GetViewBounds().Center);
        _session.RunFrames(5);
        Assert.True(Tool.IdleState.CanEdit);
        Assert.Equal(PlayerActionType.EditFurnitureViewSet, ThePlayer.Logic<PlayerInteractionLogicComponent>().GetAvailableActionType());

        // A release of the action starts nothing; the press does.
        ActionCommands.Fire<SpecialActionCommand>(false);
        Assert.Same(Tool.IdleState, Tool.CurrentState);
        ActionCommands.Fire<SpecialActionCommand>(true);
        // Letting go of the action must not end the edit that the press began.
        ActionCommands.Fire<SpecialActionCommand>(false);
        Assert.Same(Tool.EditState, Tool.CurrentState);
        Assert.True(shelf.IsPreviewMode());
    }

    [Fact]
    public void ConfirmingADearerFramePaysTheDifferenceAndKeepsIt()
    {
        var shelf = Shelf("grey");
        var before = Balance;
        EditWithTool(shelf);

        _session.PressKey(Key.Right);
        _session.RunFrames(1);
        // During the trial the two sides differ on purpose: the tool reports blue while the
        // shelf's stored option is still grey. The price is the difference, 20 - 0 = 20.
        Assert.Equal("blue", Tool.GetSelectedViewSetOption("frame"));
        Assert.Equal("grey", shelf.GetSelectedOption("frame"));
        Assert.Equal(20f, Tool.GetTotalPrice());

        _session.PressKey(Key.Enter);
        _session.RunFrames(1);
        Assert.Equal("blue", shelf.GetSelectedOption("frame"));
        Assert.False(shelf.IsPreviewMode());
        Assert.Equal(before - 20, Balance, 3);
        Assert.Same(Tool.IdleState, Tool.CurrentState);
        Assert.Equal(0f, Tool.GetTotalPrice());
        // Many frames pass with the shelf in view, so raising the event again on each frame would
        // break this count.
        Assert.Equal(2, _session.Events.Names.Count(name => name == FurnitureViewSetItemConstants.TargetFurnitureEntityChangedEvent.Name));
    }

    /// <summary>
    /// The options run grey, blue, red, black, yellow. Left from grey wraps to yellow, right from
    /// yellow wraps to grey, and left from red is a plain step to blue.
    /// </summary>
    [Theory]
    [InlineData("grey", Key.Left, "yellow")]
    [InlineData("yellow", Key.Right, "grey")]
    [InlineData("red", Key.Left, "blue")]
    public void TheArrowsStepThroughTheGroupsOptionsAndWrapAround(string start, Key key, string expected)
    {
        var shelf = Shelf(start);
        EditWithTool(shelf);
        _session.PressKey(key);
        _session.RunFrames(1);
        Assert.Equal(expected, shelf.GetPreviewOption("frame"));
    }

    /// <summary>
    /// With no current option, right enters the list at its start and left at its end. The price is
    /// taken against the first option, grey at 0, so yellow costs 30 - 0 = 30 and grey costs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, "grey", 0f)]
    [InlineData(Key.Left, "yellow", 30f)]
    public void WithoutAFrameChoiceTheArrowsStepOntoTheFirstOrLastFramePricedFromTheFirst(Key key, string expected, float price)
    {
        var shelf = ShelfSavedWithoutAFrame();
        var before = Balance;
        EditWithTool(shelf);
        _session.PressKey(key);
        _session.RunFrames(1);
        Assert.Equal(expected, Tool.GetSelectedViewSetOption("frame"));
        Assert.Equal(price, Tool.GetTotalPrice());

        _session.PressKey(Key.Enter);
        _session.RunFrames(1);
        Assert.Equal(expected, shelf.GetSelectedOption("frame"));
        Assert.Equal(before - price, Balance, 3);
    }

    [Fact]
    public void ACheaperFrameCostsNothingAndIsKept()
    {
        var shelf = Shelf("black");
        var before = Balance;
        EditWithTool(shelf);
        // Two steps left go from black over red to blue. The difference is 20 - 30 = -10, which
        // the tool reports as 0, so the cheaper frame gives no money back.
        _session.PressKey(Key.Left);
        _session.PressKey(Key.Left);
        _session.RunFrames(1);
        Assert.Equal("blue", shelf.GetPreviewOption("frame"));
        Assert.Equal(0f, Tool.GetTotalPrice());

        _session.PressKey(Key.Enter);
        _session.RunFrames(1);
        Assert.Equal("blue", shelf.GetSelectedOption("frame"));
        Assert.Equal(before, Balance, 3);
    }

    [Fact]
    public void WithoutTheMoneyOrOnCancelOrPuttingTheToolAwayTheShelfKeepsItsFrame()
    {
        var shelf = Shelf("grey");
        // Leaves exactly 10, less than the 20 that the step from grey to blue costs.
        Assert.True(PlayerBalanceManager.GetInstance().TrySpend(Balance - 10, "test"));
        EditWithTool(shelf);
        _session.PressKey(Key.Right);
        _session.PressKey(Key.Enter);
        _session.RunFrames(1);
        Assert.Equal("grey", shelf.GetSelectedOption("frame"));
        Assert.Equal(10, Balance, 3);
        // A refused payment also ends the edit, so the next trial has to begin with a new press of
        // the action.
        Assert.Same(Tool.IdleState, Tool.CurrentState);

        ActionCommands.Fire<SpecialActionCommand>(true);
        _session.PressKey(Key.Right);
        _session.PressKey(Key.Backspace);
        _session.RunFrames(1);
        Assert.Equal("grey", shelf.GetSelectedOption("frame"));
        Assert.False(shelf.IsPreviewMode());

        ActionCommands.Fire<SpecialActionCommand>(true);
        _session.PressKey(Key.Right);
        _session.RunFrames(1);
        // Confirms that a trial is really under way before the tool is put away; otherwise the
        // checks after it would pass with nothing to drop.
        Assert.Equal("blue", Tool.GetSelectedViewSetOption("frame"));
        TheFurnitureTools.Equipment.UnequipItem();
        Assert.False(shelf.IsPreviewMode());
        Assert.Equal("grey", shelf.GetSelectedOption("frame"));
        // Unequipping clears the tool's own selection and the option groups held by the player's
        // input, as well as the shelf's preview.
        Assert.Equal(string.Empty, Tool.GetSelectedViewSetOption("frame"));
        Assert.Empty(ThePlayer.Input.Data.ViewSetOptionGroups);
    }
}
