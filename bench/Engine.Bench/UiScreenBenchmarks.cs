/*
 * Measures a UI frame over a fixed screen of widgets, without drawing it. Setup builds one root
 * with four panels of rows, all placed through Child, and runs Frame a few times before anything
 * is timed. Frame then optionally moves the pointer, runs the touch step and walks the root's draw
 * list, adding up quads and glyphs. The pointer and the UI system are shared state, so Setup and
 * Cleanup both reset the system.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Atlases;
using Engine.Ui.Drawing;
using Engine.Ui.Input;

namespace Engine.Bench;

/// <summary>
/// One UI frame of a busy screen of 600 widgets (150 list rows of a sliced background that takes touches,
/// an icon, a filled bar and a label, in four panels, one of them clipping): the toolkit's touch step and
/// the walk a window makes over everything it draws. In steady state it must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UiScreenBenchmarks
{
    private const int Rows = 150;

    private UiRoot _root = null!;
    private int _frame;

    /// <summary>Whether the pointer hovers about (hit-tested every frame) or rests (not hit-tested at all).</summary>
    [Params(false, true)]
    public bool PointerMoving { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        UiSystem.Reset();
        UiSystem.UpdateScreen(1280, 720);
        _root = new GameObject("UiRoot").AddComponent<UiRoot>();
        // Four bytes for each of the 64 by 64 pixels. The three sprites occupy separate areas: the
        // bar starts at y 40, just below the frame, and the icon at x 40, just beside it.
        var atlas = new UiAtlas("Bench", 64, 64, new byte[64 * 64 * 4],
        [
            new UiAtlasSprite("frame", 0, 0, 40, 40, BorderLeft: 10, BorderRight: 10, BorderTop: 10, BorderBottom: 10),
            new UiAtlasSprite("icon", 40, 0, 20, 20),
            new UiAtlasSprite("bar", 0, 40, 20, 10),
        ]);

        for (var p = 0; p < 4; p++)
        {
            var panelObject = Child(_root.GameObject, $"Panel{p}", new Vector2(-480 + p * 320, 0));
            var panel = panelObject.AddComponent<UiPanel>();
            panel.Depth = p;
            if (p == 0)
            {
                panel.Clipping = true;
                // The first panel's rows span 37 steps of 28, or 1036 units, more than the
                // region's 900, so clipping has rows to cut off.
                panel.SetClipRegion(0, 0, 300, 900);
            }

            // Integer division gives each panel 37 rows, and the remainder of 2 goes to the first
            // two panels: 38 + 38 + 37 + 37 = 150.
            for (var r = 0; r < Rows / 4 + (p < Rows % 4 ? 1 : 0); r++)
            {
                var row = Child(panelObject, $"Row{p}_{r}", new Vector2(0, 500 - r * 28));
                var background = row.AddComponent<UiSprite>();
                background.Atlas = atlas;
                background.SpriteName = "frame";
                background.Type = UiSpriteType.Sliced;
                background.SetSize(300, 26);
                UiBoxCollider.AddTo(row);

                var icon = Child(row, "Icon", new Vector2(-130, 0)).AddComponent<UiSprite>();
                icon.Atlas = atlas;
                icon.SpriteName = "icon";
                icon.SetSize(24, 24);
                icon.Depth = 1;

                var bar = Child(row, "Bar", new Vector2(100, 0)).AddComponent<UiSprite>();
                bar.Atlas = atlas;
                bar.SpriteName = "bar";
                bar.Type = UiSpriteType.Filled;
                // Dividing by a float keeps the fraction: row 7 is filled to 0.7, and every tenth
                // row, from row 0, has an empty bar.
                bar.FillAmount = (r % 10) / 10f;
                bar.SetSize(80, 10);
                bar.Depth = 1;

                var label = Child(row, "Label", new Vector2(-20, 0)).AddComponent<UiLabel>();
                label.SetSize(180, 24);
                label.FontSize = 20;
                // The price varies by row, so the labels differ: row 15 gives 105 % 100 = 5 and
                // reads "5,59 €".
                label.Text = $"Brake pads {r * 7 % 100},{r % 10}9 €";
                label.Depth = 2;
            }
        }

        UiPointer.Set(new Vector2(640, 360), isDown: false);
        // Work done only in the first frames happens here, outside the measurement.
        for (var i = 0; i < 3; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        UiSystem.Reset();
    }

    [Benchmark]
    public int Frame()
    {
        if (PointerMoving)
        {
            _frame++;
            // Sweeps x one unit per frame through 200 to 999 and then starts over. It is set
            // before the touch step so that step sees this frame's position.
            UiPointer.Set(new Vector2(200 + _frame % 800, 360), isDown: false);
        }

        UiTouchInput.ProcessTouches();
        var pieces = 0;
        var items = UiDrawList.ForRoot(_root);
        for (var i = 0; i < items.Count; i++)
        {
            pieces += items[i].Widget switch
            {
                UiSprite sprite => sprite.Quads.Count,
                UiLabel label => label.Printed.Glyphs.Count,
                _ => 0,
            };
        }

        // Returning the total keeps the walk's result in use, so it can't be optimised away.
        return pieces;
    }

    private static GameObject Child(GameObject parent, string name, Vector2 position)
    {
        var child = new GameObject(name);
        // The position is an offset from the parent's own, so a row's icon, bar and label follow
        // wherever the row is put.
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        child.Transform.LocalPosition = new Vector3(position, 0);
        return child;
    }
}
