/*
 * Places interface panels in the 3D world and checks where they sit and which draw list they end
 * up in. UiWorldPlacement.Follow poses a panel on an anchor, UiDrawList.ForWorld lists what world
 * cameras see, optionally cut down by a layer mask, and ForRoot lists what belongs to a screen.
 * Both tests put screen content beside the world panels to show that the two lists stay apart.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Drawing;

namespace Engine.Tests.Ui;

public sealed class UiWorldPlacementTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AWorldPanelSitsOnItsAnchorFacingAgainstItAndIsDrawnInWorldSpaceOnly()
    {
        var anchor = new GameObject("PriceTagAnchor");
        anchor.Transform.Position = new Vector3(2, 1, 5);
        // A quarter turn about the vertical axis, so that the facing check does not pass merely
        // because the anchor has no rotation.
        anchor.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var panel = new GameObject("PriceTag");
        panel.Transform.SetParent(anchor.Transform, keepWorldPose: false);
        // At this scale 2160 interface units make one world unit, so the label of 432 by 216
        // becomes 0.2 by 0.1.
        panel.Transform.LocalScale = new Vector3(1f / 2160f);
        panel.AddComponent<UiPanel>();
        var label = UiFixture.Add<UiLabel>(panel, "Price", Vector2.Zero, 432, 216);
        UiFixture.Add<UiLabel>(_ui.Root.GameObject, "ScreenText", Vector2.Zero, 100, 40);

        UiWorldPlacement.Follow(panel.Transform, anchor.Transform);

        Assert.True(Vector3.Distance(anchor.Transform.Position, panel.Transform.Position) < 1e-5f);
        // The panel looks the opposite way to its anchor, so its forward is the anchor's forward
        // negated.
        Assert.True(Vector3.Distance(-anchor.Transform.Forward, panel.Transform.Forward) < 1e-5f);
        // Single also proves that ScreenText, which hangs under the screen root, is not in the
        // world list.
        var item = Assert.Single(UiDrawList.ForWorld());
        Assert.Same(label, item.Widget);
        var corners = label.WorldCorners;
        // Corners 0 and 3 span the width, 432 / 2160 = 0.2, and corners 0 and 1 the height, 216 /
        // 2160 = 0.1.
        Assert.Equal(0.2f, Vector3.Distance(corners[0], corners[3]), 4);
        Assert.Equal(0.1f, Vector3.Distance(corners[0], corners[1]), 4);
        Assert.DoesNotContain(UiDrawList.ForRoot(_ui.Root), i => i.Widget == label);
    }

    [Fact]
    public void ACameraDrawsTheWorldPanelsOfItsLayersAndADestroyedPanelIsGone()
    {
        const int worldUiLayer = 20;
        var labels = new List<UiLabel>();
        foreach (var (name, layer) in new[] { ("Counter", worldUiLayer), ("Shelf", worldUiLayer), ("Hidden", 3) })
        {
            var panel = new GameObject(name) { Layer = layer };
            panel.AddComponent<UiPanel>();
            labels.Add(UiFixture.Add<UiLabel>(panel, name + "Text", Vector2.Zero, 100, 40));
        }

        // A panel nested in a world panel draws with its tree, and screen panels are not in the world.
        var nested = new GameObject("Nested");
        nested.Transform.SetParent(labels[0].Transform.Parent, keepWorldPose: false);
        nested.AddComponent<UiPanel>().Depth = 1;
        // Nested is given no layer of its own, yet its label must pass the mask for layer 20,
        // because the layer of the world panel above it decides.
        var nestedLabel = UiFixture.Add<UiLabel>(nested, "NestedText", Vector2.Zero, 100, 40);
        var screenPanel = new GameObject("ScreenPanel") { Layer = worldUiLayer };
        screenPanel.Transform.SetParent(_ui.Root.Transform, keepWorldPose: false);
        screenPanel.AddComponent<UiPanel>();
        UiFixture.Add<UiLabel>(screenPanel, "ScreenText", Vector2.Zero, 100, 40);

        // Sorting by name makes the comparison independent of draw order: CounterText, NestedText,
        // ShelfText.
        Assert.Equal([labels[0], nestedLabel, labels[1]], UiDrawList.ForWorld(1 << worldUiLayer).Select(i => i.Widget).OrderBy(w => w.Name));
        // The four are the Counter, Nested, Shelf and Hidden labels. ScreenText is left out
        // although its panel is on layer 20.
        Assert.Equal(4, UiDrawList.ForWorld().Count);
        // With layers 20 and 3 masked out nothing remains, so Nested is not listed a second time
        // under its own layer.
        Assert.Empty(UiDrawList.ForWorld(~(1 << worldUiLayer | 1 << 3)));

        // The parent of labels[0] is the Counter panel, which also holds Nested, so both labels
        // must go. The destroyed objects are flushed before the list is read again.
        SceneObjects.Destroy(labels[0].Transform.Parent!.GameObject);
        SceneObjects.FlushDestroyed();
        Assert.Equal([labels[1]], UiDrawList.ForWorld(1 << worldUiLayer).Select(i => i.Widget));
    }
}
