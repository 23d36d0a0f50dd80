/*
 * Covers the finish worn by a bathtub: which items it accepts, what applying one changes, and
 * whether the result survives a restart. The sessions of a test belong to one group, which boots
 * the first and restarts it on request. Tub finds the bathtub in the running session and
 * TubMaterial reads the material name from its model, so the saved choice and the visible one are
 * checked separately.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Surfaces;

/// <summary>A bathtub's own surface: white tiles when new, the finishes it takes, and the finish kept over a restart.</summary>
public sealed class FurnitureSurfaceScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(-30.5f, 0f, -3.5f);

    private readonly GameSessionGroup _sessions = new("tt-furniture-surface-", seed: 7);

    public void Dispose() => _sessions.Dispose();

    /// <summary>
    /// Searches anew on each call, because a restart replaces the entities. Single throws unless
    /// there is exactly one bathtub, so a test must spawn just one.
    /// </summary>
    private static FurnitureSurfaceLogicComponent Tub() =>
        TheFurniture.Entities.FindEntities(entity => entity.TemplateName == "bathtub").Single().GetLogicComponent<FurnitureSurfaceLogicComponent>()!;

    private static string TubMaterial(FurnitureSurfaceLogicComponent tub) =>
        tub.Entity.ViewPart!.Transform.FindDeep("Tub")!.GameObject.GetComponent<global::Engine.Rendering.MeshRenderer>()!.SharedMaterials[0]!.Name;

    /// <summary>
    /// One case for each answer: a finish that baths do not take, the finish already worn, one that
    /// can be applied, and an item that is no finish at all.
    /// </summary>
    [Theory]
    [InlineData("paint_white", SurfaceItemValidationState.NotSupported)]
    [InlineData("ceramic_tile_floor_11", SurfaceItemValidationState.SameItem)]
    [InlineData("tile_blue_mosaic", SurfaceItemValidationState.Valid)]
    [InlineData("shelf_metal_small", SurfaceItemValidationState.InvalidItem)]
    public void ANewBathtubWearsWhiteTilesAndTakesOnlyFinishesForBaths(string item, SurfaceItemValidationState expected)
    {
        _sessions.Boot();
        TheFurniture.Spawn("bathtub", Spot);
        var tub = Tub();
        Assert.Equal("ceramic_tile_floor_11", tub.GetAppliedItem().GetName());
        Assert.Equal(expected, tub.ValidateItem(ItemBaseManager.GetItem(item)));
    }

    [Fact]
    public void AFinishAppliedOnceIsShownSavedAndThereAfterARestart()
    {
        var first = _sessions.Boot();
        TheFurniture.Spawn("bathtub", Spot);
        var tub = Tub();
        var changes = 0;
        // Counts the announcements. Of the three calls below only the first changes anything: the
        // second repeats the same finish and the third offers a paint that baths refuse.
        tub.Entity.SubscribeMessage(FurnitureSurfaceLogicComponent.ItemChangedMessage, _ => changes++);
        var mosaic = ItemBaseManager.GetItem("tile_blue_mosaic");
        tub.ApplyItem(mosaic);
        tub.ApplyItem(mosaic);
        tub.ApplyItem(ItemBaseManager.GetItem("paint_white"));
        Assert.Equal(1, changes);
        Assert.Equal(mosaic.GetProperty<SurfaceChangingProperties>()!.MaterialName, TubMaterial(tub));

        // The variable tub belongs to the ended session from here on, so the checks below call Tub
        // again.
        var second = _sessions.Restart(first);
        Assert.Equal("tile_blue_mosaic", Tub().GetAppliedItem().GetName());
        Assert.Equal(mosaic.GetProperty<SurfaceChangingProperties>()!.MaterialName, TubMaterial(Tub()));
    }
}
