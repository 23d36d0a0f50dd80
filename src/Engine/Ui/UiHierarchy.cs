using Engine.Core;

namespace Engine.Ui;

/// <summary>Walks a UI tree in order: the visible widgets to draw and the colliders that can be touched.</summary>
public static class UiHierarchy
{
    /// <summary>Visible widgets below the object, in drawing order (first drawn first).</summary>
    public static List<(UiWidget Widget, UiOrderKey Key)> Widgets(GameObject top)
    {
        var found = new List<(UiWidget, UiOrderKey)>();
        var panels = new Dictionary<UiPanel, int>();
        var index = 0;
        Walk(top, null, panels, ref index, (gameObject, panel) =>
        {
            foreach (var widget in gameObject.GetComponents<UiWidget>())
            {
                if (widget.Enabled)
                {
                    found.Add((widget, Key(panel, panels, widget.Depth, index)));
                }
            }
        });
        found.Sort((a, b) => a.Item2.CompareTo(b.Item2));
        return found;
    }

    /// <summary>Enabled colliders below the object, topmost first.</summary>
    public static List<(UiBoxCollider Collider, UiPanel? Panel)> Colliders(GameObject top)
    {
        var found = new List<(UiBoxCollider, UiPanel?, UiOrderKey)>();
        var panels = new Dictionary<UiPanel, int>();
        var index = 0;
        Walk(top, null, panels, ref index, (gameObject, panel) =>
        {
            var collider = gameObject.GetComponent<UiBoxCollider>();
            if (collider is { Enabled: true })
            {
                var depth = gameObject.GetComponent<UiWidget>()?.Depth ?? 0;
                found.Add((collider, panel, Key(panel, panels, depth, index)));
            }
        });
        found.Sort((a, b) => b.Item3.CompareTo(a.Item3));
        return [.. found.Select(f => (f.Item1, f.Item2))];
    }

    /// <summary>The topmost touchable object under a point in root units, if any.</summary>
    public static GameObject? HitTest(GameObject top, System.Numerics.Vector2 point)
    {
        foreach (var (collider, panel) in Colliders(top))
        {
            if (!collider.RootRect.Contains(point))
            {
                continue;
            }

            if (panel?.EffectiveClipRect is { } clip && !clip.Contains(point))
            {
                continue;
            }

            // What is faded out to nothing, by itself or by a widget or panel above it, is gone for the finger too.
            if (UiRect.AlphaOf(collider.GameObject) < 0.001f)
            {
                continue;
            }

            return collider.GameObject;
        }

        return null;
    }

    private static UiOrderKey Key(UiPanel? panel, Dictionary<UiPanel, int> panels, int widgetDepth, int index) =>
        new(panel?.Depth ?? 0, panel is null ? -1 : panels[panel], widgetDepth, index);

    private static void Walk(GameObject gameObject, UiPanel? panel, Dictionary<UiPanel, int> panels, ref int index, Action<GameObject, UiPanel?> visit)
    {
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
        {
            return;
        }

        var own = gameObject.GetComponent<UiPanel>();
        if (own is { Enabled: true })
        {
            panel = own;
            panels.TryAdd(own, panels.Count);
        }

        index++;
        visit(gameObject, panel);
        foreach (var child in gameObject.Transform.Children)
        {
            Walk(child.GameObject, panel, panels, ref index, visit);
        }
    }
}
