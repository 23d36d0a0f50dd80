/*
 * Shared behaviour of the buttons that stand for one piece of money. Setup stores the dialog and
 * the nominal, hooks up the tap and fills in label and sprite. A tap runs OnClicked, which calls
 * the subclass's HandOver to add the nominal to the dialog's sum; FormatValue lets the subclass
 * word the label. The dialog switches the hint through SetHintActive, and OnTick animates it.
 */
using System.Globalization;
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// A banknote or coin button of the change dialog: its value and sprite, a tap that hands it over, and
/// the tutorial's hint, a pulse and a wobble of its picture.
/// </summary>
public abstract class UiPlayerShopCashChangeNominalView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _nominalValueLabel = null;

    [DataField]
    private UiSprite? _nominalSprite = null;

    /// <summary>Width and height the sprite is fitted into.</summary>
    [DataField]
    private Vector2 _nominalSpriteSize = default;

    [DataField]
    private GameObject? _buttonGO = null;

    [DataField]
    private Transform? _hintAnimationTargetTr = null;

    private bool _hintActive;
    private float _hintTime;

    /// <summary>
    /// Null until Setup has run; Refresh and OnClicked then do nothing.
    /// </summary>
    public CashNominal? Nominal { get; private set; }

    public UiPlayerShopCashChangeDialog? Dialog { get; private set; }

    public bool IsHintActive => _hintActive;

    public void Setup(UiPlayerShopCashChangeDialog dialog, CashNominal nominal)
    {
        Dialog = dialog;
        Nominal = nominal;
        InitWidget(dialog, null);
        if (_buttonGO is not null)
        {
            // Each Setup adds another subscription, so call it once per view; a second call would
            // make one tap count twice.
            UiEventListener.Get(_buttonGO).Clicked += _ => OnClicked();
        }

        Refresh();
    }

    public void SetHintActive(bool active)
    {
        _hintActive = active;
        // Time and pose are reset in both cases: a new hint starts from rest, and one switched off
        // in mid-swing does not stay tilted, since OnTick no longer touches it.
        _hintTime = 0f;
        if (_hintAnimationTargetTr is not null)
        {
            _hintAnimationTargetTr.LocalScale = Vector3.One;
            _hintAnimationTargetTr.LocalRotation = Quaternion.Identity;
        }
    }

    public string GetLabelText() => _nominalValueLabel?.Text ?? string.Empty;

    protected abstract string FormatValue(float value);

    protected abstract void HandOver(UiPlayerShopCashChangeDialog dialog, CashNominal nominal);

    protected static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnTick(float deltaTime)
    {
        if (!_hintActive || _hintAnimationTargetTr is null)
        {
            return;
        }

        _hintTime += deltaTime;
        // One sine wave per HintPeriod. The scale uses its absolute value, so the picture swells
        // twice per period and never shrinks below normal size, while the tilt follows the sign.
        // At a quarter period the wave is 1, at three quarters -1: same size, opposite tilt.
        var wave = MathF.Sin(_hintTime / CashierDialogsConstants.HintPeriod * MathF.Tau);
        _hintAnimationTargetTr.LocalScale = Vector3.One * (1f + (CashierDialogsConstants.HintPulseScale * MathF.Abs(wave)));
        _hintAnimationTargetTr.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wave * CashierDialogsConstants.HintWobbleDegrees * MathF.PI / 180f);
    }

    private void Refresh()
    {
        if (Nominal is null)
        {
            return;
        }

        if (_nominalValueLabel is not null)
        {
            _nominalValueLabel.Text = FormatValue(Nominal.Value);
        }

        if (_nominalSprite is not null)
        {
            UiSpriteHelpers.SetSprite(_nominalSprite, Nominal.SpriteKey);
            // FitSprite takes the height first, hence Y before X; the casts drop fractions.
            UiSpriteHelpers.FitSprite(_nominalSprite, (int)_nominalSpriteSize.Y, (int)_nominalSpriteSize.X);
        }
    }

    private void OnClicked()
    {
        if (Dialog is not null && Nominal is not null)
        {
            HandOver(Dialog, Nominal);
        }
    }
}
