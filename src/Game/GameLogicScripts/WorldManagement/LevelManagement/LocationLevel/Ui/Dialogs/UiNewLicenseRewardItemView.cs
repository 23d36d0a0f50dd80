/*
 * Moves and fades one icon in a row of rewards. OnInit makes the widget transparent, disables the
 * sprite and shifts it to the row's far end. Nothing moves until StartShow sets IsShowing; from
 * then on OnTick shrinks the shift towards zero, which is the icon's own cell.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// One goods icon of the new licence dialog. Every icon waits at the row's last cell; when its turn comes it
/// fades in over a second while it eases into its own cell.
/// </summary>
public sealed class UiNewLicenseRewardItemView : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _itemIcon = null;
    [DataField]
    private int[] _itemIconSize = [120, 120];
    [DataField]
    private float _motionAnimationSpeed = 6f;

    private UiWidget? _rootWidget;
    private float _elapsed;

    public bool IsShowing { get; private set; }

    public float IconOffset => _itemIcon?.Transform.LocalPosition.X ?? 0f;

    public bool IsIconVisible => _itemIcon?.Enabled ?? false;

    public float Alpha => _rootWidget?.Alpha ?? 0f;

    public void SetIcon(string spriteKey)
    {
        if (_itemIcon is null)
        {
            return;
        }

        UiSpriteHelpers.SetSprite(_itemIcon, spriteKey);
        // The size array holds width, then height, while FitSprite takes the height first. A
        // single entry gives a square.
        var width = _itemIconSize.Length > 0 ? _itemIconSize[0] : 0;
        UiSpriteHelpers.FitSprite(_itemIcon, _itemIconSize.Length > 1 ? _itemIconSize[1] : width, width);
    }

    public void StartShow()
    {
        IsShowing = true;
        if (_itemIcon is not null)
        {
            _itemIcon.Enabled = true;
        }
    }

    protected override void OnInit()
    {
        _rootWidget = RootObject.GetComponent<UiWidget>();
        SetAlpha(0f);
        if (_itemIcon is null)
        {
            return;
        }

        _itemIcon.Enabled = false;
        if (Parent is UiNewLicenseRewardDialog dialog)
        {
            // The shift is relative to the icon's own cell: with four cells of width 100, the cell
            // at index 1 starts at 300 - 100 = 200 and the last one at 0.
            var start = dialog.GetRowStartOffset() - (dialog.CellWidth * RootObject.Transform.GetSiblingIndex());
            var position = _itemIcon.Transform.LocalPosition;
            _itemIcon.Transform.LocalPosition = position with { X = start };
        }
    }

    protected override void OnTick(float deltaTime)
    {
        if (!IsShowing || _itemIcon is null)
        {
            return;
        }

        _elapsed += deltaTime;
        var u = Math.Clamp(_motionAnimationSpeed * deltaTime, 0f, 1f);
        // Smoothstep of this tick's share, applied to the distance still left: at speed 6 and a
        // tick of 1/60 s, u is 0.1 and the step 0.028, so X loses 2.8 percent.
        var step = (3f * u * u) - (2f * u * u * u);
        var position = _itemIcon.Transform.LocalPosition;
        _itemIcon.Transform.LocalPosition = position with { X = position.X * (1f - step) };
        SetAlpha(Math.Clamp(_elapsed, 0f, 1f));
    }

    private void SetAlpha(float alpha)
    {
        if (_rootWidget is not null)
        {
            _rootWidget.Alpha = alpha;
        }
    }
}
