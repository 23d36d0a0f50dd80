/*
 * Tests ResourcePathsManager, which maps short keys from Paths.json to templates, materials and
 * sounds and builds game objects from the templates. The constructor installs an archive holding
 * Paths.json, writes two template files into the fixture's content folder and then calls
 * LoadPaths; the maps are static, so the static methods see them from then on. The tests cover the
 * maps, the transform and layer of new instances, and the messages for keys or assets that can't
 * be found.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace Game.Tests.CoreScripts.DataManagement;

public sealed class ResourcePathsManagerTests : IDisposable
{
    private readonly ReferenceFixture _fixture = new();

    public ResourcePathsManagerTests()
    {
        SceneObjects.Reset();
        // "sign" appears twice to test repeated keys, and only its second path has a content file.
        // "gone" has a path but no file, which separates an unknown key from a missing asset.
        _fixture.Install([("Paths.json", """
            {"prefabs": {"sign": "Templates/sign", "gone": "Templates/gone", "sign": "Templates/sign_v2", "keeper": "Templates/keeper"},
             "materials": {"mat_paint_white": "Materials/mat_paint_white"},
             "sounds": {"music_1": "Sounds/music_1"}}
            """)]);
        _fixture.WriteContent("Templates/sign_v2", """
            {"name": "Sign", "position": [1, 2, 3], "rotation": [0, 90, 0], "scale": [2, 2, 2], "layer": 3, "children": [{"name": "Board", "layer": 4}]}
            """);
        _fixture.WriteContent("Templates/keeper", """{"name": "Keeper", "components": [{"type": "DontDestroyObject"}]}""");
        // LoadPaths must come after Install, which clears the maps and sets the archive that the
        // paths are read from.
        new ResourcePathsManager().LoadPaths();
    }

    public void Dispose()
    {
        // Scene objects are static state as well, so they are destroyed here to keep them out of
        // the next test.
        SceneObjects.DestroyAll();
        _fixture.Dispose();
    }

    [Fact]
    public void TheMapsHoldEveryMemberWithTheLaterValueOfARepeatedKey()
    {
        Assert.Equal("Templates/sign_v2", ResourcePathsManager.TemplatePaths["sign"]);
        Assert.Equal("Materials/mat_paint_white", ResourcePathsManager.Materials["mat_paint_white"]);
        Assert.Equal(["music_1"], ResourcePathsManager.Sounds.Keys);
    }

    [Fact]
    public void InstancesKeepOrResetTheTemplatesTransformAsAsked()
    {
        var parent = new GameObject("Parent") { Layer = 7 };
        // The parent is off the origin and on its own layer, so a local position can be told from
        // a world one and an inherited layer from the template's.
        parent.Transform.Position = new Vector3(10, 0, 0);

        var top = ResourcePathsManager.InstantiateTemplate("sign")!;
        var kept = ResourcePathsManager.InstantiateTemplateUnder("sign", parent.Transform, reset: false)!;
        var reset = ResourcePathsManager.InstantiateTemplateUnder("sign", parent.Transform, reset: true)!;
        var child = ResourcePathsManager.InstantiateChild("sign", parent.Transform)!;
        var ui = ResourcePathsManager.AddUiChild(parent.Transform, "sign")!;

        Assert.Null(top.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), top.Transform.Position);
        // Without a reset the template's values are kept as local ones: x stays 1 under a parent
        // at 10 and is not shifted to hold a world position.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 2, 2), 3), (kept.Transform.LocalPosition, kept.Transform.LocalScale, kept.Layer));
        Assert.Equal(90f, kept.Transform.LocalEulerAngles.Y, 3);
        foreach (var instance in new[] { reset, child, ui })
        {
            Assert.Same(parent.Transform, instance.Transform.Parent);
            Assert.Equal((Vector3.Zero, Quaternion.Identity, Vector3.One), (instance.Transform.LocalPosition, instance.Transform.LocalRotation, instance.Transform.LocalScale));
        }

        Assert.Equal(3, reset.Layer);
        // InstantiateChild gives the parent's layer 7 to the top object only; its child Board
        // keeps layer 4 from the template. Resetting the transform alone, as above, leaves the
        // template's layer 3.
        Assert.Equal((7, 4), (child.Layer, child.Transform.Find("Board")!.GameObject.Layer));
        Assert.Equal(7, ui.Layer);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void UnknownKeysAndMissingAssetsAnswerNoneWithTheirOwnMessages()
    {
        Assert.Null(ResourcePathsManager.InstantiateTemplate("door"));
        Assert.Null(ResourcePathsManager.LoadTemplate("door"));
        // An unknown key is answered with null and no log entry by these two calls, whereas
        // AddUiChild below logs it.
        Assert.Empty(_fixture.Errors);

        Assert.Null(ResourcePathsManager.LoadTemplate("gone"));
        Assert.Null(ResourcePathsManager.AddUiChild(new GameObject("Root").Transform, "door"));
        Assert.Null(ResourcePathsManager.AddUiChild(new GameObject("Root").Transform, "gone"));
        Assert.Null(ResourcePathsManager.LoadMaterial<object>("mat_missing"));

        // The list is in call order and shows that the wording differs by method: LoadTemplate and
        // AddUiChild describe the same missing asset differently.
        Assert.Equal(["gone doesn't exist", "door not exist in path", "gone not exist", "mat_missing not in list of materials"], _fixture.Errors);
    }

    [Fact]
    public void TheGamesOwnComponentsCanBeNamedInTemplates()
    {
        var keeper = ResourcePathsManager.InstantiateTemplate("keeper")!;

        Assert.NotNull(keeper.GetComponent<DontDestroyObject>());
        // The flag shows that the component named in the template has already taken effect when
        // the instance is returned.
        Assert.True(keeper.PersistsAcrossScenes);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void AnEmptyObjectIsNamedOnlyWhenANameIsGiven()
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(5, 5, 5);

        var unnamed = ResourcePathsManager.CreateEmptyObject(string.Empty, null);
        var named = ResourcePathsManager.CreateEmptyObject("Anchor", parent.Transform);

        // An empty name leaves the engine's default name in place.
        Assert.Equal("GameObject", unnamed.Name);
        Assert.Null(unnamed.Transform.Parent);
        Assert.Equal("Anchor", named.Name);
        // The named object has no offset from its parent, so its world position equals the
        // parent's.
        Assert.Equal(new Vector3(5, 5, 5), named.Transform.Position);
    }

    [Fact]
    public void APathsFileWithoutAMapFillsTheOthersAndSaysWhichIsMissing()
    {
        // "sounds" is present but empty, which counts as a map; only the absent "materials" is
        // reported.
        _fixture.Install([("Paths.json", """{"prefabs": {"sign": "Templates/sign_v2"}, "sounds": {}}""")]);

        new ResourcePathsManager().LoadPaths();

        Assert.Equal(["sign"], ResourcePathsManager.TemplatePaths.Keys);
        Assert.Equal(["Paths.json has no \"materials\" map"], _fixture.Errors);
    }
}
