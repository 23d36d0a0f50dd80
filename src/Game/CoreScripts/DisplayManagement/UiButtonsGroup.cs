/*
 * Wires a row of buttons so that one at a time is the selected tab. Initialisation sets up each
 * button as a child widget and gives it a click handler; a click goes through OnButtonClicked to
 * Select, which moves the highlight, and then to the selection handlers. Calling Select directly
 * changes the selection without telling the handlers.
 */
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>Custom buttons acting as tabs: one is selected and shows its highlight; clicking another selects it.</summary>
public sealed class UiButtonsGroup : UiBaseWidgetView
{
    public const float HighlightFadeDuration = 0.2f;

    [DataField]
    private UiButtonCustom[] _buttons = [];

    private readonly List<Action<int>> _selectionHandlers = [];
    private readonly Dictionary<UiButtonCustom, Tween> _highlightTweens = [];
    private UiButtonCustom? _selectedButton;
    /// <summary>
    /// Stays -1 until the first selection with an index in range.
    /// </summary>
    private int _selectedIndex = -1;

    public IReadOnlyList<UiButtonCustom> Buttons => _buttons;

    public UiButtonCustom? SelectedButton => _selectedButton;

    public int GetSelectedIndex() => _selectedIndex;

    /// <summary>Fades the current highlight out and, for an index in range, selects that button; calls no handlers.</summary>
    public void Select(int index)
    {
        // Must run before the fields change, while they still name the old button; with nothing
        // selected yet the null is ignored.
        SetHighlight(_selectedButton, false);
        if (index >= 0 && index < _buttons.Length)
        {
            _selectedButton = _buttons[index];
            _selectedIndex = index;
            SetHighlight(_selectedButton, true);
        }
    }

    public void AddSelectionHandler(Action<int> handler)
    {
        _selectionHandlers.Remove(handler);
        _selectionHandlers.Add(handler);
    }

    public void SetHighlight(UiButtonCustom? button, bool on)
    {
        if (button?.GetElement<UiSprite>(ButtonElementType.HighlightSprite) is not { } highlight)
        {
            return;
        }

        // Two live fades would both write the same Alpha, so the earlier one is stopped first.
        if (_highlightTweens.TryGetValue(button, out var running))
        {
            running.Kill();
        }

        // Played forwards or backwards from wherever the fade stands, as a reversible tween would be.
        var target = on ? 1f : 0f;
        // Time shrinks with the distance left: fading in from Alpha 0.75 takes 0.2 * 0.25 = 0.05
        // seconds.
        var duration = HighlightFadeDuration * Math.Abs(target - highlight.Alpha);
        _highlightTweens[button] = Tweens.To(() => highlight.Alpha, a => highlight.Alpha = a, target, duration)
            .SetEase(Ease.Linear)
            .LinkTo(highlight.GameObject);
    }

    public void OnButtonClicked(UiButtonCustom button, int index)
    {
        if (ReferenceEquals(button, _selectedButton))
        {
            return;
        }

        Select(index);
        // Runs over a copy, so a handler may add or remove handlers; the selection is already
        // updated when they run.
        foreach (var handler in _selectionHandlers.ToArray())
        {
            handler(index);
        }
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _selectedButton = null;
        _selectedIndex = -1;
        for (var i = 0; i < _buttons.Length; i++)
        {
            var button = _buttons[i];
            // The lambda needs its own copy, because the loop variable is shared and would equal
            // the button count by the time of a click.
            var index = i;
            // Comes before GetElement below, since the button resolves its parts' widgets while
            // initialising.
            button.InitWidget(this, null);
            button.AddClickHandler(() => OnButtonClicked(button, index));
            if (button.GetElement<UiSprite>(ButtonElementType.HighlightSprite) is { } highlight)
            {
                highlight.Alpha = 0f;
            }
        }
    }
}
