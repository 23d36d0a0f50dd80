using Engine.Ui.Input;

namespace CoreScripts.DisplayManagement;

/// <summary>A widget view that calls its handlers when its root is clicked, pressed or released.</summary>
public abstract class UiBaseButtonView : UiBaseWidgetView
{
    private readonly List<Action> _clickHandlers = [];
    private readonly List<Action<bool>> _pressHandlers = [];

    /// <summary>Adds the handler once: an equal one added before is moved to the end.</summary>
    public void AddClickHandler(Action handler)
    {
        _clickHandlers.Remove(handler);
        _clickHandlers.Add(handler);
    }

    /// <summary>Adds a handler of press (true) and release (false), once.</summary>
    public void AddPressHandler(Action<bool> handler)
    {
        _pressHandlers.Remove(handler);
        _pressHandlers.Add(handler);
    }

    protected override void OnInit()
    {
        var listener = UiEventListener.Get(RootObject);
        listener.Clicked += _ => OnClicked();
        listener.Pressed += (_, pressed) => OnPressed(pressed);
    }

    private void OnClicked()
    {
        foreach (var handler in _clickHandlers.ToArray())
        {
            handler();
        }
    }

    private void OnPressed(bool pressed)
    {
        foreach (var handler in _pressHandlers.ToArray())
        {
            handler(pressed);
        }
    }
}
