/*
 * Boots a headless game for the test, opens the shipped views on one screen, and then drives the
 * window through a series of sizes. ShippedViews scans the resource paths and pairs each usable
 * template key with the view class found among its root components, and the test opens those keys
 * as dialogs or panels. All views stay open together while the sizes change. After each change the
 * session runs frames, and only then are the root's measurements and the visible widgets'
 * rectangles checked.
 */
using System.Text.Json;
using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Ui;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>Every view the game ships, open in a window that the player resizes to a narrow and to a wide shape.</summary>
public sealed class UiResizeTests : IDisposable
{
    /// <summary>
    /// The session keeps using this same object, so writing a new Width or Height here is how the
    /// test resizes the window.
    /// </summary>
    private readonly HeadlessDisplay _display = new() { Width = 1280, Height = 720 };
    private readonly GameSession _session;

    public UiResizeTests()
    {
        _session = new GameSession(display: _display);
        _session.Start();
        _session.RunUntilPlaying();
        _session.RunFrames(60);
    }

    public void Dispose() => _session.Dispose();

    private UiManager Ui => _session.Game.GetUiManager();

    [Fact]
    public void EveryShippedViewStaysInsideTheWindowAfterEachResize()
    {
        var views = ShippedViews();
        // Guards against an empty scan: if ShippedViews found nothing, the loops below would pass
        // without checking a single view.
        Assert.Contains(views, v => v.Name == "SaveGameFileReadErrorDialogView");
        foreach (var (name, type) in views)
        {
            // Dialogs and panels open through different methods, so the view class picks the call.
            // The cast gives both branches one type.
            var opened = typeof(UiBaseDialogView).IsAssignableFrom(type) ? (UiBaseRootView?)Ui.ShowDialog(name, null) : Ui.ShowPanel(name, null);
            Assert.True(opened is not null, $"{name} did not open");
        }

        // The starting size comes back at the end, so a layout that does not recover from the
        // narrow and wide shapes also fails.
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (800, 900), (1920, 800), (1280, 720)])
        {
            _display.Width = width;
            _display.Height = height;
            _session.RunFrames(60);

            var root = Ui.Root!;
            Assert.Equal((width, height), (root.ScreenWidth, root.ScreenHeight));
            // Uses the manager's own formula, so this shows that the root follows the current
            // size, not that the formula is right.
            Assert.Equal(UiManager.ComputeRootHeight(width, height), root.ManualHeight);
            var screen = root.RootRect;
            foreach (var view in Ui.GetCurrentScreen()!.OpenViews)
            {
                foreach (var widget in view.GameObject.GetComponentsInChildren<UiWidget>())
                {
                    if (widget.FinalAlpha < 0.01f || widget.Width == 0 || widget.Height == 0)
                    {
                        continue;
                    }

                    var r = widget.RootRect;

                    // Of a clipped list only what lies in its viewport is on the screen: rows and markers scrolled
                    // out of it are not, and the list's own rectangle moves along with its content.
                    if (widget.Panel?.EffectiveClipRect is { } clip)
                    {
                        // The comparisons are strict, so a widget that only touches the viewport's
                        // edge passes on and is cut to zero width or height.
                        if (r.XMax < clip.X || r.X > clip.XMax || r.YMax < clip.Y || r.Y > clip.YMax)
                        {
                            continue;
                        }

                        // Intersects the two rectangles. With a clip from 0 to 100 and a widget
                        // from 80 to 130, x is 80 and the width is 100 - 80 = 20.
                        var x = Math.Max(r.X, clip.X);
                        var y = Math.Max(r.Y, clip.Y);
                        r = new UiRectangle(x, y, Math.Min(r.XMax, clip.XMax) - x, Math.Min(r.YMax, clip.YMax) - y);
                    }

                    Assert.True(
                        r.X >= screen.X - 1 && r.XMax <= screen.XMax + 1 && r.Y >= screen.Y - 1 && r.YMax <= screen.YMax + 1,
                        $"At {width} x {height}, {view.GetName()}/{widget.Name} at {r} leaves the screen {screen}");
                }
            }
        }
    }

    // The views of the resource paths whose templates ship, each with the view class its template carries.
    private static List<(string Name, Type Type)> ShippedViews()
    {
        // Keyed by the short class name, which is what a template's "type" holds. Two view classes
        // with the same short name would make ToDictionary throw.
        var viewTypes = typeof(UiManager).Assembly.GetTypes()
            .Where(t => typeof(UiBaseRootView).IsAssignableFrom(t) && !t.IsAbstract)
            .ToDictionary(t => t.Name);
        var content = Engine.Resources.Resources.ContentRoot;
        var views = new List<(string, Type)>();
        foreach (var entry in ResourcePathsManager.TemplatePaths)
        {
            var file = Path.Combine(content, entry.Value + ".json");
            if (!entry.Value.StartsWith("Templates/Ui/", StringComparison.Ordinal) || !File.Exists(file))
            {
                continue;
            }

            using var template = JsonDocument.Parse(File.ReadAllText(file));
            if (!template.RootElement.TryGetProperty("components", out var components))
            {
                continue;
            }

            foreach (var component in components.EnumerateArray())
            {
                // Only the root object's components are looked at, not those of its children. The
                // name stored is the resource key, which ShowDialog and ShowPanel take, not the
                // class name.
                if (component.TryGetProperty("type", out var type) && viewTypes.TryGetValue(type.GetString()!, out var viewType))
                {
                    views.Add((entry.Key, viewType));
                }
            }
        }

        return views;
    }
}
