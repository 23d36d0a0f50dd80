/*
 * Shows a switch's position by turning its button. On attaching it takes the position from the
 * switch's logic, then follows the state message; both go through Apply, which ignores a position
 * already shown. Without switch logic it logs an error and never subscribes.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>Turns a switch's button to its on or off angle, the short way round; a switch that starts off keeps its button as placed.</summary>
public sealed class LampSwitchViewComponent : EntityViewComponent
{
    [DataField]
    private Transform? _buttonTransform = null;
    [DataField]
    private Vector3 _turnOffRotation = Vector3.Zero;
    [DataField]
    private Vector3 _turnOnRotation = Vector3.Zero;

    private Tween? _tween;

    public bool IsShownOn { get; private set; }

    public override void OnAttached()
    {
        if (GetLogicComponent<ElectricPowerSwitchLogicComponent>() is not { } powerSwitch)
        {
            Log.Error(ElectricPowerConstants.MissingSwitchLogicMessage, GameObject.Name);
            return;
        }

        Apply(powerSwitch.IsOn());
        SubscribeMessage(ElectricPowerConstants.SwitchStateChangedMessage, Apply);
    }

    private void Apply(bool on)
    {
        // IsShownOn begins false, so a first call with false returns here and starts no tween.
        if (on == IsShownOn)
        {
            return;
        }

        IsShownOn = on;
        // Stops a turn still running, so that two tweens never pull the button towards different
        // angles.
        _tween?.Kill();
        if (_buttonTransform is not { } button)
        {
            return;
        }

        _tween = button.TweenLocalRotation(EulerAngles.ToQuaternion(on ? _turnOnRotation : _turnOffRotation), ElectricPowerConstants.ButtonTurnDuration);
    }
}
