using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RenderPlannerTests : RenderState
{
    private static readonly Material Grey = new("grey") { Color = Color.Gray };

    private static MeshRenderer BoxAt(Vector3 position, Material? material = null, string name = "box")
    {
        var box = Primitives.CreateObject(PrimitiveType.Box, material ?? Grey, name);
        box.Transform.Position = position;
        return box.GetComponent<MeshRenderer>()!;
    }

    private static FramePlan Plan() => RenderPlanner.Build(EstimatingTextRasterizer.Instance);

    private static IEnumerable<string> Drawn(CameraPass pass) =>
        pass.Opaque.Concat(pass.Blended).Select(i => i.Mesh.Name + ":" + i.Material.Name);

    [Fact]
    public void OnlyWhatIsInFrontAndInsideTheViewIsDrawn()
    {
        NewCamera(Vector3.Zero);
        BoxAt(new Vector3(0, 0, 5), name: "ahead");
        BoxAt(new Vector3(0, 0, -5), name: "behind");
        BoxAt(new Vector3(50, 0, 5), name: "far left");
        BoxAt(new Vector3(0, 0, 2000), name: "past far plane");
        BoxAt(new Vector3(0, 0, 0.1f), name: "around the eye");

        var plan = Plan();

        Assert.Equal(2, plan.Passes[0].Opaque.Count);
        Assert.Equal(2, plan.Drawn);
        Assert.Equal(3, plan.Culled);
    }

    [Fact]
    public void CullingMasksDisabledRenderersAndInactiveObjectsKeepThingsOut()
    {
        var world = NewCamera(Vector3.Zero);
        world.CullingMask = ~(1 << 8);
        var hands = NewCamera(Vector3.Zero, "hands");
        hands.Depth = 1;
        hands.ClearFlags = CameraClearFlags.Depth;
        hands.CullingMask = 1 << 8;
        BoxAt(new Vector3(0, 0, 5), name: "shelf");
        BoxAt(new Vector3(0.2f, -0.2f, 0.6f), name: "tool").GameObject.Layer = 8;
        BoxAt(new Vector3(1, 0, 5), name: "hidden").Enabled = false;
        BoxAt(new Vector3(-1, 0, 5), name: "inactive").GameObject.SetActive(false);

        var plan = Plan();

        Assert.Equal([world, hands], plan.Passes.Select(p => p.Camera));
        Assert.Single(plan.Passes[0].Opaque);
        Assert.Single(plan.Passes[1].Opaque);
        Assert.Equal(CameraClearFlags.Depth, plan.Passes[1].ClearFlags);
        Assert.Equal(2, plan.Drawn);
    }

    [Fact]
    public void OpaqueDrawsComeNearestFirstAndBlendedOnesFarthestFirst()
    {
        NewCamera(Vector3.Zero);
        var glass = new Material("glass", ShaderKeys.Transparent);
        BoxAt(new Vector3(0, 0, 9), name: "far");
        BoxAt(new Vector3(0, 0, 3), name: "near");
        BoxAt(new Vector3(0, 0, 4), glass, "near glass");
        BoxAt(new Vector3(0, 0, 8), glass, "far glass");
        var faded = BoxAt(new Vector3(0, 0, 6), name: "faded");
        faded.InstanceColor = new Color(1, 1, 1, 0.5f);

        var pass = Plan().Passes[0];

        Assert.Equal([3f, 9f], pass.Opaque.Select(i => MathF.Round(MathF.Sqrt(i.Distance))));
        Assert.Equal([8f, 6f, 4f], pass.Blended.Select(i => MathF.Round(MathF.Sqrt(i.Distance))));
    }

    [Fact]
    public void AnInstanceColourOrOwnMaterialChangesOneRendererAndNotTheSharedMaterial()
    {
        NewCamera(Vector3.Zero);
        var tinted = BoxAt(new Vector3(-1, 0, 5));
        tinted.InstanceColor = Color.Red;
        var own = BoxAt(new Vector3(1, 0, 5));
        own.Material!.Color = Color.Blue;
        BoxAt(new Vector3(0, 0, 5));

        var colors = Plan().Passes[0].Opaque.Select(i => i.Color).ToList();

        Assert.Equal(Color.Gray, Grey.Color);
        Assert.NotSame(Grey, own.SharedMaterial);
        Assert.Contains(Color.Red, colors);
        Assert.Contains(Color.Blue, colors);
        Assert.Contains(Color.Gray, colors);
    }

    [Fact]
    public void EachSubMeshDrawsWithItsOwnSlotAndAnEmptySlotDrawsNothing()
    {
        NewCamera(Vector3.Zero);
        var mesh = new Mesh("two parts") { Vertices = [new(0, 0, 5), new(0, 1, 5), new(1, 0, 5), new(1, 1, 5)] };
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([2, 1, 3], 1);
        mesh.SetTriangles([0, 1, 3], 2);
        var obj = new GameObject("parts");
        obj.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [new Material("a"), new Material("b"), null];

        var pass = Plan().Passes[0];

        Assert.Equal(["two parts:a", "two parts:b"], Drawn(pass).Order());
        Assert.Equal([0, 1], pass.Opaque.Select(i => i.SubMesh).Order());
    }

    [Fact]
    public void ImmediateDrawsLastOneFrame()
    {
        NewCamera(Vector3.Zero);
        var ghost = new Material("ghost");
        Graphics.DrawMesh(Primitives.SharedMesh(PrimitiveType.Box), Matrix4x4.CreateTranslation(0, 0, 4), ghost);
        Graphics.DrawMesh(Primitives.SharedMesh(PrimitiveType.Box), Matrix4x4.CreateTranslation(0, 0, 4), ghost, layer: 8);

        var drawn = Plan().Passes[0].Opaque.Count;
        Assert.Equal(2, drawn);

        Graphics.ClearQueued();
        Assert.Empty(Plan().Passes[0].Opaque);
    }

    [Fact]
    public void ALitDrawTakesTheStrongestLampsInReachUpToThePixelLightCount()
    {
        NewCamera(Vector3.Zero);
        var box = BoxAt(new Vector3(0, 0, 5));
        BoxAt(new Vector3(0, 0, 5), new Material("sign", ShaderKeys.Unlit));
        for (var i = 0; i < 6; i++)
        {
            var lamp = new GameObject($"lamp {i}").AddComponent<Light>();
            lamp.Transform.Position = new Vector3(0, 1 + i, 5);
            lamp.Range = 4;
        }

        var switchedOff = new GameObject("off").AddComponent<Light>();
        switchedOff.Transform.Position = new Vector3(0, 1, 5);
        switchedOff.Enabled = false;
        QualitySettings.PixelLightCount = 2;

        var pass = Plan().Passes[0];
        var lit = pass.Opaque.Single(i => i.Material.IsLit);
        var unlit = pass.Opaque.Single(i => !i.Material.IsLit);

        Assert.Equal(6, pass.PointLights.Count);
        Assert.Equal(2, lit.Lights.Count);
        Assert.Equal([1f, 2f], [pass.PointLights[lit.Lights[0]].Position.Y, pass.PointLights[lit.Lights[1]].Position.Y]);
        Assert.Equal(0, unlit.Lights.Count);
    }
}
