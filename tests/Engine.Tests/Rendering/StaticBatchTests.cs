/*
 * Checks that a StaticBatch merges the meshes of its object's children by material, and that the
 * planner draws the merged meshes in place of the parts. Shelf builds one fixed scene, and Plan
 * turns the current scene into a camera pass whose opaque draws are counted. The tests that change
 * the scene plan once before the change and once after it, so the second plan has to notice what
 * differs. Metal and Wood are shared by all tests here and compared by reference, so a test must
 * not alter them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class StaticBatchTests : RenderState
{
    private static readonly Material Metal = new("metal") { Color = Color.Gray };
    private static readonly Material Wood = new("wood") { Color = Color.FromBytes(150, 100, 60) };

    // A shelf 5 m ahead: three boards and a back of metal, a wooden top, and a goods box in a slot below a board.
    private static (StaticBatch Batch, List<MeshRenderer> Parts, MeshRenderer Goods) Shelf()
    {
        // Parts are returned in the order they are built: 0 to 2 are the boards, 3 the back and 4
        // the wooden top. The tests pick parts by these indices.
        var shelf = new GameObject("shelf");
        shelf.Transform.Position = new Vector3(0, 0, 5);
        var parts = new List<MeshRenderer>();
        foreach (var (name, y, material) in new[] { ("board_1", 0.3f, Metal), ("board_2", 0.9f, Metal), ("board_3", 1.5f, Metal), ("back", 0.9f, Metal), ("top", 1.8f, Wood) })
        {
            var part = Primitives.CreateObject(PrimitiveType.Box, material, name);
            part.Transform.SetParent(shelf.Transform, keepWorldPose: false);
            part.Transform.LocalPosition = new Vector3(0, y, name == "back" ? 0.2f : 0);
            part.Transform.LocalScale = name == "back" ? new Vector3(2, 1.8f, 0.05f) : new Vector3(2, 0.04f, 0.5f);
            parts.Add(part.GetComponent<MeshRenderer>()!);
        }

        var goods = Primitives.CreateObject(PrimitiveType.Box, Metal, "goods");
        // The goods hang under a board, not directly under the shelf, which is why they are
        // expected to stay out of the merge although they share the metal material.
        goods.Transform.SetParent(parts[0].Transform, keepWorldPose: false);
        goods.Transform.LocalPosition = new Vector3(0, 3, 0);
        return (shelf.AddComponent<StaticBatch>(), parts, goods.GetComponent<MeshRenderer>()!);
    }

    /// <summary>
    /// Reads the pass of the test's camera, so NewCamera must be called before it.
    /// </summary>
    private static CameraPass Plan() => RenderPlanner.Build(EstimatingTextRasterizer.Instance).Passes[0];

    [Fact]
    public void TheChildrenOfAStaticObjectDrawAsOneMeshPerMaterialAndWhatStandsOnThemDrawsAlone()
    {
        NewCamera(Vector3.Zero);
        var (batch, parts, goods) = Shelf();

        var pass = Plan();

        // One merged metal mesh, one wooden mesh and the goods make three draws. A box has 24
        // vertices, four for each of its six faces, so four metal parts give 96.
        Assert.Equal(3, pass.Opaque.Count);
        Assert.Single(pass.Opaque, i => ReferenceEquals(i.Material, Metal) && i.Mesh.VertexCount == 4 * 24);
        Assert.Single(pass.Opaque, i => ReferenceEquals(i.Material, Wood) && i.Mesh.VertexCount == 24);
        Assert.Single(pass.Opaque, i => i.Mesh == goods.Mesh);
        Assert.All(parts, p => Assert.Same(batch, p.MergedInto));

        // The merged metal covers what the four metal parts covered, in world space.
        var metal = pass.Opaque.Single(i => ReferenceEquals(i.Material, Metal) && i.Mesh.VertexCount > 24);
        // The first four parts are the metal ones; the top at index 4 is wooden and must not widen
        // the expected bounds.
        var expected = parts.Take(4).Select(p => p.Bounds).Aggregate((a, b) => a.Encapsulate(b));
        var merged = metal.Mesh.Bounds.Transform(metal.Matrix);
        Assert.True(Vector3.Distance(expected.Min, merged.Min) < 1e-4f && Vector3.Distance(expected.Max, merged.Max) < 1e-4f, $"{merged} instead of {expected}");
    }

    /// <summary>
    /// Five metal boxes give 120 vertices, four give 96 and three give 72. A board with its own
    /// colour leaves the merge and adds a fourth draw, while a board turned wooden joins the top's
    /// mesh and adds none. With the batch off, the five parts and the goods draw alone, six draws
    /// of 24 vertices each.
    /// </summary>
    public static TheoryData<string, int, int> Changes => new()
    {
        // change, metal vertices after it, draws after it
        { "a board moves on the shelf", 96, 3 },
        { "a board is switched off", 72, 3 },
        { "a board takes its own colour", 72, 4 },
        { "a board takes the wooden material", 72, 3 },
        { "a new board is added", 120, 3 },
        { "the batch is switched off", 24, 6 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheMergedMeshesAreRebuiltWhenAPartChanges(string change, int metalVertices, int draws)
    {
        NewCamera(Vector3.Zero);
        var (batch, parts, _) = Shelf();
        // This first plan builds the merged meshes, so the change below meets existing ones that
        // have to be replaced.
        var before = Plan().Opaque.Single(i => ReferenceEquals(i.Material, Metal) && i.Mesh.VertexCount > 24).Mesh.Bounds;

        switch (change)
        {
            case "a board moves on the shelf":
                // The move must lift the board above the back, or the highest point stays the
                // same. With boxes one unit high, the back ends at 0.9 + 0.9 = 1.8, and the
                // board's top goes from 1.52 to 2.02.
                parts[2].Transform.LocalPosition += new Vector3(0, 0.5f, 0);
                break;
            case "a board is switched off":
                // Board_2 is used because the goods hang under board_1 and would vanish with it,
                // which would change the draw count.
                parts[1].GameObject.SetActive(false);
                break;
            case "a board takes its own colour":
                parts[1].InstanceColor = Color.Red;
                break;
            case "a board takes the wooden material":
                parts[1].SharedMaterial = Wood;
                break;
            case "a new board is added":
                var board = Primitives.CreateObject(PrimitiveType.Box, Metal, "board_4");
                board.Transform.SetParent(batch.Transform, keepWorldPose: false);
                break;
            case "the batch is switched off":
                batch.Enabled = false;
                break;
        }

        var pass = Plan();

        Assert.Equal(draws, pass.Opaque.Count);
        // The largest metal draw is the merged mesh, since the goods have only 24 vertices. With
        // the batch off no draw is larger, so the result is 24.
        Assert.Equal(metalVertices, pass.Opaque.Where(i => ReferenceEquals(i.Material, Metal) && i.Color == Metal.Color).Max(i => i.Mesh.VertexCount));
        if (change == "a board moves on the shelf")
        {
            var after = pass.Opaque.Single(i => ReferenceEquals(i.Material, Metal) && i.Mesh.VertexCount > 24).Mesh.Bounds;
            Assert.True(after.Max.Y > before.Max.Y, "the merged mesh did not follow the board");
        }
    }

    [Fact]
    public void MovingTheWholeShelfKeepsTheMergedMeshesAndMovesTheirDraws()
    {
        NewCamera(Vector3.Zero);
        var (batch, _, _) = Shelf();
        var first = Plan().Opaque.Select(i => i.Mesh).ToList();

        batch.Transform.Position += new Vector3(1, 0, 0);
        var pass = Plan();

        // Both lists are sorted by DrawId, so only the set of meshes counts and a changed draw
        // order does not fail the test.
        Assert.Equal(first.Order(ReferenceComparer.Instance), pass.Opaque.Select(i => i.Mesh).Order(ReferenceComparer.Instance));
        // The shelf, its parts and the goods all start at x = 0, so after the move each draw,
        // merged or not, must sit at x = 1.
        Assert.All(pass.Opaque, i => Assert.Equal(1f, i.Matrix.Translation.X, 4));
    }

    private sealed class ReferenceComparer : IComparer<Mesh>
    {
        public static readonly ReferenceComparer Instance = new();

        public int Compare(Mesh? x, Mesh? y) => (x?.DrawId ?? 0).CompareTo(y?.DrawId ?? 0);
    }
}
