using System.Numerics;
using Engine.Core;

namespace Engine.Ui;

/// <summary>
/// The visible widgets of one UI tree in drawing order and its touchable colliders topmost first. Both
/// lists are kept between frames and gathered again only when the tree changed: an object switched on or
/// off, re-parented, added or removed, a component enabled or disabled, or a depth changed.
/// </summary>
public sealed class UiTreeLists
{
    private static readonly Comparison<Entry> DrawOrder = (a, b) => a.Key.CompareTo(b.Key);
    private static readonly Comparison<Entry> TopmostFirst = (a, b) => b.Key.CompareTo(a.Key);

    private readonly List<Entry> _widgetEntries = [];
    private readonly List<Entry> _colliderEntries = [];
    private readonly Dictionary<UiPanel, int> _panelOrder = new(ReferenceEqualityComparer.Instance);
    private readonly List<UiWidget> _widgets = [];
    private readonly List<UiPanel?> _widgetPanels = [];
    private readonly List<UiBoxCollider> _colliders = [];
    private readonly List<UiPanel?> _colliderPanels = [];
    private readonly List<UiRect> _path = [];
    private readonly List<UiRect> _alphaSources = [];
    private readonly List<(int Start, int Count)> _widgetAlphaSources = [];
    private GameObject? _top;
    private int _version;
    private int _index;

    /// <summary>How often the lists were gathered; tests read it to see that an unchanged tree is not walked.</summary>
    public int Gathered { get; private set; }

    /// <summary>Enabled widgets on active objects, first drawn first. Valid until the next <see cref="Refresh"/>.</summary>
    public List<UiWidget> Widgets => _widgets;

    /// <summary>The panel each of <see cref="Widgets"/> is drawn with, at the same index.</summary>
    public List<UiPanel?> WidgetPanels => _widgetPanels;

    /// <summary>Enabled colliders on active objects, topmost first.</summary>
    public List<UiBoxCollider> Colliders => _colliders;

    /// <summary>Gathers the lists again when the tree below the object changed since the last time.</summary>
    public void Refresh(GameObject top)
    {
        if (ReferenceEquals(top, _top) && top.TreeVersion == _version)
        {
            return;
        }

        _top = top;
        _version = top.TreeVersion;
        Gathered++;
        _widgetEntries.Clear();
        _colliderEntries.Clear();
        _panelOrder.Clear();
        _alphaSources.Clear();
        _index = 0;
        // What fades the tree from above it fades every widget in it.
        _path.Clear();
        for (var t = top.Transform.Parent; t is not null; t = t.Parent)
        {
            PushAlphaSources(t.GameObject);
        }

        Walk(top, null);
        _path.Clear();
        _widgetEntries.Sort(DrawOrder);
        _colliderEntries.Sort(TopmostFirst);

        _widgets.Clear();
        _widgetPanels.Clear();
        _widgetAlphaSources.Clear();
        foreach (var entry in _widgetEntries)
        {
            _widgets.Add((UiWidget)entry.Item);
            _widgetPanels.Add(entry.Panel);
            _widgetAlphaSources.Add(entry.AlphaSources);
        }

        _colliders.Clear();
        _colliderPanels.Clear();
        foreach (var entry in _colliderEntries)
        {
            _colliders.Add((UiBoxCollider)entry.Item);
            _colliderPanels.Add(entry.Panel);
        }

        // Nothing is held for longer than the lists need it.
        _widgetEntries.Clear();
        _colliderEntries.Clear();
        _panelOrder.Clear();
    }

    /// <summary>
    /// The alpha the widget at the index is drawn with, as <see cref="UiRect.FinalAlpha"/> tells it, from the
    /// widgets and panels found above it when the lists were gathered rather than by looking them up again.
    /// </summary>
    public float AlphaAt(int index)
    {
        var alpha = _widgets[index].Alpha;
        var (start, count) = _widgetAlphaSources[index];
        for (var i = start; i < start + count && alpha > 0f; i++)
        {
            alpha *= _alphaSources[i].Alpha;
        }

        return alpha;
    }

    /// <summary>The topmost touchable object under a point in the tree's root units, if any.</summary>
    public GameObject? HitTest(GameObject top, Vector2 point)
    {
        Refresh(top);
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (!collider.RootRect.Contains(point))
            {
                continue;
            }

            if (_colliderPanels[i]?.EffectiveClipRect is { } clip && !clip.Contains(point))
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

    private void Walk(GameObject gameObject, UiPanel? panel)
    {
        if (!gameObject.ActiveSelf || gameObject.IsDestroyed)
        {
            return;
        }

        var own = gameObject.GetComponent<UiPanel>();
        if (own is { Enabled: true })
        {
            panel = own;
            _panelOrder.TryAdd(own, _panelOrder.Count);
        }

        _index++;
        // The widgets of this object are faded by everything above it and by a panel on the object itself.
        var alphaStart = _alphaSources.Count;
        _alphaSources.AddRange(_path);
        if (gameObject.GetComponent<UiPanel>() is { } ownPanel)
        {
            _alphaSources.Add(ownPanel);
        }

        var alphaSources = (alphaStart, _alphaSources.Count - alphaStart);
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiWidget { Enabled: true, IsDestroyed: false } widget)
            {
                _widgetEntries.Add(new Entry(Key(panel, widget.Depth), widget, panel, alphaSources));
            }
        }

        if (gameObject.GetComponent<UiBoxCollider>() is { Enabled: true } collider)
        {
            var depth = gameObject.GetComponent<UiWidget>()?.Depth ?? 0;
            _colliderEntries.Add(new Entry(Key(panel, depth), collider, panel, default));
        }

        var pathLength = _path.Count;
        PushAlphaSources(gameObject);
        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(children[i].GameObject, panel);
        }

        _path.RemoveRange(pathLength, _path.Count - pathLength);
    }

    private void PushAlphaSources(GameObject gameObject)
    {
        if (gameObject.GetComponent<UiWidget>() is { } widget)
        {
            _path.Add(widget);
        }

        if (gameObject.GetComponent<UiPanel>() is { } panel)
        {
            _path.Add(panel);
        }
    }

    private UiOrderKey Key(UiPanel? panel, int widgetDepth) =>
        new(panel?.Depth ?? 0, panel is null ? -1 : _panelOrder[panel], widgetDepth, _index);

    private readonly record struct Entry(UiOrderKey Key, Component Item, UiPanel? Panel, (int Start, int Count) AlphaSources);
}
