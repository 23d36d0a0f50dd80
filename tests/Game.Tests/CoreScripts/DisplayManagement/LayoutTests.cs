/*
 * Checks how a layout lines up its children and how a text and icon pair is centred. Views are
 * built from JSON templates under a host panel and initialised with InitWidget; a test then calls
 * Arrange, or reads what initialisation did, and compares local positions. Positions are centres
 * measured from the middle of the parent, so the expected numbers come from adding up sizes and
 * paddings.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class LayoutTests : IDisposable
{
    private readonly ViewFixture _fixture = new();
    private readonly RecordingPanel _host;

    public LayoutTests() => _host = _fixture.Open<RecordingPanel>("Host");

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The root is 400 x 200. Left starts at -200, so widths 100 and 60 are centred at -150 and
    /// -70; CenterHorizontal starts at minus half the total, -80, giving -30 and 50. Vertical
    /// layouts run upwards from the first child: Top ends the block at 100, so two heights of 40
    /// start at 20 and are centred at 40 and 80.
    /// </summary>
    [Theory]
    [InlineData(LayoutAlignment.CenterHorizontal, 100, 60, new[] { -30f, 50f })]
    [InlineData(LayoutAlignment.Right, 100, 60, new[] { -30f, 50f })]
    [InlineData(LayoutAlignment.Left, 100, 60, new[] { -150f, -70f })]
    [InlineData(LayoutAlignment.Top, 40, 40, new[] { 40f, 80f })]
    [InlineData(LayoutAlignment.Bottom, 40, 40, new[] { -80f, -40f })]
    [InlineData(LayoutAlignment.CenterVertical, 40, 20, new[] { -10f, 20f })]
    public void ChildrenAreLinedUpFromTheAlignmentsStartPoint(LayoutAlignment alignment, int first, int second, float[] centres)
    {
        var vertical = alignment is LayoutAlignment.Top or LayoutAlignment.Bottom or LayoutAlignment.CenterVertical;
        string Child(string name, int size)
        {
            // The size under test goes on the layout's own axis; the other side stays at 10.
            var (width, height) = vertical ? (10, size) : (size, 10);
            return $$$"""{"name": "{{{name}}}", "components": [{"type": "UiWidget", "fields": {"Width": {{{width}}}, "Height": {{{height}}} }}, {"type": "UiLayoutChild"}]}""";
        }

        var layout = Layout(alignment, Child("A", first), Child("B", second));

        layout.Arrange(SortingType.ByIndex);

        float Along(string name)
        {
            var position = Find(layout, name).Transform.LocalPosition;
            return vertical ? position.Y : position.X;
        }

        Assert.Equal(centres, new[] { Along("A"), Along("B") });
    }

    [Fact]
    public void HiddenChildrenKeepTheirPlaceAndTheRestAreOrderedByIndexOrByWhereTheyStandWithPaddingsApplied()
    {
        var layout = Layout(
            LayoutAlignment.CenterHorizontal,
            """{"name": "A", "position": [50, 7, 0], "components": [{"type": "UiWidget", "fields": {"Width": 100}}, {"type": "UiLayoutChild", "fields": {"LeftPadding": 10, "BottomPadding": 4}}]}""",
            """
            {"name": "Hidden", "position": [3, 3, 0], "components": [{"type": "UiWidget", "fields": {"Width": 500}}, {"type": "UiLayoutChild"}, {"type": "RecordingWidget", "fields": {"Root": "Root/Hidden/Look"}}],
             "children": [{"name": "Look", "active": false}]}
            """,
            """{"name": "Plain", "components": [{"type": "UiWidget", "fields": {"Width": 10}}]}""",
            """{"name": "C", "position": [-100, 0, 0], "components": [{"type": "UiWidget", "fields": {"Width": 60}}, {"type": "UiLayoutChild"}]}""");
        // Plain has no layout child component and is not counted, whereas Hidden is counted
        // although its look is inactive.
        Assert.Equal(3, layout.Elements.Count);

        layout.Arrange(SortingType.ByPosition);

        // Only C (60) and A (100 plus 10 padding) take up room, 170 in all, so the block starts at
        // -85. By position C comes first, centred at -55; A's padding fills -25 to -15 and its
        // centre is 35. The bottom padding of 4 lifts A by half of that, to y = 2, replacing its
        // former 7.
        Assert.Equal(new Vector3(-55f, 0f, 0f), Find(layout, "C").Transform.LocalPosition);
        Assert.Equal(new Vector3(35f, 2f, 0f), Find(layout, "A").Transform.LocalPosition);
        Assert.Equal(new Vector3(3f, 3f, 0f), Find(layout, "Hidden").Transform.LocalPosition);

        layout.Arrange(SortingType.ByIndex);

        // By index A leads: -85 + 10 + 50 = -25, and C follows from 25 to 85, centred at 55.
        Assert.Equal(-25f, Find(layout, "A").Transform.LocalPosition.X);
        Assert.Equal(55f, Find(layout, "C").Transform.LocalPosition.X);
    }

    [Fact]
    public void ALabelChildIsMeasuredByTheAreaItsTextTakes()
    {
        var layout = Layout(
            LayoutAlignment.CenterHorizontal,
            """{"name": "Price", "components": [{"type": "UiLabel", "fields": {"Text": "1 234.50", "Width": 900, "Height": 300}}, {"type": "UiLabelLayoutChild", "fields": {"RightPadding": 6, "TopPadding": 2}}]}""");
        var label = Find(layout, "Price").GetComponent<UiLabel>()!;
        // Makes sure that the printed width differs from the widget's 900, so the comparison below
        // can tell the two apart.
        Assert.InRange(label.PrintedSize.X, 1f, 899f);

        var rect = layout.Elements[0].GetRect();

        // Z and W hold the width and height, each with its padding added.
        Assert.Equal(new Vector2(label.PrintedSize.X + 6, label.PrintedSize.Y + 2), new Vector2(rect.Z, rect.W));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TextAndIconAreCentredAsOneBlockOfWholeUnits(bool iconRight)
    {
        var button = ViewFixture.Build($$$"""
            {"name": "Price", "components": [{"type": "UiWidget", "fields": {"Width": 200}}, {"type": "UiBoxCollider"},
              {"type": "UiTextWithIcon", "fields": {"Root": "", "_label": "Label", "_icon": "Icon", "_iconPadding": 10, "_iconRightSide": {{{(iconRight ? "true" : "false")}}} }}],
             "children": [{"name": "Label", "position": [0, 5, 1], "components": [{"type": "UiLabel", "fields": {"Text": "350.00", "Width": 400}}]},
                          {"name": "Icon", "position": [0, -5, 2], "components": [{"type": "UiSprite", "fields": {"Width": 30, "Height": 30}}]}]}
            """, _host.RootObject.Transform).GetComponent<UiTextWithIcon>()!;

        button.InitWidget(_host, null);

        var labelWidth = button.GetLabel()!.PrintedSize.X;
        // The 40 is the icon's 30 plus the padding of 10, and the sum is rounded up to a whole
        // unit. A label 71.5 wide gives 112: with the icon on the right, the icon is centred at 56
        // - 15 = 41 and the label at 56 - 40 - 35.75 = -19.75. With the icon on the left the signs
        // swap. Y and z keep their template values.
        var total = MathF.Ceiling(labelWidth + 40f);
        var label = button.GetLabel()!.Transform.LocalPosition;
        var icon = button.GetIcon()!.Transform.LocalPosition;
        var (expectedLabel, expectedIcon) = iconRight
            ? (total / 2f - 40f - labelWidth / 2f, total / 2f - 15f)
            : (-total / 2f + 40f + labelWidth / 2f, -total / 2f + 15f);
        Assert.Equal(new Vector3(expectedLabel, 5f, 1f), label);
        Assert.Equal(new Vector3(expectedIcon, -5f, 2f), icon);
    }

    private UiLayout Layout(LayoutAlignment alignment, params string[] children)
    {
        // The root's fixed 400 x 200 supplies the edges that the alignment cases count from.
        var layout = ViewFixture.Build($$$"""
            {"name": "Row", "components": [{"type": "UiLayout", "fields": {"Root": "Root", "_alignment": "{{{alignment}}}"}}],
             "children": [{"name": "Root", "components": [{"type": "UiWidget", "fields": {"Width": 400, "Height": 200}}],
                           "children": [{{{string.Join(", ", children)}}}]}]}
            """, _host.RootObject.Transform).GetComponent<UiLayout>()!;
        layout.InitWidget(_host, null);
        return layout;
    }

    private static GameObject Find(UiLayout layout, string name) => layout.RootObject.Transform.Find(name)!.GameObject;
}
