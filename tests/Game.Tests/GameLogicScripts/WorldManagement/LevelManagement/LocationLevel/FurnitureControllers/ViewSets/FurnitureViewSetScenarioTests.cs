/*
 * Follows the options chosen for a piece from its save record to its price, its trial in preview
 * mode and the materials on its model. Most tests use a wooden door from WoodenDoor, which writes
 * the saved choices into the data component and then lets the pending restore read them. Frame
 * returns the material the door really wears and Option the one it should wear. Another test goes
 * through the options of several sold pieces by colour, and the last pins the saved form.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>A piece's chosen options: the choices a restore fills in, what they add to the price, the cost of a trial and what the model wears.</summary>
public sealed class FurnitureViewSetScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public FurnitureViewSetScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>A wooden door (one group, "frame": white 0, anthracite 30, brown 30), its save read from the choices given.</summary>
    private static PlacerDependentFurnitureLogicComponent WoodenDoor(Dictionary<string, string>? saved = null)
    {
        var host = ThePlacers.Host(new Vector3(-30.5f, 1f, -3.5f), PlacerType.SingleDoor);
        var door = ThePlacers.Spawn("door_single_wood");
        if (saved is not null)
        {
            // The choices go straight into the data component and must be there before the restore
            // below, which fills in first options where none was saved.
            foreach (var (group, option) in saved)
            {
                door.Entity.GetDataComponent<FurnitureViewSetDataComponent>()!.CurrentViewSetNameByGroups[group] = option;
            }
        }

        // The door is attached to its slot before the pending entities are restored, so the
        // restored door already has its host.
        door.AttachToPlacerSlot(host, 0);
        TheFurniture.Entities.RestorePendingEntities();
        return door;
    }

    private static FurnitureViewSetLogicComponent ViewSets(PlacerDependentFurnitureLogicComponent door) => door.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>()!;

    /// <summary>
    /// Gives the shared material and not a copy, which lets the tests compare it by reference with
    /// the loaded one.
    /// </summary>
    private static Material? Frame(PlacerDependentFurnitureLogicComponent door) =>
        door.Entity.ViewPart!.Transform.Find("Post_l")!.GameObject.GetComponent<MeshRenderer>()!.GetSharedMaterial(0);

    private static Material Option(string option) => Resources.Load<Material>("Materials/Furniture/ViewSets/frame_colour_" + option)!;

    [Fact]
    public void ARestoreGivesEveryGroupWithoutAChoiceItsFirstOptionButKeepsASaveThatCountsAsManyGroups()
    {
        Assert.Equal(new Dictionary<string, string> { ["frame"] = "white" }, ViewSets(WoodenDoor()).GetViewSets());
        Assert.Equal(new Dictionary<string, string> { ["frame"] = "brown" }, ViewSets(WoodenDoor(new() { ["frame"] = "brown" })).GetViewSets());

        // One saved entry for one group is taken as it is, even one of a group the item no longer has.
        var stale = ViewSets(WoodenDoor(new() { ["colour"] = "red" }));
        Assert.Equal(new Dictionary<string, string> { ["colour"] = "red" }, stale.GetViewSets());
        // The kept entry is for another group, so the frame has no choice and the answer is empty
        // and not the first option.
        Assert.Equal(string.Empty, stale.GetSelectedOption("frame"));
    }

    /// <summary>
    /// The extra cost is the trial's price less the current one's, never below zero. White to brown
    /// is 30 - 0 = 30, anthracite to white is 0 - 30 and counts as 0, and anthracite to brown is 30
    /// - 30 = 0. An unknown option such as gold costs nothing.
    /// </summary>
    [Theory]
    [InlineData("white", "brown", 30f)]
    [InlineData("anthracite", "white", 0f)]
    [InlineData("anthracite", "brown", 0f)]
    [InlineData("white", "gold", 0f)]
    public void ATrialCostsWhatADearerOptionAddsAndNothingForACheaperOne(string current, string trial, float extraCost)
    {
        var door = WoodenDoor(new() { ["frame"] = current });
        var viewSets = ViewSets(door);
        viewSets.SetPreviewMode(true);
        viewSets.SetPreviewOption("frame", trial);

        Assert.Equal(extraCost, viewSets.GetPreviewExtraCost(door.GetTemplateItem()));
        // The price of the options still follows the saved choice and not the trial: 0 for white,
        // 30 for anthracite, whatever is being tried.
        Assert.Equal(current == "white" ? 0f : 30f, viewSets.GetOptionsPrice(door.GetTemplateItem()));
    }

    [Fact]
    public void TheModelWearsTheChosenOptionTheTrialOneInPreviewModeAndTheFirstForNone()
    {
        var door = WoodenDoor();
        var viewSets = ViewSets(door);
        Assert.Same(Option("white"), Frame(door));

        viewSets.SetViewSets(new Dictionary<string, string> { ["frame"] = "brown" });
        Assert.Same(Option("brown"), Frame(door));

        viewSets.SetPreviewMode(true);
        // The trial covers the chosen brown on the model without replacing it, which is why
        // leaving preview mode can bring brown back.
        viewSets.SetPreviewOption("frame", "anthracite");
        Assert.Same(Option("anthracite"), Frame(door));

        // The wallet refused: leaving preview mode shows the chosen option again.
        viewSets.SetPreviewMode(false);
        Assert.Same(Option("brown"), Frame(door));

        // With no choice at all the model falls back to the first option, white, and the price of
        // the options is 0.
        viewSets.SetViewSets(new Dictionary<string, string>());
        Assert.Same(Option("white"), Frame(door));
        Assert.Equal(0f, viewSets.GetOptionsPrice(door.GetTemplateItem()));
    }

    [Theory]
    [InlineData("shelf_metal_small")]
    [InlineData("storage_rack_heavy")]
    [InlineData("pegboard_wall")]
    [InlineData("waiting_bench")]
    [InlineData("cash_counter_basic")]
    [InlineData("cash_counter_modern")]
    [InlineData("sofa_three")]
    public void EveryOptionThePieceIsSoldWithShowsItsOwnColourOnTheModel(string itemName)
    {
        var piece = TheFurniture.Spawn(itemName, new Vector3(-30.5f, 0f, -3.5f));
        var viewSets = piece.Entity.GetLogicComponent<FurnitureViewSetLogicComponent>();
        Assert.NotNull(viewSets);
        foreach (var group in ItemBaseManager.GetItem(itemName).GetProperty<FurnitureViewSetProperties>()!.Groups)
        {
            foreach (var option in group.Options)
            {
                // Only this one group gets a choice. The piece must then show the option's colour
                // on at least one renderer, so an option whose material is missing or wired to
                // nothing fails with its name.
                viewSets.SetViewSets(new Dictionary<string, string> { [group.Key] = option.Key });
                Assert.True(Worn(piece).Contains(option.Color), $"{itemName} {group.Key} {option.Key} shows none of its colour {option.Color}");
            }
        }
    }

    /// <summary>
    /// Looks at the first material slot of each renderer only. OfType drops empty slots, so a
    /// renderer without a material does not break the set.
    /// </summary>
    private static HashSet<Color> Worn(FurnitureLogicComponent piece) =>
        [.. piece.Entity.GameObject.GetComponentsInChildren<MeshRenderer>().Select(r => r.GetSharedMaterial(0)).OfType<Material>().Select(m => m.Color)];

    [Fact]
    public void TheChosenOptionsAreSavedWithThePiece()
    {
        var door = WoodenDoor();
        ViewSets(door).SetViewSets(new Dictionary<string, string> { ["frame"] = "anthracite" });
        // Writes the component's current choices into its save record, which is read right after;
        // without it the record would not hold the new option.
        door.Entity.SaveState();

        var record = door.Entity.GetComponentSaveRecord(FurnitureViewSetConstants.FurnitureViewSetDataSaveModelKey).Body;
        // Compares the exact text, so renaming a key or changing the nesting fails here before it
        // makes existing saves unreadable.
        Assert.Equal("""{"current_view_set_by_groups":{"frame":"anthracite"}}""", record.ToJson());
    }
}
