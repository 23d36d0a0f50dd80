/*
 * Fades one line of text in by raising the alpha of its root widget. OnInit makes it transparent,
 * StartShow arms the fade, and OnTick advances it.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>One line of the level-up dialog that says what the level unlocks; it fades in when its turn comes.</summary>
public sealed class UiShopLevelUpRewardItemView : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _icon = null;

    [DataField]
    private UiLabel? _label = null;

    [DataField]
    private int _iconSize = 80;

    [DataField]
    private float _showAnimDuration = 0.3f;

    /// <summary>
    /// Stays true after the fade has ended, so it tells that the fade was started, not that it is
    /// still running.
    /// </summary>
    private bool _showing;
    private float _elapsed;
    private UiWidget? _rootWidget;

    public string Text => _label?.Text ?? string.Empty;

    public bool IsShowing => _showing;

    public float Alpha => _rootWidget?.Alpha ?? 0f;

    public void SetText(string text)
    {
        if (_label is not null)
        {
            _label.Text = text;
        }
    }

    /// <summary>
    /// Changes no alpha itself; the next tick does. Calling it again restarts the fade from the
    /// beginning.
    /// </summary>
    public void StartShow()
    {
        _showing = true;
        _elapsed = 0f;
    }

    protected override void OnInit()
    {
        _rootWidget = RootObject.GetComponent<UiWidget>();
        SetAlpha(0f);
        _showing = false;
        if (_icon is not null)
        {
            UiSpriteHelpers.FitSprite(_icon, _iconSize, _iconSize);
        }
    }

    protected override void OnTick(float deltaTime)
    {
        if (!_showing)
        {
            return;
        }

        _elapsed += deltaTime;
        // With 0.3 seconds, 0.15 elapsed gives alpha 0.5, and the cap holds it at 1 afterwards. A
        // duration of zero or less shows the line fully on the first tick and avoids the division.
        SetAlpha(_showAnimDuration > 0f ? Math.Min(1f, _elapsed / _showAnimDuration) : 1f);
    }

    private void SetAlpha(float alpha)
    {
        if (_rootWidget is not null)
        {
            _rootWidget.Alpha = alpha;
        }
    }
}
