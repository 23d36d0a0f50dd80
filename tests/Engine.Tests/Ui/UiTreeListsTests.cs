/*
 * Checks that a screen's draw list is gathered again only after a real tree change, that alpha
 * multiplies down through widgets and panels, and that a still pointer starts no new search. Each
 * test builds a small tree under the fixture's root and reads the result through
 * UiDrawList.ForRoot or UiTouchInput. The count in Lists.Gathered tells a reused list from a new
 * one. A change shows up there only once the list is asked for again, so a test changes the tree
 * first, draws next and reads the count last.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Drawing;
using Engine.Ui.Input;
using Engine.Ui.Testing;

namespace Engine.Tests.Ui;

/// <summary>The kept drawing and touch orders of a screen: gathered again only when the tree really changed.</summary>
public sealed class UiTreeListsTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AnUnchangedTreeIsNotWalkedAgainAndEachKindOfChangeReordersIt()
    {
        var back = UiFixture.Add<UiSprite>(_ui.Root.GameObject, "Back", Vector2.Zero, 100, 100);
        var front = UiFixture.Add<UiSprite>(_ui.Root.GameObject, "Front", Vector2.Zero, 100, 100);
        var lists = _ui.Root.Lists;
        Assert.Equal(["Back", "Front"], Drawn().Select(w => w.Name));
        // The first draw above has already gathered the lists, so this count is the baseline for
        // the loop.
        var gathered = lists.Gathered;

        for (var i = 0; i < 5; i++)
        {
            // Alpha and position change between the draws here. Neither affects which widgets are
            // drawn or in what order, so the kept lists must be used again and the count must
            // stand still.
            UiDrawList.ForRoot(_ui.Root);
            back.Alpha = 0.5f + i * 0.1f;
            back.Transform.LocalPosition = new Vector3(i, 0, 0);
        }

        Assert.Equal(gathered, lists.Gathered);

        UiSprite? badge = null;
        // The cases run in this order on one tree, and each expected order builds on the state the
        // earlier ones left behind. The expectations are functions because badge stays null until
        // the "a new child" case has run. Depth sorts across the whole tree: under Back, which has
        // depth 5, Badge is still drawn before Front, and it moves behind Back only at depth 6.
        var changes = new (string What, Action Change, Func<UiWidget[]> Expected)[]
        {
            ("a depth", () => back.Depth = 5, () => [front, back]),
            ("switching off", () => front.GameObject.SetActive(false), () => [back]),
            ("switching on", () => front.GameObject.SetActive(true), () => [front, back]),
            ("disabling", () => back.Enabled = false, () => [front]),
            ("enabling", () => back.Enabled = true, () => [front, back]),
            ("a new child", () => badge = UiFixture.Add<UiSprite>(front.GameObject, "Badge", Vector2.Zero, 10, 10), () => [front, badge!, back]),
            ("a new parent", () => badge!.Transform.SetParent(back.Transform), () => [badge!, front, back]),
            ("a depth below a new parent", () => badge!.Depth = 6, () => [front, back, badge!]),
        };
        foreach (var (what, change, expected) in changes)
        {
            // Drawn is called once after the change, so the count must rise by exactly one; both a
            // missed and a doubled gathering fail.
            var before = lists.Gathered;
            change();
            Assert.Equal(expected().Select(w => w.Name), Drawn().Select(w => w.Name));
            Assert.True(lists.Gathered == before + 1, $"{what} did not gather the lists again");
        }
    }

    [Fact]
    public void DrawnWidgetsTakeTheAlphaOfEveryWidgetAndPanelAboveThemAndOfAPanelOnTheirOwnObject()
    {
        var layer = UiFixture.Add<UiSprite>(_ui.Root.GameObject, "Layer", Vector2.Zero, 100, 100);
        var layerPanel = layer.GameObject.AddComponent<UiPanel>();
        var row = UiFixture.Add<UiWidget>(layer.GameObject, "Row", Vector2.Zero, 100, 20);
        var icon = UiFixture.Add<UiSprite>(row.GameObject, "Icon", Vector2.Zero, 10, 10);
        var badge = icon.GameObject.AddComponent<UiPanel>();
        var label = UiFixture.Add<UiLabel>(icon.GameObject, "Label", Vector2.Zero, 10, 10);
        // Drawing once before the alphas change means the new values must also come through when
        // the lists are already gathered.
        UiDrawList.ForRoot(_ui.Root);

        layerPanel.Alpha = 0.5f;
        layer.Alpha = 0.8f;
        row.Alpha = 0.5f;
        badge.Alpha = 0.5f;

        var drawn = UiDrawList.ForRoot(_ui.Root).ToDictionary(i => i.Widget.Name, i => i.Color.A);
        // Layer is 0.8 of its own times 0.5 from the panel on the same object, which gives 0.4.
        // Icon takes that 0.4 times 0.5 from Row times 0.5 from its own panel, which gives 0.1.
        // Label adds nothing of its own and stays at 0.1.
        Assert.Equal(0.4f, drawn["Layer"], 4);
        Assert.Equal(0.1f, drawn["Icon"], 4);
        Assert.Equal(0.1f, drawn["Label"], 4);
        Assert.All(UiDrawList.ForRoot(_ui.Root), i => Assert.Equal(i.Widget.FinalAlpha, i.Color.A, 4));
    }

    [Fact]
    public void AStillPointerWithNoButtonDownLooksForNothingUntilItMovesOrPresses()
    {
        var driver = new UiDriver();
        var spot = _ui.Root.RootToScreen(Vector2.Zero);
        UiPointer.Set(spot, isDown: false);
        UiTouchInput.ProcessTouches();
        Assert.Null(UiTouchInput.CurrentTouch.Current);

        // The button appears right under the resting pointer. The next ProcessTouches must still
        // report nothing, because the pointer has neither moved nor pressed.
        var (button, events) = UiFixture.Button(_ui.Root.GameObject, "Late", Vector2.Zero);
        UiTouchInput.ProcessTouches();
        Assert.Null(UiTouchInput.CurrentTouch.Current);

        // One unit of movement is enough to start a new search, and the spot is still inside the
        // button.
        UiPointer.Set(spot + Vector2.One, isDown: false);
        UiTouchInput.ProcessTouches();
        Assert.Same(button.GameObject, UiTouchInput.CurrentTouch.Current);

        driver.Click(spot);
        Assert.Equal(["press", "release", "click"], events);
    }

    private List<UiWidget> Drawn() => [.. UiDrawList.ForRoot(_ui.Root).Select(i => i.Widget)];
}
