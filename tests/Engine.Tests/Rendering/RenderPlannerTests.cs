/*
 * Checks what the planner makes of a scene: which objects each camera draws, in what order, with
 * which mesh and lamps, and how the draws are grouped into batches. A test places a camera and
 * objects, builds a plan and looks at its passes. Within a pass, a batch is a start and a count
 * into the sorted list of draws, so order and batching are tested together. Shapes are mostly
 * placed straight ahead along +Z, which makes distances easy to work out by hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RenderPlannerTests : RenderState
{
    /// <summary>
    /// Shared by all the tests here, so none may change its colour. A test that needs another look
    /// gives the renderer an instance colour or a material of its own.
    /// </summary>
    private static readonly Material Grey = new("grey") { Color = Color.Gray };

    /// <summary>
    /// Gives back the renderer and not the object, so a caller can go on to set its scale, colour,
    /// layer or enabled state. The box measures one metre a side until it is scaled.
    /// </summary>
    private static MeshRenderer BoxAt(Vector3 position, Material? material = null, string name = "box")
    {
        var box = Primitives.CreateObject(PrimitiveType.Box, material ?? Grey, name);
        box.Transform.Position = position;
        return box.GetComponent<MeshRenderer>()!;
    }

    /// <summary>
    /// Starts from an empty plan each time. Only the test of reused plans hands an earlier plan to
    /// Build.
    /// </summary>
    private static FramePlan Plan() => RenderPlanner.Build(EstimatingTextRasterizer.Instance);

    private static IEnumerable<string> Drawn(CameraPass pass) =>
        pass.Opaque.Concat(pass.Blended).Select(i => i.Mesh.Name + ":" + i.Material.Name);

    // With the default 60° view, an object of size s at distance d spans 0.866 s / d of the view's height;
    // the round shapes turn coarser below 0.08, 0.036 and 0.02 of it. A capsule's size is its thickness.
    [Theory]
    [InlineData(PrimitiveType.Sphere, 1f, 2f, 0)]
    [InlineData(PrimitiveType.Sphere, 1f, 20f, 1)]
    [InlineData(PrimitiveType.Sphere, 1f, 100f, 3)]
    [InlineData(PrimitiveType.Capsule, 1f, 3f, 0)]
    [InlineData(PrimitiveType.Capsule, 0.1f, 3f, 2)]
    [InlineData(PrimitiveType.Cylinder, 0.5f, 10f, 1)]
    [InlineData(PrimitiveType.Box, 0.1f, 100f, 0)]
    public void ShapesSmallOnScreenAreDrawnWithTheirCoarserVersions(PrimitiveType type, float thickness, float distance, int level)
    {
        NewCamera(Vector3.Zero);
        var shape = Primitives.CreateObject(type, Grey);
        shape.Transform.Position = new Vector3(0, 0, distance);
        // The height stays at full scale while the thickness changes. A capsule 0.1 thick at 3 m
        // has a share of 0.866 × 0.1 / 3 ≈ 0.029, below 0.036 but not below 0.02, hence level 2.
        // Judged by its height of 2 it would have stayed at level 0.
        shape.Transform.LocalScale = new Vector3(thickness, 1f, thickness);

        var expected = Primitives.SharedMesh(type);
        for (var i = 0; i < level; i++)
        {
            expected = expected.Coarser!;
        }

        Assert.Same(expected, Plan().Passes[0].Opaque.Single().Mesh);
    }

    // Lit once per face: lit, untextured, flat-faced and no side longer than 0.6 m; such draws batch apart.
    [Theory]
    [InlineData(PrimitiveType.Box, 0.3f, true, false, true)]
    [InlineData(PrimitiveType.Box, 0.6f, true, false, true)]
    [InlineData(PrimitiveType.Box, 0.7f, true, false, false)]
    [InlineData(PrimitiveType.Box, 0.3f, false, false, false)]
    [InlineData(PrimitiveType.Box, 0.3f, true, true, false)]
    [InlineData(PrimitiveType.Sphere, 0.3f, true, false, false)]
    public void OnlySmallLitUntexturedFlatFacedDrawsAreLitPerFace(PrimitiveType type, float size, bool lit, bool textured, bool perFace)
    {
        NewCamera(Vector3.Zero);
        var material = new Material("look", lit ? ShaderKeys.Lit : ShaderKeys.Unlit);
        if (textured)
        {
            material.MainTexture = Texture.FromPixels("white", 1, 1, [255, 255, 255, 255]);
        }

        var shape = Primitives.CreateObject(type, material);
        shape.Transform.Position = new Vector3(0, 0, 5);
        // Only the height varies, so it is the longest side in each case and decides alone: 0.6
        // still passes, 0.7 doesn't.
        shape.Transform.LocalScale = new Vector3(0.1f, size, 0.1f);
        // More than a metre a side, this box is too large to be lit per face. It has the same
        // material as the shape under test, so the two can differ in nothing but mesh and way of
        // lighting.
        var big = BoxAt(new Vector3(1, 0, 5), material);
        big.Transform.LocalScale = new Vector3(size + 1f);

        var pass = Plan().Passes[0];

        // The matrices keep the translation in their fourth row, so M41 is the x position: 0 for
        // the shape under test and 1 for the large box.
        Assert.Equal(perFace, pass.Opaque.Single(i => i.Matrix.M41 == 0).LitPerFace);
        // A shape lit per face is kept apart from the large box, giving two batches. An ordinary
        // box shares mesh and look with it and joins it in one, while a sphere has another mesh
        // and needs its own.
        Assert.Equal(perFace ? 2 : type == PrimitiveType.Box ? 1 : 2, pass.OpaqueBatches.Count);
    }

    // Drawn as a point: a box lit per face, wholly beyond the near plane, whose bounds span at most 32 of the
    // view's 720 pixels. A box of side s at distance d spans about 1080 s / d of them.
    [Theory]
    [InlineData(PrimitiveType.Box, 0.1f, 5f, 0.3f, true, true)]
    [InlineData(PrimitiveType.Box, 0.3f, 5f, 0.3f, true, false)]
    [InlineData(PrimitiveType.Box, 0.1f, 2f, 0.3f, true, false)]
    [InlineData(PrimitiveType.Box, 0.1f, 5f, 0.3f, false, false)]
    [InlineData(PrimitiveType.Box, 0.1f, 10f, 9.95f, true, false)]
    [InlineData(PrimitiveType.Sphere, 0.1f, 5f, 0.3f, true, false)]
    public void OnlyBoxesLitPerFaceFewPixelsAcrossAndWhollyInFrontAreDrawnAsPoints(PrimitiveType type, float size, float distance, float near, bool lit, bool asPoint)
    {
        // A side of 0.1 at 5 m spans 1080 × 0.1 / 5 ≈ 22 pixels and becomes a point; at 2 m it
        // spans 54 and doesn't. With the near plane at 9.95, the box at 10 m is small enough, but
        // its front face touches that plane, so it stays a box.
        NewCamera(Vector3.Zero).NearClipPlane = near;
        var shape = Primitives.CreateObject(type, new Material("look", lit ? ShaderKeys.Lit : ShaderKeys.Unlit));
        shape.Transform.Position = new Vector3(0, 0, distance);
        shape.Transform.LocalScale = new Vector3(size);

        var item = Plan().Passes[0].Opaque.Single();

        Assert.Equal(asPoint, item.AsPoint);
        Assert.True(!asPoint || item.LitPerFace);
    }

    [Fact]
    public void OnlyWhatIsInFrontAndInsideTheViewIsDrawn()
    {
        NewCamera(Vector3.Zero);
        BoxAt(new Vector3(0, 0, 5), name: "ahead");
        BoxAt(new Vector3(0, 0, -5), name: "behind");
        // At 5 m the view reaches about 2.9 m up and down from its middle, so an object 50 m to
        // the side is far outside it.
        BoxAt(new Vector3(50, 0, 5), name: "far left");
        BoxAt(new Vector3(0, 0, 2000), name: "past far plane");
        // This box runs from z = −0.4 to 0.6 and so crosses the near plane. Its centre lies before
        // that plane, but part of the box can still be seen, so it must not be culled.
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
        // The two masks complement each other: bit 8 is the one bit missing here and the one bit
        // set for the hands. Each visible object therefore falls to exactly one camera.
        world.CullingMask = ~(1 << 8);
        var hands = NewCamera(Vector3.Zero, "hands");
        // Passes are sorted by the cameras' depth, so the hands come after the world and draw over
        // it.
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
        // The material is opaque, yet an alpha of 0.5 on this one renderer is enough to move its
        // draw to the blended list.
        faded.InstanceColor = new Color(1, 1, 1, 0.5f);

        var pass = Plan().Passes[0];

        // Distances are kept squared, which sorts the same and saves a root. The root is taken
        // here to compare with the metres used above.
        Assert.Equal([3f, 9f], pass.Opaque.Select(i => MathF.Round(MathF.Sqrt(i.Distance))));
        Assert.Equal([8f, 6f, 4f], pass.Blended.Select(i => MathF.Round(MathF.Sqrt(i.Distance))));
    }

    // A wall across the view behind a small box near the eye: drawn before the box while most of it shows,
    // in depth order (last) once a stack of boxes in front hides it.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALargeSurfaceThatMostlyShowsIsDrawnFirstAndOneHiddenBehindSmallerDrawsInDepthOrder(bool hidden, bool first)
    {
        NewCamera(Vector3.Zero);
        BoxAt(new Vector3(0, 0, 8), name: "wall").Transform.LocalScale = new Vector3(12f, 8f, 0.1f);
        BoxAt(new Vector3(1f, -1f, 3f), name: "near").Transform.LocalScale = new Vector3(0.3f);
        // Runs only in the hidden case. Its 19 × 11 boxes of half a metre touch each other and
        // reach 2.75 m up and down, while the view at 4 m reaches only about 2.3 m, so no gap
        // shows the wall.
        for (var x = -9; hidden && x <= 9; x++)
        {
            for (var y = -5; y <= 5; y++)
            {
                BoxAt(new Vector3(x * 0.5f, y * 0.5f, 4f)).Transform.LocalScale = new Vector3(0.5f);
            }
        }

        var pass = Plan().Passes[0];

        // The wall is not turned, so M11 is its x scale, and 12 belongs to no other box.
        var wall = pass.Opaque.FindIndex(i => i.Matrix.M11 == 12f);
        Assert.Equal(first ? 1 : 0, pass.Opaque.Count(i => i.DrawnFirst));
        Assert.Equal(first, pass.Opaque[wall].DrawnFirst);
        // Finds the batch whose range holds the wall's index. It must be the first batch when the
        // wall is drawn early and the last when it goes by depth.
        var wallBatch = pass.OpaqueBatches.FindIndex(b => b.Start <= wall && wall < b.Start + b.Count);
        Assert.Equal(first ? 0 : pass.OpaqueBatches.Count - 1, wallBatch);
    }

    [Fact]
    public void SpritesOfOneAtlasOnOneQuadBatchTogetherEachWithItsOwnPartOfTheTexture()
    {
        NewCamera(Vector3.Zero);
        var atlas = new Material("atlas", ShaderKeys.UnlitTransparent) { MainTexture = Texture.FromPixels("atlas", 4, 4, new byte[64]) };
        var quad = Primitives.SharedMesh(PrimitiveType.Quad);
        var rects = new[] { new Vector4(0.25f, 0.25f, 0, 0), new Vector4(0.25f, 0.5f, 0.5f, 0.25f) };
        for (var i = 0; i < rects.Length; i++)
        {
            var sprite = new GameObject("sprite").AddComponent<MeshRenderer>();
            sprite.GameObject.AddComponent<MeshFilter>().SharedMesh = quad;
            sprite.SharedMaterial = atlas;
            sprite.TextureRect = rects[i];
            sprite.Transform.Position = new Vector3(i - 0.5f, 0, 5 + i);
        }

        var pass = Plan().Passes[0];

        // The differing texture parts don't split the batch, because each draw carries its own
        // rectangle while mesh and material are the same.
        Assert.Equal(new DrawBatch(0, 2), Assert.Single(pass.BlendedBatches));
        // The second sprite stands at 6 m and the first at 5 m. Blended draws go farthest first,
        // so the rectangles come out in reverse.
        Assert.Equal(rects.Reverse(), pass.Blended.Select(i => i.TextureRect));
    }

    // At 10 m a metre is some 60 pixels across the view: half a metre apart, tags a pixel or two apart.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void PricesBesideIconsAlongARowBatchApartFromThemByTheQuadsTheyAreDrawnOn(float spacing)
    {
        NewCamera(Vector3.Zero);
        var glass = new Material("glass", ShaderKeys.Transparent);
        for (var x = -3; x <= 3; x++)
        {
            var icon = Primitives.CreateObject(PrimitiveType.Box, glass, "icon");
            icon.Transform.Position = new Vector3((x * spacing) - 0.2f, 0, 10);
            icon.Transform.LocalScale = new Vector3(0.1f);
            var price = new GameObject("price").AddComponent<WorldText>();
            price.Text = "9.99";
            price.LineHeight = 0.1f;
            price.Transform.Position = new Vector3((x * spacing) + 0.1f, 0, 10);
        }

        var pass = Plan().Passes[0];

        Assert.Equal(14, pass.Blended.Count);
        // Sorted by distance, the seven icons and seven prices would alternate and break into many
        // batches. None covers another on the screen, so they may be reordered into one batch for
        // the box mesh and one for the text's quads.
        Assert.Equal(2, pass.BlendedBatches.Count);
    }

    [Fact]
    public void BlendedDrawsOfOneLookBatchAcrossOthersUnlessADrawBetweenOverlapsThem()
    {
        NewCamera(Vector3.Zero);
        var glass = new Material("glass", ShaderKeys.Transparent);
        GameObject Glass(PrimitiveType type, Vector3 position, float size)
        {
            var shape = Primitives.CreateObject(type, glass, type.ToString());
            shape.Transform.Position = position;
            shape.Transform.LocalScale = new Vector3(size);
            return shape;
        }

        // A row of small boxes and spheres, one after the other farthest first, none over another on the screen.
        for (var x = -3; x <= 3; x++)
        {
            // Even places get boxes and odd ones spheres, three and four in all, so neighbours
            // never share a mesh.
            Glass(x % 2 == 0 ? PrimitiveType.Box : PrimitiveType.Sphere, new Vector3(x, 0, 10), 0.3f);
        }

        var row = Plan().Passes[0];
        Assert.Equal(2, row.BlendedBatches.Count);
        // At this size and distance a sphere has a share of about 0.026, which gives all four the
        // same coarser mesh. Spheres at different levels would need more batches.
        Assert.All(row.BlendedBatches, b => Assert.Single(row.Blended.Skip(b.Start).Take(b.Count).Select(i => i.Mesh).Distinct()));

        // One behind another, each covers the next: they keep their order, a batch each.
        SceneObjects.DestroyAll();
        Glass(PrimitiveType.Sphere, new Vector3(0, 0, 8), 1);
        Glass(PrimitiveType.Box, new Vector3(0, 0, 6), 1);
        Glass(PrimitiveType.Sphere, new Vector3(0, 0, 4), 1);
        // DestroyAll took the first camera away with the shapes, and without a camera there would
        // be no pass to look at.
        NewCamera(Vector3.Zero);

        var stack = Plan().Passes[0];
        // The two spheres look alike, but joining them would move one across the box between them
        // and blend the colours in the wrong order.
        Assert.Equal(3, stack.BlendedBatches.Count);
        Assert.Equal([8f, 6f, 4f], stack.Blended.Select(i => MathF.Round(MathF.Sqrt(i.Distance))));
    }

    [Fact]
    public void AnInstanceColourOrOwnMaterialChangesOneRendererAndNotTheSharedMaterial()
    {
        NewCamera(Vector3.Zero);
        var tinted = BoxAt(new Vector3(-1, 0, 5));
        tinted.InstanceColor = Color.Red;
        var own = BoxAt(new Vector3(1, 0, 5));
        // Reading Material gives this renderer a material of its own in place of the shared one,
        // so the blue reaches neither Grey nor the third box. Setting the colour through
        // SharedMaterial would have changed them.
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
        // The vertices themselves lie at z = 5, so the object can stay at the origin and still be
        // in front of the camera.
        var mesh = new Mesh("two parts") { Vertices = [new(0, 0, 5), new(0, 1, 5), new(1, 0, 5), new(1, 1, 5)] };
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([2, 1, 3], 1);
        mesh.SetTriangles([0, 1, 3], 2);
        var obj = new GameObject("parts");
        obj.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        // Slots match submeshes by position. The third is empty, so its triangle is left out
        // without disturbing the other two.
        renderer.SharedMaterials = [new Material("a"), new Material("b"), null];

        var pass = Plan().Passes[0];

        // Sorted by name, because the order among parts of one object is not what is tested here.
        Assert.Equal(["two parts:a", "two parts:b"], Drawn(pass).Order());
        Assert.Equal([0, 1], pass.Opaque.Select(i => i.SubMesh).Order());
    }

    [Fact]
    public void ImmediateDrawsLastOneFrame()
    {
        NewCamera(Vector3.Zero);
        var ghost = new Material("ghost");
        Graphics.DrawMesh(Primitives.SharedMesh(PrimitiveType.Box), Matrix4x4.CreateTranslation(0, 0, 4), ghost);
        // The camera has its default mask, so the draw on layer 8 shows as well and makes the
        // count two.
        Graphics.DrawMesh(Primitives.SharedMesh(PrimitiveType.Box), Matrix4x4.CreateTranslation(0, 0, 4), ghost, layer: 8);

        var drawn = Plan().Passes[0].Opaque.Count;
        Assert.Equal(2, drawn);

        Graphics.ClearQueued();
        // Queued draws belong to no object in the scene, so once the queue is cleared nothing is
        // left for the next plan to find.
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
            // The lamps hang 1 to 6 m above the box's centre with a range of 4, so they get weaker
            // one by one and the last two don't reach the box.
            lamp.Transform.Position = new Vector3(0, 1 + i, 5);
            lamp.Range = 4;
        }

        var switchedOff = new GameObject("off").AddComponent<Light>();
        switchedOff.Transform.Position = new Vector3(0, 1, 5);
        // As close as the strongest lamp, this one would be chosen if the planner overlooked that
        // it is off.
        switchedOff.Enabled = false;
        QualitySettings.PixelLightCount = 2;

        var pass = Plan().Passes[0];
        var lit = pass.Opaque.Single(i => i.Material.IsLit);
        var unlit = pass.Opaque.Single(i => !i.Material.IsLit);

        Assert.Equal(6, pass.PointLights.Count);
        Assert.Equal(2, lit.Lights.Count);
        // A draw holds indices into the pass's list of lamps, not the lamps themselves. With a
        // count of two, those at heights 1 and 2 are taken, strongest first.
        Assert.Equal([1f, 2f], [pass.PointLights[lit.Lights[0]].Position.Y, pass.PointLights[lit.Lights[1]].Position.Y]);
        Assert.Equal(0, unlit.Lights.Count);
    }

    [Fact]
    public void TheStrongestLampsAreTakenWhereverTheyStandInTheListAndEqualOnesGoInListOrder()
    {
        NewCamera(Vector3.Zero);
        BoxAt(new Vector3(0, 0, 5));
        // Weakest first, then two equal ones, then the strongest.
        foreach (var (name, intensity) in new[] { ("weak", 0.2f), ("middle", 0.5f), ("first equal", 0.8f), ("second equal", 0.8f), ("strong", 2f) })
        {
            var lamp = new GameObject(name).AddComponent<Light>();
            // Place and range are the same for all five, so intensity alone decides their
            // strength.
            lamp.Transform.Position = new Vector3(0, 1, 5);
            lamp.Range = 4;
            lamp.Intensity = intensity;
        }

        QualitySettings.PixelLightCount = 3;

        var pass = Plan().Passes[0];
        var lights = pass.Opaque.Single().Lights;

        Assert.Equal(3, lights.Count);
        // The strongest stands last in the list and still comes first. The two equal ones follow
        // as 2 and 3, in list order, which keeps the choice the same from frame to frame.
        Assert.Equal([4, 2, 3], [lights[0], lights[1], lights[2]]);
    }

    // A reused plan starts sorting from last frame's order: draws that swapped places, or all of them
    // turned around, must come out as a fresh plan sorts them, for each of two cameras.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReusedPlanSortsDrawsThatMovedAsAFreshPlanDoes(bool reverseAll)
    {
        NewCamera(Vector3.Zero);
        // Half a turn about Y makes the second camera look back along −Z from the far end. It sees
        // the same boxes in the opposite order, so an order kept for the wrong camera would show.
        NewCamera(new Vector3(0, 0, 40)).Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var glass = new Material("glass", ShaderKeys.Transparent);
        // Every fourth box is glass, giving 10 blended and 30 opaque draws between z = 2 and 37.1.
        // The others pass null and get the grey material.
        var boxes = Enumerable.Range(0, 40).Select(i => BoxAt(new Vector3(i % 3 - 1, 0, 2 + i * 0.9f), i % 4 == 0 ? glass : null)).ToList();
        var reused = Plan();
        // Building into the same plan leaves it with a sorted order from an earlier frame, which
        // is the state the next build starts from.
        RenderPlanner.Build(EstimatingTextRasterizer.Instance, reused);

        if (reverseAll)
        {
            for (var i = 0; i < boxes.Count; i++)
            {
                // The first box goes from z = 2 to 38 and the last from 37.1 to 2.9, so the order
                // left from last frame is now backwards.
                boxes[i].Transform.Position = new Vector3(i % 3 - 1, 0, 38 - i * 0.9f);
            }
        }
        else
        {
            (boxes[5].Transform.Position, boxes[30].Transform.Position) = (boxes[30].Transform.Position, boxes[5].Transform.Position);
        }

        RenderPlanner.Build(EstimatingTextRasterizer.Instance, reused);
        var fresh = Plan();

        Assert.Equal(2, reused.Passes.Count);
        for (var p = 0; p < 2; p++)
        {
            // Distances are compared in sequence, which checks the order without relying on the
            // two plans sharing their items.
            Assert.Equal(fresh.Passes[p].Opaque.Select(i => i.Distance), reused.Passes[p].Opaque.Select(i => i.Distance));
            Assert.Equal(fresh.Passes[p].Blended.Select(i => i.Distance), reused.Passes[p].Blended.Select(i => i.Distance));
            Assert.Equal(fresh.Passes[p].OpaqueBatches, reused.Passes[p].OpaqueBatches);
        }
    }

    [Fact]
    public void DrawsSharingMeshLookAndLampsBatchTogetherNearestFirstAndBatchesGoByShaderThenTexture()
    {
        NewCamera(Vector3.Zero);
        var sign = new Material("sign", ShaderKeys.Unlit);
        BoxAt(new Vector3(0, 0, 3), sign, "near sign");
        foreach (var (z, color) in new[] { (9f, Color.Red), (3f, Color.Green), (6f, Color.Blue) })
        {
            BoxAt(new Vector3(0.5f, 0, z)).InstanceColor = color;
        }

        // Plain materials differ only in colour, which each instance carries: their boxes join the grey ones.
        BoxAt(new Vector3(-1, 0, 4), new Material("red") { Color = Color.Red }, "red box");
        BoxAt(new Vector3(2, 0, 4.2f), new Material("blue") { Color = Color.Blue }, "blue box");
        // Textured materials keep their own batches: each tiles its texture its own way.
        var checks = Texture.FromPixels("checks", 1, 1, [255, 255, 255, 255]);
        BoxAt(new Vector3(-2, 0, 5), new Material("fine checks") { MainTexture = checks, MainTextureScale = new Vector2(4, 4) }, "fine box");
        BoxAt(new Vector3(-2.5f, 0, 5), new Material("coarse checks") { MainTexture = checks }, "coarse box");
        var ball = Primitives.CreateObject(PrimitiveType.Sphere, Grey, "ball");
        ball.Transform.Position = new Vector3(1, 0, 2);

        var pass = Plan().Passes[0];
        var batches = pass.OpaqueBatches.Select(b => (pass.Opaque[b.Start], b.Count)).ToList();

        // The five are the grey, red, blue and tinted boxes together, the ball, the two kinds of
        // checks and the sign.
        Assert.Equal(5, batches.Count);
        Assert.Equal(pass.Opaque.Count, pass.OpaqueBatches.Sum(b => b.Count));
        // At 3 m the sign is among the nearest draws, yet it comes last because the shader is
        // compared before the depth.
        Assert.Equal("sign", batches[^1].Item1.Material.Name);
        var boxes = pass.OpaqueBatches.Single(b => b.Count == 5);
        var run = pass.Opaque.GetRange(boxes.Start, boxes.Count);
        Assert.All(run, i => Assert.Same(run[0].Mesh, i.Mesh));
        // By squared distance the boxes stand at about 9, 17, 22, 36 and 81. The second and third
        // are the ones with plain materials of their own, lying between the tinted ones in the
        // same batch.
        Assert.Equal([Color.Green, Color.Red, Color.Blue, Color.Blue, Color.Red], run.Select(i => i.Color));
        Assert.Equal(2, batches.Count(b => b.Item1.Material.MainTexture == checks));
        // Lit batches go nearer bands of depth first; within a band one texture's batches follow one another.
        var lit = batches.Where(b => b.Item1.Material.IsLit).Select(b => (Band: float.ILogB(b.Item1.Distance), b.Item1.Material.MainTexture)).ToList();
        // ILogB gives the power of two below the squared distance: 5 for the ball falls in band 2,
        // 9.25 for the nearest box in band 3, and 29 and 31.25 for the checks both in band 4.
        Assert.Equal(lit.Select(b => b.Band).Order(), lit.Select(b => b.Band));
        var runs = lit.Where((b, i) => i == 0 || lit[i - 1] != b).ToList();
        // Neighbours with the same band and texture have been merged into one run. A pair found
        // twice would mean that its batches were split by another texture.
        Assert.Equal(runs.Distinct().Count(), runs.Count);
    }

    [Fact]
    public void DrawsLitByOtherLampsGoInOtherBatchesButTheSameLampsInAnotherOrderShareOne()
    {
        NewCamera(Vector3.Zero);
        var left = new GameObject("left lamp").AddComponent<Light>();
        left.Transform.Position = new Vector3(-3, 0, 6);
        left.Range = 4;
        var right = new GameObject("right lamp").AddComponent<Light>();
        right.Transform.Position = new Vector3(3, 0, 6);
        right.Range = 4;
        // The outer boxes stand half a metre from one lamp and 5.5 m from the other, beyond its
        // range of 4. The inner ones are 2.5 m and 3.5 m away and get both lamps, but with the
        // strengths the other way round.
        BoxAt(new Vector3(-2.5f, 0, 6), name: "under the left lamp");
        BoxAt(new Vector3(2.5f, 0, 6), name: "under the right lamp");
        BoxAt(new Vector3(-0.5f, 0, 6), name: "nearer the left lamp");
        BoxAt(new Vector3(0.5f, 0, 6), name: "nearer the right lamp");

        var pass = Plan().Passes[0];

        Assert.Equal([1, 1, 2], pass.OpaqueBatches.Select(b => b.Count).Order());
        foreach (var batch in pass.OpaqueBatches)
        {
            // The indices are sorted before they are joined, so two draws with the same lamps in a
            // different order give the same text.
            var lamps = pass.Opaque.GetRange(batch.Start, batch.Count).Select(i => string.Join(",", Enumerable.Range(0, i.Lights.Count).Select(l => i.Lights[l]).Order()));
            Assert.Single(lamps.Distinct());
        }
    }

    [Fact]
    public void RenderersDestroyedInAnyOrderLeaveTheRestDrawnOnceEach()
    {
        NewCamera(Vector3.Zero);
        var boxes = Enumerable.Range(0, 6).Select(i => BoxAt(new Vector3(i - 2.5f, 0, 8), name: $"box {i}")).ToList();
        // One from the middle, then the last, then the first: removals that would upset a list
        // whose entries are moved to fill gaps.
        SceneObjects.Destroy(boxes[1].GameObject);
        SceneObjects.Destroy(boxes[5].GameObject);
        SceneObjects.Destroy(boxes[0].GameObject);
        SceneObjects.FlushDestroyed();
        var added = BoxAt(new Vector3(0, 1, 8), name: "box 6");

        var pass = Plan().Passes[0];

        // Adding ten times the height gives each box a number of its own. Boxes 2, 3 and 4 give
        // −0.5, 0.5 and 1.5, and the one added later gives 10, so a box lost or drawn twice would
        // show.
        var drawn = pass.Opaque.Select(i => i.Matrix.Translation.X + i.Matrix.Translation.Y * 10).Order();
        Assert.Equal([-0.5f, 0.5f, 1.5f, 10f], drawn);
        Assert.False(added.IsDestroyed);
    }
}
