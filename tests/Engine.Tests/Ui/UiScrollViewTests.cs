/*
 * Drives a scroll view with pointer drags and frames, and checks where the list, its clip region
 * and its spring end up. The constructor builds the list, and the tests read the scroll distance
 * as the list's local y, which grows as the content moves up. The panel's clip offset must mirror
 * that position with the opposite sign, or the view would travel with the content. Content 980
 * units high in a view of 300 leaves a resting range of 0 to 680.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

/// <summary>
/// A list 400 x 300 units in view, at the root's centre: ten rows 80 high every 100 units, the first at
/// the top of the view, with a background behind the view that scrolls the list too. At 720 pixels for
/// 1080 units a pixel is 1.5 units.
/// </summary>
public sealed class UiScrollViewTests : IDisposable
{
    private readonly HostedUi _ui = new();
    private readonly UiScrollView _scroll;
    private readonly UiPanel _panel;
    private readonly List<UiWidget> _rows = [];
    /// <summary>
    /// Counts ClipMoved events, which show whether the clip followed each step of a drag or spring.
    /// </summary>
    private int _clipMoves;

    public UiScrollViewTests()
    {
        var list = new GameObject("List");
        list.Transform.SetParent(_ui.Root.Transform, keepWorldPose: false);
        _panel = list.AddComponent<UiPanel>();
        _panel.Clipping = true;
        _panel.SetClipRegion(0, 0, 400, 300);
        // Subscribed after the clip region is set, so that call cannot add to the count.
        _panel.ClipMoved += _ => _clipMoves++;
        _scroll = list.AddComponent<UiScrollView>();
        for (var i = 0; i < 10; i++)
        {
            _rows.Add(Row(i));
        }

        var background = UiFixture.Add<UiWidget>(_ui.Root.GameObject, "Background", Vector2.Zero, 400, 300);
        UiBoxCollider.AddTo(background.GameObject);
        // The background is outside the list, so it has to be told which scroll view it drags.
        UiDragScrollView.AddTo(background.GameObject, _scroll);
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(110f, "Row0")]
    [InlineData(60f, "Background")]
    public void DraggingMovesTheContentWithTheFingerWhileTheViewStaysAndEveryStepMovesTheClip(float pressY, string pressed)
    {
        // At y 110 the press lands on row 0, which spans 70 to 150; at y 60 it falls in the gap
        // between row 0 and row 1, whose top is at 50, and so reaches the background.
        var from = Screen(0, pressY);
        Assert.Equal(pressed, UiTouchInput.Raycast(from)?.Name);

        _ui.Driver.Drag(from, new Vector2(0, -150), steps: 5);
        _ui.Frames.Run(30);

        // 150 pixels up at 1.5 units each. This is within the range, so no spring starts and the
        // 30 idle frames add nothing to the five clip moves.
        Assert.Equal(225f, ScrolledBy(), 3);
        Assert.Equal(new Vector2(0, -225), _panel.ClipOffset);
        Assert.Equal(335f, _rows[0].RootRect.Center.Y, 3);
        Assert.Equal(new UiRectangle(-200, -150, 400, 300), _panel.EffectiveClipRect);
        Assert.Equal(5, _clipMoves);
        Assert.False(_scroll.IsSpringing);
    }

    [Theory]
    [InlineData(150f, 0f)]
    [InlineData(-900f, 680f)]
    public void ContentDraggedPastAnEndSpringsBackSoTheViewEndsAtThatEnd(float dragPixels, float settlesAt)
    {
        _ui.Driver.Drag(Screen(0, 60), new Vector2(0, dragPixels));
        var released = ScrolledBy();
        // Drags are not held back at the ends: 150 pixels down gives -225 and 900 up gives 1350,
        // beyond the limits of 0 and 680.
        Assert.Equal(-1.5f * dragPixels, released, 3);
        Assert.True(_scroll.IsSpringing);
        var movesBefore = _clipMoves;

        _ui.Frames.Run(1);
        // After one frame the list must be strictly between the two positions, at least a unit
        // from each, which rules out both a jump and a standstill.
        Assert.InRange(ScrolledBy(), Math.Min(released, settlesAt) + 1, Math.Max(released, settlesAt) - 1);
        _ui.Frames.Run((int)(UiScrollView.SpringDuration * 60));

        Assert.False(_scroll.IsSpringing);
        Assert.Equal(settlesAt, ScrolledBy(), 3);
        Assert.Equal(-settlesAt, _panel.ClipOffset.Y, 3);
        Assert.True(_clipMoves > movesBefore + 10, "the spring moves the clip every frame");
    }

    [Fact]
    public void APressStopsTheSpringWhereItStandsAndTheNextReleaseSpringsAgain()
    {
        _ui.Driver.Drag(Screen(0, 60), new Vector2(0, 150));
        _ui.Frames.Run(5);

        _ui.Driver.Press(Screen(0, 60));
        var held = ScrolledBy();
        _ui.Frames.Run(30);

        Assert.False(_scroll.IsSpringing);
        Assert.Equal(held, ScrolledBy());
        // The bounds prove that the press caught the spring midway between its start at -225 and
        // its end at 0.
        Assert.InRange(held, -224f, -1f);

        // The finger has not moved since the press, so the release alone must start the spring
        // again.
        _ui.Driver.Release();
        _ui.Frames.Run(30);
        Assert.Equal(0f, ScrolledBy(), 3);
    }

    [Theory]
    [InlineData(UiScrollMovement.Vertical, 0f, 90f)]
    [InlineData(UiScrollMovement.Horizontal, -45f, 0f)]
    public void AScrollViewMovesOnlyAlongItsAxis(UiScrollMovement movement, float x, float y)
    {
        _scroll.Movement = movement;

        // The delta is in pixels with y down: (-30, -60) is (-45, 90) in units, and the part
        // across the axis is dropped.
        _scroll.Drag(new Vector2(-30, -60));

        Assert.Equal(new Vector3(x, y, 0), _scroll.Transform.LocalPosition);
        Assert.Equal(new Vector2(-x, -y), _panel.ClipOffset);
    }

    [Fact]
    public void TheContentIsMeasuredOnceUntilTheBoundsAreInvalidatedAndOnlyActiveWidgetsCount()
    {
        Assert.Equal(new UiRectangle(-190, -830, 380, 980), _scroll.Bounds);
        Row(10);
        _rows[0].GameObject.SetActive(false);
        _rows[1].Enabled = false;
        // A new, an inactive and a disabled row leave the cached rectangle unchanged until it is
        // invalidated.
        Assert.Equal(new UiRectangle(-190, -830, 380, 980), _scroll.Bounds);

        _scroll.InvalidateBounds();

        // Row 10 is centred at -890 and ends at -930, while row 2 is now the topmost with its
        // upper edge at -50, so the height is 880.
        Assert.Equal(new UiRectangle(-190, -930, 380, 880), _scroll.Bounds);
    }

    private UiWidget Row(int index)
    {
        var (row, _) = UiFixture.Button(_scroll.GameObject, $"Row{index}", new Vector2(0, 110 - (100 * index)), 380, 80);
        row.GameObject.AddComponent<UiDragScrollView>();
        return row;
    }

    private float ScrolledBy() => _scroll.Transform.LocalPosition.Y;

    private Vector2 Screen(float x, float y) => _ui.Root.RootToScreen(new Vector2(x, y));
}
