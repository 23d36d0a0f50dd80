using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>An area whose drags, past the toolkit's threshold, go to whoever listens: the placing buttons turn the piece by them.</summary>
public sealed class UiTouchToRotatePanelWidget : UiBaseWidgetView
{
    /// <summary>The area's object and the drag since the last one, in screen pixels.</summary>
    public Action<GameObject, Vector2>? OnDragHandler;

    protected override void OnInit() => UiEventListener.Get(RootObject).Dragged += OnDragged;

    private void OnDragged(GameObject area, Vector2 delta) => OnDragHandler?.Invoke(area, delta);
}
