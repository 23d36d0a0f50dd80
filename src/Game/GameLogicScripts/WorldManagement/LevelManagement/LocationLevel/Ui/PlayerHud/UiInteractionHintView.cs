/*
 * Shows a use text beside its icon, centring the pair and sizing the background to fit.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The text of the object the player can use, behind the use icon.</summary>
public sealed class UiInteractionHintView : UiFadingHintView
{
    [DataField]
    private UiLabel? _hintLabel = null;
    [DataField]
    private UiSprite? _hintIcon = null;
    [DataField]
    private UiSprite? _background = null;

    /// <summary>
    /// Measured once at init; zero without an icon, though the layout still adds the gap.
    /// </summary>
    private float _iconWidth;

    public string Text => IsHintShown ? _hintLabel?.Text ?? string.Empty : string.Empty;

    public UiHintLayout Layout { get; private set; }

    public void Show(string text)
    {
        FadeIn();
        if (_hintLabel is null)
        {
            return;
        }

        // The text is set before PrintedSize is read, as the layout depends on it. A text 100 wide
        // with an icon 40 wide gives content 155, icon at -57.5, text from -22.5 and background
        // 205.
        _hintLabel.Text = text;
        Layout = UiHintLayout.WithIcon(_hintLabel.PrintedSize.X, _iconWidth);
        if (_hintIcon is not null)
        {
            _hintIcon.Transform.LocalPosition = new Vector3(Layout.IconX, 0f, 0f);
        }

        PlaceLabel(_hintLabel, Layout.LabelLeft);
        SizeBackground(_background, Layout.BackgroundWidth);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _iconWidth = _hintIcon?.Width ?? 0;
    }
}
