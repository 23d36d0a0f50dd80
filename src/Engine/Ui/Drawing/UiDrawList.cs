using Engine.Core;

namespace Engine.Ui.Drawing;

/// <summary>What the window draws of the UI: the screen roots' widgets, then the UI in the 3D world.</summary>
public static class UiDrawList
{
    /// <summary>The visible widgets of a screen root in drawing order; empty when the root is inactive.</summary>
    public static List<UiDrawItem> ForRoot(UiRoot root)
    {
        var items = new List<UiDrawItem>();
        if (!root.IsActiveAndEnabled)
        {
            return items;
        }

        Collect(root.GameObject, items);
        return items;
    }

    /// <summary>
    /// Widgets that stand in the 3D world (below no screen root), each tree ordered by its panels' depths;
    /// their matrices lead to world space. They are drawn in the 3D pass without clipping.
    /// </summary>
    public static List<UiDrawItem> ForWorld()
    {
        var items = new List<UiDrawItem>();
        foreach (var panel in SceneObjects.FindAll<UiPanel>())
        {
            if (panel.ParentPanel is null && UiSpace.RootOf(panel.GameObject) is null && panel.GameObject.ActiveInHierarchy)
            {
                Collect(panel.GameObject, items);
            }
        }

        return items;
    }

    private static void Collect(GameObject top, List<UiDrawItem> items)
    {
        foreach (var (widget, _) in UiHierarchy.Widgets(top))
        {
            var alpha = widget.FinalAlpha;
            if (alpha < 0.001f || !widget.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            var clip = widget.Panel?.EffectiveClipRect;
            if (clip is { Width: <= 0 } or { Height: <= 0 })
            {
                continue;
            }

            items.Add(new UiDrawItem(widget, UiSpace.LocalToRoot(widget.Transform), widget.Color.WithAlpha(alpha), clip));
        }
    }
}
