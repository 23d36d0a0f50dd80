using System.Numerics;
using Engine.Core;
using Engine.Ui.Input;

namespace Engine.Ui;

/// <summary>
/// Lets drags on its object scroll a scroll view: the nearest one above it unless bound to another, as a
/// background behind a list is. The object needs a collider to be touched.
/// </summary>
public sealed class UiDragScrollView : Component
{
    private UiScrollView? _scrollView;
    private UiEventListener? _listener;
    private UiScrollView? _pressedView;

    public UiScrollView? ScrollView
    {
        get => _scrollView ??= GetComponentInParent<UiScrollView>(includeInactive: true);
        set => _scrollView = value;
    }

    /// <summary>Adds a drag-scroll to the object bound to the scroll view.</summary>
    public static UiDragScrollView AddTo(GameObject gameObject, UiScrollView scrollView)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var dragScroll = gameObject.GetComponent<UiDragScrollView>() ?? gameObject.AddComponent<UiDragScrollView>();
        dragScroll.ScrollView = scrollView;
        return dragScroll;
    }

    protected override void OnAdded()
    {
        _listener = UiEventListener.Get(GameObject);
        _listener.Pressed += OnPressed;
        _listener.Dragged += OnDragged;
    }

    protected override void OnDestroyed()
    {
        if (_listener is not null)
        {
            _listener.Pressed -= OnPressed;
            _listener.Dragged -= OnDragged;
        }

        ReleasePressed();
    }

    private void OnPressed(GameObject _, bool down)
    {
        if (!down)
        {
            ReleasePressed();
            return;
        }

        if (IsActiveAndEnabled && ScrollView is { IsDestroyed: false, Enabled: true } view)
        {
            _pressedView = view;
            view.Press(true);
        }
    }

    private void OnDragged(GameObject _, Vector2 delta)
    {
        if (_pressedView is { IsDestroyed: false } view && IsActiveAndEnabled)
        {
            view.Drag(delta);
        }
    }

    // A press that reached the view is always let go again, so it springs back even if this object was switched off mid-drag.
    private void ReleasePressed()
    {
        var view = _pressedView;
        _pressedView = null;
        if (view is { IsDestroyed: false })
        {
            view.Press(false);
        }
    }
}
