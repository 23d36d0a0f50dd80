/*
 * Writes a small scene to a temporary content folder, loads it and checks how the scene setup
 * controller collects its markers and answers lookups. The constructor has to keep its order:
 * clear the scene, register the component types, set the content root, write the file, instantiate
 * it and only then initialize the controller, which collects what is in the scene at that moment.
 * Both tests read the same markers. Dispose undoes the static scene and content state and deletes
 * the folder.
 */
using System.Numerics;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;

/// <summary>Points of a scene written as content, collected by the shop's scene setup controller and looked up.</summary>
public sealed class SceneSetupLevelLogicControllerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("tt-markers-").FullName;
    private readonly SceneSetupLevelLogicController _markers = new();

    public SceneSetupLevelLogicControllerTests()
    {
        SceneObjects.Reset();
        // Lets the loader resolve the component type that the scene file gives by name.
        ComponentRegistry.RegisterAssembly(typeof(SceneSetupController).Assembly);
        Resources.SetContentRoot(_root);
        // Marker transforms are named after children of the same object. Two names differ only in
        // case, two rest points lie equally far from the origin, and one group is empty, which
        // covers the edge cases of the lookups.
        File.WriteAllText(Path.Combine(_root, "markers.json"), """
            {"name": "Markers",
             "components": [{"type": "SceneSetupController", "fields": {"_sceneSetupMarkers": [
               {"MarkerType": 7, "MarkerTransforms": ["rest_a", "rest_b", "rest_c"]},
               {"MarkerType": 6, "MarkerTransforms": ["tut_shelf", "Tut_Shelf", "tut_shelf_again"]},
               {"MarkerType": 0, "MarkerTransforms": ["loose"]},
               {"MarkerType": 3, "MarkerTransforms": []}]}}],
             "children": [
               {"name": "rest_a", "position": [2, 0, 0]}, {"name": "rest_b", "position": [-2, 0, 0]}, {"name": "rest_c", "position": [0, 0, 5]},
               {"name": "tut_shelf", "position": [1, 0, 1], "rotation": [0, 90, 0]}, {"name": "Tut_Shelf"},
               {"name": "tut_shelf_again", "children": []}, {"name": "loose"}]}
            """);
        Resources.Instantiate("markers");
        _markers.Initialize(LevelTemplate.Null, new RealtyLevelSaveContext(new Engine.Json.JsonNode()));
    }

    public void Dispose()
    {
        Resources.SetContentRoot(null);
        SceneObjects.DestroyAll();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void PointsAreCollectedGroupByGroupWithTheirKindNameAndPoseAndALaterMoveIsNotSeen()
    {
        Assert.Equal(
            ["rest_a:StaffRestPoint", "rest_b:StaffRestPoint", "rest_c:StaffRestPoint", "tut_shelf:Tutorial", "Tut_Shelf:Tutorial", "tut_shelf_again:Tutorial", "loose:None"],
            _markers.Markers.Select(m => $"{m.Name}:{m.Type}"));
        var shelf = _markers.FindMarker(SceneSetupMarkerType.Tutorial, "tut_shelf")!;
        Assert.Equal(new Vector3(1, 0, 1), shelf.Position);
        Assert.Equal(90f, shelf.Rotation.Y, 3);

        // The marker keeps the position it was collected with. From (50, 0, 50), the stored (1, 0,
        // 1) is still nearer than the two Tutorial points at the origin, so the same marker comes
        // back with its old position.
        shelf.Transform.Position = new Vector3(50, 0, 50);
        Assert.Equal(new Vector3(1, 0, 1), _markers.GetNearestMarker(SceneSetupMarkerType.Tutorial, new Vector3(50, 0, 50))!.Position);
    }

    [Fact]
    public void LookupsAnswerByKindExactNameAndNearestWithTheFirstCollectedWinningATie()
    {
        Assert.Equal("Tut_Shelf", _markers.FindMarker(SceneSetupMarkerType.Tutorial, "Tut_Shelf")!.Name);
        Assert.Null(_markers.FindMarker(SceneSetupMarkerType.Tutorial, "TUT_SHELF"));
        Assert.Null(_markers.FindMarker(SceneSetupMarkerType.StaffRestPoint, "tut_shelf"));

        // From the origin rest_a and rest_b are both 2 away and rest_c is 5, so the order of
        // collection decides for rest_a. From x = -1.5 rest_b is 0.5 away and rest_a 3.5.
        Assert.Equal("rest_a", _markers.GetNearestMarker(SceneSetupMarkerType.StaffRestPoint, Vector3.Zero)!.Name);
        Assert.Equal("rest_b", _markers.GetNearestMarker(SceneSetupMarkerType.StaffRestPoint, new Vector3(-1.5f, 0, 0))!.Name);
        Assert.Equal("loose", _markers.GetNearestMarker(SceneSetupMarkerType.None, Vector3.Zero)!.Name);
        Assert.Equal("loose", _markers.GetRandomMarker(SceneSetupMarkerType.None)!.Name);

        // With three equally likely points, the chance that 60 draws miss one of them is about 3 ×
        // (2/3)^60, far below one in a billion.
        var drawn = Enumerable.Range(0, 60).Select(_ => _markers.GetRandomMarker(SceneSetupMarkerType.StaffRestPoint)!.Name).ToHashSet();
        Assert.Equal(["rest_a", "rest_b", "rest_c"], drawn.Order());

        // A kind without collected points gives null from both the random and the nearest lookup,
        // so callers have to check for it.
        Assert.Null(_markers.GetRandomMarker(SceneSetupMarkerType.ShopMainEntryPoint));
        Assert.Null(_markers.GetNearestMarker(SceneSetupMarkerType.ShopMainEntryPoint, Vector3.Zero));
        Assert.Null(_markers.GetRandomMarker(SceneSetupMarkerType.CustomerSpawnPoint));
    }
}
