using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The two invisible touch zones of the HUD: the left one is a move stick that floats to wherever the thumb
/// lands, the right one turns finger movement into look deltas scaled to the physical screen and the
/// player's sensitivity. A touch let go in either zone before it counted as a drag is a tap on the screen.
/// On the desktop the free mouse is touch 0 and works both zones.
/// </summary>
public sealed class UiScreenJoystick : UiHudWidgetView
{
    /// <summary>Zone units from the landing point at which the stick is fully out.</summary>
    public const float MaxStickOffset = 100f;

    private const int NoTouch = int.MinValue;

    [DataField]
    private UiJoystickView? _uiJoystickView = null;
    [DataField]
    private UiWidget? _leftTouchZone = null;
    [DataField]
    private UiWidget? _rightTouchZone = null;

    private Vector3 _moveOrigin;
    private int _moveTouchId = NoTouch;
    private bool _moveTracked;
    private Vector3 _lookLast;
    private int _lookTouchId = NoTouch;
    private bool _lookTracked;
    private TouchStickInputController? _sticks;

    /// <summary>Look input per zone unit of finger movement.</summary>
    public float LookFactor { get; private set; }

    public UiJoystickView? JoystickView => _uiJoystickView;

    /// <summary>The stick for an offset from the landing point: its direction, at most unit length, full at <see cref="MaxStickOffset"/>.</summary>
    public static Vector2 ClampStick(Vector3 offset)
    {
        var length = offset.Length();
        if (length <= 0.00001f)
        {
            return Vector2.Zero;
        }

        return new Vector2(offset.X / length, offset.Y / length) * Math.Clamp(length / MaxStickOffset, 0f, 1f);
    }

    /// <summary>Where the UI camera's ray through the screen point meets the zone's plane, in world space.</summary>
    public static (bool Hit, Vector3 Point) ProjectOnZone(Vector2 screenPosition, UiWidget zone)
    {
        var root = zone.Root;
        if (root is null)
        {
            return (false, Vector3.Zero);
        }

        var normal = Vector3.Transform(-Vector3.UnitZ, zone.Transform.Rotation);
        var hit = root.ScreenPointToRay(screenPosition).Intersect(zone.Transform.Position, normal);
        return hit is { } point ? (true, point) : (false, Vector3.Zero);
    }

    /// <summary>
    /// A factor proportional to the screen's width in centimetres, scaled by the sensitivity setting between
    /// one half and one and a half of it, so a swipe across the glass turns the view alike on any screen.
    /// </summary>
    public void UpdateLookSensitivity()
    {
        var inches = GameManager.GetInstance().GetUiManager().GetScreenWidthInches();
        var sensitivity = GameSettingsManager.IsLoaded ? GameSettingsManager.Current.Control.ControlSensitivity : DesktopControls.DefaultSensitivity;
        LookFactor = inches * 2.54f / 13.5f / 2560f * (0.5f + Math.Clamp(sensitivity, 0f, 1f));
    }

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Joystick == ScreenJoystickMode.Enabled;

    protected override void OnInit()
    {
        _sticks = InputManager.GetInstance().GetTouchSticks();
        _uiJoystickView?.InitWidget(this, null);
        if (_leftTouchZone is not null)
        {
            var listener = UiEventListener.Get(_leftTouchZone.GameObject);
            listener.Pressed += OnMovePress;
            listener.TouchMoved += OnMoveDrag;
        }

        if (_rightTouchZone is not null)
        {
            var listener = UiEventListener.Get(_rightTouchZone.GameObject);
            listener.Pressed += OnLookPress;
            listener.TouchMoved += OnLookDrag;
        }

        UpdateLookSensitivity();
        EventBus.Subscribe(this, GameSettingsConstants.SettingsSavedEvent, UpdateLookSensitivity);
    }

    protected override void OnShow() => _uiJoystickView?.HideIfShown();

    /// <summary>A hidden stick stops the player at once; a touch still held is let go of by the next press.</summary>
    protected override void OnHide()
    {
        _uiJoystickView?.HideIfShown();
        _sticks?.Move(Vector2.Zero);
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private static bool TryLocalHit(UiWidget zone, Vector2 screenPosition, out Vector3 local)
    {
        var (hit, point) = ProjectOnZone(screenPosition, zone);
        local = hit ? zone.Transform.InverseTransformPoint(point) : Vector3.Zero;
        return hit;
    }

    private void OnMovePress(GameObject zone, bool pressed)
    {
        var touch = UiTouchInput.CurrentTouch;
        if (pressed)
        {
            if ((_moveTracked && UiTouchInput.IsTouchDown(_moveTouchId)) || _leftTouchZone is null || !TryLocalHit(_leftTouchZone, touch.Position, out var origin))
            {
                return;
            }

            _moveTracked = true;
            _moveTouchId = touch.Id;
            _moveOrigin = origin;
            _uiJoystickView?.PlaceAt(origin);
            return;
        }

        if (!_moveTracked || touch.Id != _moveTouchId)
        {
            return;
        }

        _moveTracked = false;
        _moveTouchId = NoTouch;
        if (!touch.DragStarted)
        {
            _sticks?.Tap(touch.Position);
        }

        _uiJoystickView?.HideIfShown();
        _sticks?.Move(Vector2.Zero);
    }

    private void OnMoveDrag(GameObject zone, Vector2 delta)
    {
        var touch = UiTouchInput.CurrentTouch;
        if (!_moveTracked || touch.Id != _moveTouchId || _leftTouchZone is null || !TryLocalHit(_leftTouchZone, touch.Position, out var point))
        {
            return;
        }

        var stick = ClampStick(point - _moveOrigin);
        _uiJoystickView?.SetThumb(new Vector3(stick.X, stick.Y, 0f));
        _sticks?.Move(stick);
    }

    private void OnLookPress(GameObject zone, bool pressed)
    {
        var touch = UiTouchInput.CurrentTouch;
        if (pressed)
        {
            if ((_lookTracked && UiTouchInput.IsTouchDown(_lookTouchId)) || _rightTouchZone is null || !TryLocalHit(_rightTouchZone, touch.Position, out var point))
            {
                return;
            }

            _lookTracked = true;
            _lookTouchId = touch.Id;
            _lookLast = point;
            return;
        }

        if (!_lookTracked || touch.Id != _lookTouchId)
        {
            return;
        }

        _lookTracked = false;
        _lookTouchId = NoTouch;
        if (!touch.DragStarted)
        {
            _sticks?.Tap(touch.Position);
        }
    }

    private void OnLookDrag(GameObject zone, Vector2 delta)
    {
        var touch = UiTouchInput.CurrentTouch;
        if (!_lookTracked || touch.Id != _lookTouchId || _rightTouchZone is null || !TryLocalHit(_rightTouchZone, touch.Position, out var point))
        {
            return;
        }

        _sticks?.Look(new Vector2(LookFactor * (point.X - _lookLast.X), LookFactor * (point.Y - _lookLast.Y)));
        _lookLast = point;
    }
}
