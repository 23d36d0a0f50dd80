using System.Numerics;
using Engine.Core;

namespace Engine.Ui.Drawing;

/// <summary>
/// What the window draws of the UI: the screen roots' widgets, then the UI in the 3D world. The lists are
/// kept and refilled in place every frame, so drawing an unchanged UI makes no garbage; each stays valid
/// until the next call of the same kind.
/// </summary>
public static class UiDrawList
{
    private static readonly List<UiDrawItem> ScreenItems = [];
    private static readonly List<UiDrawItem> WorldItems = [];
    private static readonly Dictionary<GameObject, UiTreeLists> WorldTrees = new(ReferenceEqualityComparer.Instance);
    private static readonly List<GameObject> GoneTrees = [];

    static UiDrawList() => EngineStatics.Registry.Register(Clear);

    /// <summary>Lets go of every widget and tree of the last frames, so another run starts clean.</summary>
    public static void Clear()
    {
        ScreenItems.Clear();
        WorldItems.Clear();
        WorldTrees.Clear();
        GoneTrees.Clear();
    }

    /// <summary>The visible widgets of a screen root in drawing order; empty when the root is inactive.</summary>
    public static List<UiDrawItem> ForRoot(UiRoot root)
    {
        ScreenItems.Clear();
        if (!root.IsActiveAndEnabled)
        {
            return ScreenItems;
        }

        root.Lists.Refresh(root.GameObject);
        Collect(root.Lists, root.Transform.WorldToLocal, ScreenItems);
        return ScreenItems;
    }

    /// <summary>
    /// Widgets that stand in the 3D world (below no screen root), each tree ordered by its panels' depths;
    /// their matrices lead to world space. They are drawn without clipping in the 3D pass of every camera
    /// whose culling mask holds the layer of the tree's top panel; they are looked for among the panels.
    /// </summary>
    public static List<UiDrawItem> ForWorld(int cullingMask = -1)
    {
        WorldItems.Clear();
        var panels = UiPanelRegistry.Panels;
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = panels[i];
            if ((cullingMask & (1 << panel.GameObject.Layer)) != 0 && panel.GameObject.ActiveInHierarchy
                && panel.ParentPanel is null && UiSpace.RootOf(panel.GameObject) is null)
            {
                if (!WorldTrees.TryGetValue(panel.GameObject, out var lists))
                {
                    lists = new UiTreeLists();
                    WorldTrees[panel.GameObject] = lists;
                }

                lists.Refresh(panel.GameObject);
                Collect(lists, Matrix4x4.Identity, WorldItems);
            }
        }

        ForgetDestroyedTrees();
        return WorldItems;
    }

    private static void Collect(UiTreeLists lists, Matrix4x4 worldToTarget, List<UiDrawItem> items)
    {
        var widgets = lists.Widgets;
        var panels = lists.WidgetPanels;
        // Widgets come grouped by panel, so each panel's clip is worked out once.
        UiPanel? clipPanel = null;
        UiRectangle? clip = null;
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            var alpha = lists.AlphaAt(i);
            if (alpha < 0.001f)
            {
                continue;
            }

            if (!ReferenceEquals(panels[i], clipPanel) || i == 0)
            {
                clipPanel = panels[i];
                clip = clipPanel?.EffectiveClipRect;
            }

            if (clip is { Width: <= 0 } or { Height: <= 0 })
            {
                continue;
            }

            items.Add(new UiDrawItem(widget, widget.Transform.LocalToWorld * worldToTarget, widget.Color.WithAlpha(alpha), clip));
        }
    }

    private static void ForgetDestroyedTrees()
    {
        foreach (var top in WorldTrees.Keys)
        {
            if (top.IsDestroyed)
            {
                GoneTrees.Add(top);
            }
        }

        foreach (var top in GoneTrees)
        {
            WorldTrees.Remove(top);
        }

        GoneTrees.Clear();
    }
}
