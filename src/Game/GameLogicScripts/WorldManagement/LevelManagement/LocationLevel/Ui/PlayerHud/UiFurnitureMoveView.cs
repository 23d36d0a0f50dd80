using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Accepting or cancelling a placement and turning the piece, by a step or by dragging across the rotation
/// area. Each click or drag fires its command straight to the furniture tool in hand.
/// </summary>
public sealed class UiFurnitureMoveView : UiBaseWidgetView
{
    /// <summary>A drag this many pixels wide turns the piece by half a turn, the most one drag event turns it.</summary>
    public const float DragPixelsPerHalfTurn = 600f;

    [DataField]
    private GameObject? _acceptButton = null;
    [DataField]
    private GameObject? _cancelButton = null;
    [DataField]
    private UiTouchToRotatePanelWidget? _rotationTouchPanelWidget = null;
    [DataField]
    private GameObject? _rotateRoundLeftItemButton = null;
    [DataField]
    private GameObject? _rotateRoundRightItemButton = null;

    /// <summary>A drag to the right turns the piece clockwise as seen from above, that is by a negative angle.</summary>
    public static float AngleOfDrag(Vector2 delta) => Math.Clamp(delta.X / DragPixelsPerHalfTurn, -1f, 1f) * -180f;

    public void OnAcceptClick(GameObject button) => ActionCommands.Fire<AcceptCommand>();

    public void OnCancelClick(GameObject button) => ActionCommands.Fire<CancelCommand>();

    public void OnRotateLeftClick(GameObject button) => ActionCommands.Fire<RotateStepCommand>(false);

    public void OnRotateRightClick(GameObject button) => ActionCommands.Fire<RotateStepCommand>(true);

    public void OnRotateDrag(GameObject area, Vector2 delta) => ActionCommands.Fire<RotateByAngleCommand>(AngleOfDrag(delta));

    protected override void OnInit()
    {
        OnClick(_rotateRoundLeftItemButton, OnRotateLeftClick);
        OnClick(_rotateRoundRightItemButton, OnRotateRightClick);
        OnClick(_acceptButton, OnAcceptClick);
        OnClick(_cancelButton, OnCancelClick);
        if (_rotationTouchPanelWidget is not null)
        {
            _rotationTouchPanelWidget.InitWidget(this, null);
            _rotationTouchPanelWidget.OnDragHandler += OnRotateDrag;
        }
    }

    private static void OnClick(GameObject? button, Action<GameObject> handler)
    {
        if (button is not null)
        {
            UiEventListener.Get(button).Clicked += handler;
        }
    }
}
