/*
 * Checks the geometry and the fading that widgets inherit from the root, their parents and their
 * panels. Each test hangs widgets on the fixture's root and compares rectangles in root units,
 * where y runs up from the centre, or in screen pixels, where y runs down from the top-left. The
 * expected numbers follow from a screen of 1280 x 720 and a root 1080 units high, so changing
 * either in the fixture changes them all.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiLayoutTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheRootIsItsDesignHighAndMapsUnitsToPixelsBothWays()
    {
        var root = _ui.Root;

        // The height is fixed and the width follows the screen's shape: 1080 * 1280 / 720 = 1920,
        // centred on zero.
        Assert.Equal(new UiRectangle(-960, -540, 1920, 1080), root.RootRect);
        Assert.Equal(new Vector2(640, 360), root.RootToScreen(Vector2.Zero));
        // The root's top-right corner is the screen's right edge at y 0, because the y axis flips
        // between the two spaces.
        Assert.Equal(new Vector2(1280, 0), root.RootToScreen(new Vector2(960, 540)));
        Assert.Equal(new Vector2(-960, -540), root.ScreenToRoot(new Vector2(0, 720)));

        root.ManualHeight = 1440;
        Assert.Equal(720f / 1440f, root.PixelsPerUnit);
    }

    [Fact]
    public void WidgetRectanglesFollowPositionsAndScalesOfTheirParents()
    {
        var group = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Group", new Vector2(100, 50), 10, 10);
        group.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = UiFixture.Add<UiWidget>(group.GameObject, "Child", new Vector2(200, 0), 100, 40);

        // The group's scale halves both the child's offset and its size: the centre is at 100 +
        // 200 * 0.5 = 200 across and 50 up, and 100 x 40 shrinks to 50 x 20, so the left edge is
        // 175 and the bottom 40.
        Assert.Equal(new UiRectangle(175, 40, 50, 20), child.RootRect);
        // 1080 units on 720 pixels: two thirds of a pixel per unit, y down from the top-left.
        AssertNear(new UiRectangle(640 + 175 * 2f / 3f, 360 - 60 * 2f / 3f, 50 * 2f / 3f, 20 * 2f / 3f), child.ScreenRect);
        // Corners are in the widget's own units, untouched by the group's scale; index 0 is the
        // bottom-left and index 2 the top-right.
        Assert.Equal(new Vector3(-50, -20, 0), child.LocalCorners[0]);
        Assert.Equal(new Vector3(50, 20, 0), child.LocalCorners[2]);
    }

    [Fact]
    public void AnchorsPlaceAWidgetOnTheScreenAndFollowAResizeAtOnce()
    {
        // The safe-area style: every side at the screen's edge, pulled in by an inset.
        var frame = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Frame", Vector2.Zero, 10, 10);
        // The order is left, right, bottom, top, each a share of the target's side plus an offset
        // in units. Left is -960 + 30 = -930 and right 960 - 30 = 930, giving the width of 1860.
        frame.SetAnchors(new UiAnchor(0, 30), new UiAnchor(1, -30), new UiAnchor(0, 10), new UiAnchor(1, -20));
        var corner = UiFixture.Add<UiWidget>(frame.GameObject, "Corner", Vector2.Zero, 100, 50);
        // Both horizontal sides hang on the frame's right edge, so the width is 100 whatever the
        // frame's size. With null for bottom and top the height stays 50 round the frame's centre
        // at y -5, hence a bottom of -30.
        corner.SetAnchors(new UiAnchor(1, -100, frame), new UiAnchor(1, 0, frame), null, null);

        _ui.Root.UpdateAllAnchors();
        Assert.Equal(new UiRectangle(-930, -530, 1860, 1050), frame.RootRect);
        Assert.Equal(new UiRectangle(830, -30, 100, 50), corner.RootRect);

        // The root is now 2160 units wide, so the frame's right edge moves to 1080 - 30 = 1050. No
        // further UpdateAllAnchors call is made: the screen update itself has to bring the anchors
        // along.
        UiSystem.UpdateScreen(1440, 720);
        Assert.Equal(new UiRectangle(-1050, -530, 2100, 1050), frame.RootRect);
        Assert.Equal(new UiRectangle(950, -30, 100, 50), corner.RootRect);
    }

    [Fact]
    public void TheUiCamerasRayThroughAScreenPointMeetsAWidgetsPlaneUnderThePoint()
    {
        var zone = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Zone", new Vector2(-300, 100), 400, 400);
        var screen = _ui.Root.RootToScreen(new Vector2(-250, 130));

        var ray = _ui.Root.ScreenPointToRay(screen);
        var hit = ray.Intersect(zone.Transform.Position, zone.Transform.TransformDirection(-Vector3.UnitZ));

        Assert.NotNull(hit);
        // The point is 50 right of and 30 above the zone's centre, which is what the hit must read
        // in local units.
        var local = zone.Transform.InverseTransformPoint(hit.Value);
        Assert.True(Vector3.Distance(new Vector3(50, 30, 0), local) < 1e-3f, $"hit at {local}");
        // This ray runs parallel to the plane, and even lying within it counts as no hit.
        Assert.Null(new UiRay(Vector3.Zero, Vector3.UnitX).Intersect(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void AlphaMultipliesDownThroughWidgetsAndPanels()
    {
        var panel = new Engine.Core.GameObject("Panel");
        panel.Transform.SetParent(_ui.Root.Transform, keepWorldPose: false);
        panel.AddComponent<UiPanel>().Alpha = 0.5f;
        var outer = UiFixture.Add<UiWidget>(panel, "Outer", Vector2.Zero, 10, 10);
        outer.Alpha = 0.5f;
        var inner = UiFixture.Add<UiSprite>(outer.GameObject, "Inner", Vector2.Zero, 10, 10);

        // 0.5 from the panel times 0.5 from the outer widget times the inner one's own 1.
        Assert.Equal(0.25f, inner.FinalAlpha, 5);
    }

    [Fact]
    public void APanelWhoseObjectCarriesAWidgetFadesThatWidgetAndEverythingBelow()
    {
        var root = UiFixture.Add<UiSprite>(_ui.Root.GameObject, "FadeRoot", Vector2.Zero, 100, 100);
        var panel = root.GameObject.AddComponent<UiPanel>();
        var child = UiFixture.Add<UiSprite>(root.GameObject, "Child", Vector2.Zero, 10, 10);
        var grandChild = UiFixture.Add<UiLabel>(child.GameObject, "GrandChild", Vector2.Zero, 10, 10);

        panel.Alpha = 0.5f;
        root.Alpha = 0.8f;

        // The panel's 0.5 times the widget's 0.8 gives 0.4, and it reaches the descendants once,
        // not once per level. The panel's own value stays 0.5, since the widget beside it does not
        // fade it.
        Assert.Equal(0.4f, root.FinalAlpha, 5);
        Assert.Equal(0.4f, child.FinalAlpha, 5);
        Assert.Equal(0.4f, grandChild.FinalAlpha, 5);
        Assert.Equal(0.5f, panel.FinalAlpha, 5);
    }

    private static void AssertNear(UiRectangle expected, UiRectangle actual)
    {
        Assert.True(
            MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
            && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"Expected {expected}, got {actual}");
    }
}
