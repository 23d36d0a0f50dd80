/*
 * Shows a text with an optional action icon and fits the icon, label and background to the printed
 * width of that text. Show redoes the whole layout on every call, so it can be called again with
 * another text or action. OnInit has to run first, because it measures the icon and fetches the
 * touch buttons that OnPressed drives.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>What the look target offers, with the action's icon; holding the hint holds the special-action button.</summary>
public sealed class UiActionHintView : UiFadingHintView
{
    [DataField]
    private UiLabel? _hintActionLabel = null;
    [DataField]
    private UiSprite? _actionIcon = null;
    [DataField]
    private UiSprite? _background = null;

    private float _iconWidth;
    private TouchButtonInputController? _touchButtons;

    public PlayerActionType ActionType { get; private set; }

    /// <summary>
    /// Reads as empty while the hint is hidden, whatever the label still holds.
    /// </summary>
    public string Text => IsHintShown ? _hintActionLabel?.Text ?? string.Empty : string.Empty;

    public UiHintLayout Layout { get; private set; }

    public void Show(string text, PlayerActionType action)
    {
        FadeIn();
        ActionType = action;
        if (_hintActionLabel is null)
        {
            return;
        }

        _hintActionLabel.Text = text;
        // Measured only after the new text is set, because the icon, label and background are all
        // placed from this width.
        var textWidth = _hintActionLabel.PrintedSize.X;
        if (action != PlayerActionType.None && _actionIcon is not null)
        {
            _actionIcon.GameObject.SetActive(true);
            UiSpriteHelpers.SetSprite(_actionIcon, UiEmptyHandsViewHud.GetActionSpriteKey(action));
            Layout = UiHintLayout.WithIcon(textWidth, _iconWidth);
            _actionIcon.Transform.LocalPosition = new Vector3(Layout.IconX, 0f, 0f);
        }
        else
        {
            _actionIcon?.GameObject.SetActive(false);
            Layout = UiHintLayout.TextOnly(textWidth);
        }

        PlaceLabel(_hintActionLabel, Layout.LabelLeft);
        SizeBackground(_background, Layout.BackgroundWidth);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Measured once, so the layout keeps using this width whichever sprite Show sets later; a
        // missing icon counts as 0.
        _iconWidth = _actionIcon?.Width ?? 0;
        _touchButtons = GameManager.GetInstance().GetInputManager().GetTouchButtons();
        UiEventListener.Get(RootObject).Pressed += OnPressed;
    }

    /// <summary>
    /// Passes on the press and the release alike, so the special action stays held exactly as long
    /// as the hint.
    /// </summary>
    private void OnPressed(GameObject pressedObject, bool pressed) => _touchButtons?.PressButton(TouchButtonType.SpecialAction, pressed);
}
