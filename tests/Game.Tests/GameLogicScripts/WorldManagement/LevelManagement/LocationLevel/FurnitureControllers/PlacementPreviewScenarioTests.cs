/*
 * Checks what the player sees while a piece is being placed or moved: tint, option materials,
 * glide and the mark at the old spot. Each test gets its own session from the constructor and
 * builds previews through Preview, which also initialises them. The colour checks read the
 * materials back through MaterialsToColor, so they see what the renderers hold and not just the
 * preview's flags. The last test uses no preview and inspects the queued draws instead.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>The ghosts of pieces being placed: their red tint while refused, passed on to what is attached, their glide and the mark left where a moved piece stood.</summary>
public sealed class PlacementPreviewScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public PlacementPreviewScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Loads the preview by template key and initialises it, since the tests expect the tint and
    /// the target pose to work straight away. A wrong key or component type fails here with a null
    /// reference.
    /// </summary>
    private static T Preview<T>(string key) where T : PlacementPreview
    {
        var preview = ResourcePathsManager.InstantiateTemplate(key)!.GetComponent<T>()!;
        preview.Initialize();
        return preview;
    }

    private static Color[] Colours(PlacementPreview preview) => [.. preview.MaterialsToColor.Select(link => link.GetSharedMaterial()!.Color)];

    [Fact]
    public void AFreshPreviewIsRedUntilMarkedValidAndAFurniturePreviewPassesItsLookToTheDoorsAttachedToIt()
    {
        var window = Preview<PlacerDependentFurnitureTemplate>("window_single_preview");
        var normal = window.MaterialsToColor.Select(link => link.Renderer!.GetSharedMaterial(0)).ToArray();
        Assert.All(Colours(window), colour => Assert.Equal(PlacementPreview.TintColor, colour));

        window.MarkValid();
        Assert.DoesNotContain(PlacementPreview.TintColor, Colours(window));
        window.MarkInvalid();
        Assert.All(Colours(window), colour => Assert.Equal(PlacementPreview.TintColor, colour));

        var shelf = Preview<FurnitureTemplateController>("shelf_metal_small_preview");
        // The window was last marked invalid on its own. From here on only the shelf's verdict is
        // changed, so each change of the window's colour must come through the attachment.
        shelf.AttachPlacerDependentTemplate(window);
        shelf.SetPlacementValid(false);
        Assert.All(Colours(window), colour => Assert.Equal(PlacementPreview.TintColor, colour));
        shelf.SetPlacementValid(true);
        Assert.DoesNotContain(PlacementPreview.TintColor, Colours(window));
        // The shelf changes the window's look but not its verdict: the window's own MarkInvalid
        // still stands although it is no longer red.
        Assert.False(window.IsValid);
        Assert.Same(shelf.Transform, window.Transform.Parent);
        shelf.DestroyTemplate();
    }

    [Fact]
    public void AnOptionChangedWhileRedShowsARedCopyOfTheNewMaterial()
    {
        var door = Preview<PlacerDependentFurnitureTemplate>("door_single_wood_preview");
        var frame = door.MaterialsToColor.First(link => link.Renderer!.Name == "Post_l");
        Assert.Equal("white", door.GetSelectedOption("frame"));

        // White is the first option of the group, so one step back wraps round to the last, brown.
        door.CycleViewSetOption("frame", forward: false);
        Assert.Equal("brown", door.GetSelectedOption("frame"));
        // While the door is refused, the frame must show the tint and not plain brown. Marking it
        // valid then puts the loaded brown material itself on the renderer.
        Assert.Equal(PlacementPreview.TintColor, frame.GetSharedMaterial()!.Color);
        door.MarkValid();
        Assert.Equal(Engine.Resources.Resources.Load<Material>("Materials/Furniture/ViewSets/frame_colour_brown"), frame.GetSharedMaterial());
        Assert.Equal(new Dictionary<string, string> { ["frame"] = "brown" }, door.GetViewSetSelection());
        door.DestroyTemplate();
    }

    /// <summary>
    /// The share of the way covered is eight times the frame time, at most 1. For 10 units: 0.05 s
    /// gives 0.4 and lands at 4; 0.125 s gives exactly 1 and lands at 10; 0.5 s would give 4 and is
    /// held at 1, so the preview does not overshoot.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 4f)]
    [InlineData(0.125f, 10f)]
    [InlineData(0.5f, 10f)]
    public void APreviewGlidesEightTimesTheFrameTimeOfTheRemainingWayAndLandsAtAnEighthOfASecond(float deltaTime, float x)
    {
        var preview = Preview<PlacerDependentFurnitureTemplate>("window_single_preview");
        preview.SetTargetPose(Vector3.Zero, Quaternion.Identity);
        // Snapping puts the preview at the origin first, so that the glide measured below starts
        // with the full 10 units to go.
        preview.SnapToTargetPose();
        preview.SetTargetPose(new Vector3(10f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));

        preview.UpdateInterpolation(deltaTime);

        Assert.Equal(x, preview.Transform.Position.X, 4);
        preview.DestroyTemplate();
    }

    [Fact]
    public void TheMoveModeMarkDrawsEverySubMeshWhereThePieceStoodForOneFrameAtATime()
    {
        var mesh = Primitives.Create(PrimitiveType.Box);
        var matrix = Matrix4x4.CreateTranslation(1f, 2f, 3f);
        var drawer = new FurnitureMoveModeMeshDrawer();
        drawer.Begin([new MeshDrawData(mesh, 2, matrix)]);

        drawer.Draw();
        // Other code may have queued draws too, so only the last two are read: one for each
        // sub-mesh of the box, in order.
        var queued = Graphics.QueuedDraws.TakeLast(2).ToArray();
        Assert.Equal([0, 1], queued.Select(draw => draw.SubMesh));
        Assert.All(queued, draw => Assert.Equal((matrix, 0, "furniture_move_mode_material"), (draw.Matrix, draw.Layer, draw.Material.Name)));

        _session.RunFrames(1);
        // Counted after the frame has run, so only the Draw of the cleared drawer lies between the
        // two readings, and it must add nothing.
        var before = Graphics.QueuedDraws.Count;
        drawer.Clear();
        drawer.Draw();
        Assert.Equal(before, Graphics.QueuedDraws.Count);
    }
}
