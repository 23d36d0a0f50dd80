/*
 * Checks a scroll list that shows many items on a small ring of reused rows. The List helper
 * builds a panel, scroll view and list from a JSON template, gives the list a RecordingListAdapter
 * and returns both. A test then scrolls, refreshes or changes the count, and compares the
 * adapter's record of created, bound and shown rows with the list's own numbers. Expected
 * positions have y pointing up and their origin in the middle of the content, which counts as at
 * least one view long.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Testing;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>
/// Recycling lists built from template texts on the booted game's screen, their clip region centred on the
/// list's object; rows are placed in the list panel's own units.
/// </summary>
public sealed class EndlessScrollListWrapperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so a case scrolls and binds under a fixture and
    /// host panel of its own.
    /// </summary>
    private readonly ViewFixture _fixture = new();
    private readonly RecordingPanel _host;

    public EndlessScrollListWrapperTests() => _host = _fixture.Open<RecordingPanel>("Host");

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// A line is a row of a vertical list and a column of a horizontal one, so the view's length
    /// along the scroll is divided by the cell size on that axis. The cases fit rounding a half to
    /// the even neighbour and then adding two: 500 / 100 gives 5 + 2 = 7, 250 / 100 gives 2 + 2 = 4
    /// and 350 / 100 gives 4 + 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(ScrollDirection.Vertical, 400, 500, 100, 100, 2, 7)]
    [InlineData(ScrollDirection.Vertical, 400, 250, 100, 100, 3, 4)]
    [InlineData(ScrollDirection.Vertical, 400, 350, 100, 100, 1, 6)]
    [InlineData(ScrollDirection.Horizontal, 640, 300, 160, 100, 3, 6)]
    public void TheRingHoldsTheVisibleLinesPlusTwoWhateverTheItemCountAllCreatedHidden(
        ScrollDirection direction, int viewWidth, int viewHeight, int cellWidth, int cellHeight, int perLine, int poolLines)
    {
        var (list, adapter) = List(direction, ContentOrigin.Start, perLine, cellWidth, cellHeight, viewWidth, viewHeight, count: 0);

        Assert.Equal(poolLines, list.PoolLines);
        Assert.Equal(poolLines * perLine, adapter.Created);
        Assert.Equal(poolLines * perLine, list.Pool.Count);
        Assert.All(list.Pool, row => Assert.False(row.GameObject.ActiveSelf));
        Assert.All(list.Pool, row => Assert.Same(list.ScrollView!.Transform, row.Parent));

        // The ring was built in full for zero items, so growing to 500 must reuse it: Created
        // stays put and each row now shows an item.
        adapter.Count = 500;
        list.Refresh();
        Assert.Equal(poolLines * perLine, adapter.Created);
        Assert.Equal(poolLines * perLine, adapter.Shown.Length);
    }

    /// <summary>
    /// With 100-unit cells in a 400 x 500 view, Start puts the first centre half a cell inside the
    /// top left corner, at (-200 + 50, 250 - 50). A vertical list fills rightwards and then down, a
    /// horizontal one downwards and then right, so item 2 opens the second row or the second
    /// column. Center in a vertical list puts its two columns at -50 and 50.
    /// </summary>
    [Theory]
    [InlineData(ScrollDirection.Vertical, ContentOrigin.Start, -150f, 200f, -50f, 200f, -150f, 100f)]
    [InlineData(ScrollDirection.Vertical, ContentOrigin.Center, -50f, 200f, 50f, 200f, -50f, 100f)]
    [InlineData(ScrollDirection.Horizontal, ContentOrigin.Start, -150f, 200f, -150f, 100f, -50f, 200f)]
    [InlineData(ScrollDirection.Horizontal, ContentOrigin.Center, -150f, -50f, -150f, -150f, -50f, -50f)]
    public void ThreeItemsTwoPerLineFillTheFirstLineAndOneCellOfTheSecond(
        ScrollDirection direction, ContentOrigin origin, float x0, float y0, float x1, float y1, float x2, float y2)
    {
        var (list, adapter) = List(direction, origin, 2, 100, 100, 400, 500, count: 3);

        Assert.Equal([0, 1, 2], adapter.Shown);
        Assert.Equal(new Vector3(x0, y0, 0), RowOf(adapter, 0).LocalPosition);
        Assert.Equal(new Vector3(x1, y1, 0), RowOf(adapter, 1).LocalPosition);
        Assert.Equal(new Vector3(x2, y2, 0), RowOf(adapter, 2).LocalPosition);
        Assert.Equal(list.Pool.Count - 3, list.Pool.Count(row => !row.GameObject.ActiveSelf));
        // Two lines of 100 units fit into the view, so there is nothing to offset and no later
        // line to start from.
        Assert.Equal(0f, list.ContentOffset);
        Assert.Equal(0, list.MaxFirstLine);
    }

    [Fact]
    public void ScrollingOneLineRebindsOneLineAJumpRebindsThePoolOnceAndEveryShownRowSitsOnItsItem()
    {
        var (list, adapter) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count: 40);
        var scrolled = 0;
        list.AddScrolledHandler(() => scrolled++);
        // 40 items in pairs make 20 lines, or 2000 units. The offset is half of what exceeds the
        // view, (2000 - 500) / 2 = 750, and the last possible first line is 20 - 7 = 13, which
        // keeps all seven ring lines filled at the end.
        Assert.Equal(750f, list.ContentOffset);
        Assert.Equal(13, list.MaxFirstLine);
        Assert.Equal(14, adapter.Bound.Count);

        // (scroll by, first line after, items bound by the step)
        (float By, int Line, int[] Bound)[] steps =
        [
            (40f, 0, []),
            (70f, 1, [14, 15]),
            (100f, 2, [16, 17]),
            (-100f, 1, [2, 3]),
            (350f, 4, [8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21]),
            (5000f, 13, [26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39]),
            (-6000f, 0, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]),
        ];
        foreach (var (by, line, bound) in steps)
        {
            adapter.Bound.Clear();
            list.ScrollView!.MoveRelative(new Vector2(0, by));

            Assert.Equal(line, list.FirstLine);
            Assert.Equal(bound, adapter.Bound);
            Assert.Equal(Enumerable.Range(line * 2, 14), adapter.Shown);
            foreach (var item in adapter.Shown)
            {
                Assert.Equal(new Vector3(-150 + (100 * (item % 2)), 950 - (100 * (item / 2)), 0), RowOf(adapter, item).LocalPosition);
            }
        }

        // The handler is heard once per step, including the first, which binds nothing.
        Assert.Equal(steps.Length, scrolled);
    }

    [Fact]
    public void ANewItemCountScrollsBackToTheStartWhileTheSameCountKeepsThePlaceAndRebindsEveryRow()
    {
        var (list, adapter) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count: 40);
        var panel = list.ScrollView!.Panel;
        var restingPanel = panel.Transform.LocalPosition;
        list.ScrollView.MoveRelative(new Vector2(0, 420));
        var scrolledPanel = panel.Transform.LocalPosition;

        adapter.Bound.Clear();
        list.Refresh();
        Assert.Equal(14, adapter.Bound.Count);
        Assert.Equal(4, list.FirstLine);
        Assert.Equal(scrolledPanel, panel.Transform.LocalPosition);

        adapter.Count = 30;
        adapter.Bound.Clear();
        list.Refresh();
        Assert.Equal(Enumerable.Range(0, 14), adapter.Bound);
        Assert.Equal(0, list.FirstLine);
        Assert.Equal(0f, list.ScrollPosition);
        // 30 items make 15 lines, so the offset is (1500 - 500) / 2 = 500. The panel therefore
        // rests 750 - 500 = 250 units higher than it did with 40 items, and row 0 is centred at
        // 500 + 200 = 700.
        Assert.Equal(500f, list.ContentOffset);
        Assert.Equal(new Vector2(0, 500), panel.ClipOffset);
        Assert.Equal(restingPanel + new Vector3(0, 250, 0), panel.Transform.LocalPosition);
        Assert.Equal(new Vector3(-150, 700, 0), RowOf(adapter, 0).LocalPosition);
    }

    [Fact]
    public void RefreshingToNoItemsHidesEveryRowKeepsTheExtentAndScrollingThenBindsNothing()
    {
        var (list, adapter) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count: 40);
        var extent = list.ScrollView!.Bounds;
        var scrolled = 0;
        list.AddScrolledHandler(() => scrolled++);

        adapter.Count = 0;
        list.Refresh();
        Assert.Empty(adapter.Shown);
        // The bounds must be invalidated to be measured again after the rows are hidden. X and
        // Width are blanked on both sides because only the extent along the scroll has to survive.
        list.ScrollView.InvalidateBounds();
        Assert.Equal(extent!.Value with { X = 0, Width = 0 }, list.ScrollView.Bounds!.Value with { X = 0, Width = 0 });

        adapter.Bound.Clear();
        list.ScrollView.MoveRelative(new Vector2(0, 300));
        Assert.Empty(adapter.Bound);
        Assert.Empty(adapter.Shown);
        Assert.Equal(1, scrolled);
    }

    /// <summary>
    /// The scroll range is the content's length minus the view's: 0 for 3 items, whose content
    /// counts as one view long, and 2000 - 500 = 1500 for 40. One more unit at either end gives the
    /// resting places -1, 1 and 1501.
    /// </summary>
    [Theory]
    [InlineData(3, 300f, 1f)]
    [InlineData(3, -300f, -1f)]
    [InlineData(40, -300f, -1f)]
    [InlineData(40, 3000f, 1501f)]
    public void TheScrollViewSpringsBackInsideTheWholeContentAlthoughOnlyTheRingExists(int count, float dragBy, float restsAt)
    {
        // The end markers are 2 units thick and centred on the content's ends, so each end stands 1 unit proud.
        var (list, _) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count);

        list.ScrollView!.Press(true);
        list.ScrollView.MoveRelative(new Vector2(0, dragBy));
        list.ScrollView.RestrictWithinBounds(instant: true);

        Assert.Equal(restsAt, list.ScrollPosition, 3);
    }

    /// <summary>
    /// The centre of an item's line is 100 * (item / 2) + 50, compared with a viewport from
    /// scrollBy to scrollBy + 500. Scrolled by 300, item 5 (250) is before it, items 6 (350) and 15
    /// (750) are inside and item 16 (850) is after it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0f, 9, 0)]
    [InlineData(0f, 10, 1)]
    [InlineData(300f, 0, -1)]
    [InlineData(300f, 5, -1)]
    [InlineData(300f, 6, 0)]
    [InlineData(300f, 15, 0)]
    [InlineData(300f, 16, 1)]
    public void AnItemIsBeforeInOrAfterTheViewportByWhereItsLineCentreLies(float scrollBy, int item, int visibility)
    {
        var (list, _) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count: 40);
        list.ScrollView!.MoveRelative(new Vector2(0, scrollBy));

        Assert.Equal(visibility, list.GetItemVisibility(item));
    }

    [Fact]
    public void AHorizontalListScrollsLeftToLaterColumns()
    {
        var (list, adapter) = List(ScrollDirection.Horizontal, ContentOrigin.Start, 2, 100, 100, 500, 300, count: 20);
        Assert.Equal(250f, list.ContentOffset);

        // Moving the content left by 230 puts column 2 first. Item 5 is the second cell of that
        // column: x is -500 + 50 + 200 = -250 and y is 150 - 50 - 100 = 0.
        list.ScrollView!.MoveRelative(new Vector2(-230, 0));

        Assert.Equal(2, list.FirstLine);
        Assert.Equal(Enumerable.Range(4, 14), adapter.Shown);
        Assert.Equal(new Vector3(-250, 0, 0), RowOf(adapter, 5).LocalPosition);
        Assert.Equal(1, list.GetItemVisibility(19));
        Assert.Equal(-1, list.GetItemVisibility(1));
    }

    [Fact]
    public void DraggingTheBackgroundBetweenRowsScrollsTheList()
    {
        var (list, adapter) = List(ScrollDirection.Vertical, ContentOrigin.Start, 2, 100, 100, 400, 500, count: 40);
        // The drag background is found under the list's parent, as a sibling of the scroll view,
        // so it does not move along with the rows.
        var background = list.ScrollView!.Transform.Parent!.Find(UiDisplayConstants.ListScrollBackgroundName)!;
        Assert.Equal(new UiRectangle(-200, -250, 400, 500), background.GameObject.GetComponent<UiWidget>()!.LocalRect);
        var driver = _fixture.Session.Ui;

        // Well right of the two columns, where no row lies.
        var from = driver.CentreOf(UiDisplayConstants.ListScrollBackgroundName) + new Vector2(60, 0);
        // Without this check the drag could start on a row and still scroll, proving nothing about
        // the background.
        Assert.Equal(UiDisplayConstants.ListScrollBackgroundName, Engine.Ui.Input.UiTouchInput.Raycast(from)?.Name);
        driver.Drag(from, new Vector2(0, -200), steps: 5);

        // 200 pixels are 300 units at this screen's scale.
        Assert.Equal(300f, list.ScrollPosition, 3);
        Assert.Equal(3, list.FirstLine);
        Assert.Equal(Enumerable.Range(6, 14), adapter.Shown);
    }

    /// <summary>
    /// Init reports an error that names the object, and the later SetAdapter and Refresh must then
    /// do nothing rather than throw.
    /// </summary>
    [Fact]
    public void AListWithNoScrollViewAboveItSaysSoAndIgnoresItsAdapter()
    {
        var gameObject = ViewFixture.Build("""{"name": "Stray", "components": [{"type": "EndlessScrollListWrapper"}]}""", _host.Transform);
        var list = gameObject.GetComponent<EndlessScrollListWrapper>()!;

        list.Init();
        var adapter = new RecordingListAdapter(5);
        list.SetAdapter(adapter);
        list.Refresh();

        Assert.Contains(_fixture.Session.TakeErrors(), e => e.Contains("Stray"));
        Assert.Null(list.ScrollView);
        Assert.Equal(0, adapter.Created);
        Assert.Empty(adapter.Bound);
    }

    /// <summary>
    /// A zero on either axis is enough to show nothing, whichever way the list scrolls. The pool
    /// may be empty here, since Assert.All accepts an empty collection.
    /// </summary>
    [Theory]
    [InlineData(ScrollDirection.Vertical, 100, 0)]
    [InlineData(ScrollDirection.Vertical, 0, 100)]
    [InlineData(ScrollDirection.Horizontal, 0, 100)]
    public void CellsWithoutASizeShowNoRow(ScrollDirection direction, int cellWidth, int cellHeight)
    {
        var (list, adapter) = List(direction, ContentOrigin.Start, 2, cellWidth, cellHeight, 400, 500, count: 20);

        list.Refresh();

        Assert.Empty(adapter.Shown);
        Assert.All(list.Pool, row => Assert.False(row.GameObject.ActiveSelf));
    }

    private (EndlessScrollListWrapper List, RecordingListAdapter Adapter) List(
        ScrollDirection direction, ContentOrigin origin, int perLine, int cellWidth, int cellHeight, int viewWidth, int viewHeight, int count)
    {
        var movement = direction == ScrollDirection.Vertical ? "Vertical" : "Horizontal";
        var gameObject = ViewFixture.Build($$$"""
            {"name": "List", "components": [
              {"type": "UiPanel", "fields": {"Clipping": true, "Depth": 11}},
              {"type": "UiScrollView", "fields": {"Movement": "{{{movement}}}"}},
              {"type": "EndlessScrollListWrapper", "fields": {"_direction": "{{{direction}}}", "_origin": "{{{origin}}}",
                "_maxPerLine": {{{perLine}}}, "_cellWidth": {{{cellWidth}}}, "_cellHeight": {{{cellHeight}}}}}]}
            """, _host.Transform);
        // The clip region has to be set before Init and SetAdapter, because the ring is sized from
        // it. Tests find rows created and bound as soon as this helper returns, with no Refresh of
        // their own.
        gameObject.GetComponent<UiPanel>()!.SetClipRegion(0, 0, viewWidth, viewHeight);
        var list = gameObject.GetComponent<EndlessScrollListWrapper>()!;
        var adapter = new RecordingListAdapter(count);
        list.Init();
        list.SetAdapter(adapter);
        return (list, adapter);
    }

    /// <summary>
    /// Single throws when no active row or more than one shows the item, so each lookup also checks
    /// that an item sits on exactly one row.
    /// </summary>
    private static Transform RowOf(RecordingListAdapter adapter, int item) =>
        adapter.ItemOf.Single(p => p.Value == item && p.Key.GameObject.ActiveSelf).Key;
}
