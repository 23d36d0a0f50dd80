using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DisplayManagement;

/// <summary>A view that the UI manager creates by name on the screen: a dialog or a panel.</summary>
public abstract class UiBaseRootView : UiBaseView
{
    private string _name = string.Empty;
    private UiBaseScreenView? _screen;

    public bool IsClosed { get; private set; }

    public UiBaseScreenView? Screen => _screen;

    public string GetName() => _name;

    public void SetName(string name) => _name = name;

    /// <summary>Stores name and screen, initialises, registers; a set-up view counts as shown before it opens.</summary>
    public void Setup(string name, UiBaseScreenView screen, IReadOnlyDictionary<string, object>? parameters)
    {
        _name = name;
        _screen = screen;
        Initialize(parameters);
        RegisterInScreen();
        MarkShown();
    }

    public void Open(IReadOnlyDictionary<string, object>? parameters)
    {
        MarkVisible();
        Show(parameters);
    }

    /// <summary>Hides the view but keeps it registered, so it is found and opened again.</summary>
    public void HideRoot()
    {
        UnmarkVisible();
        Hide();
    }

    /// <summary>Drops the view's subscriptions, takes it off the screen and destroys it; a second close does nothing.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        EventBus.UnsubscribeAll(this);
        UnmarkVisible();
        UnregisterFromScreen();
        Destroy();
    }

    protected override string ViewName => _name.Length > 0 ? _name : base.ViewName;

    public void RegisterInScreen() => _screen?.RegisterView(this);

    public void UnregisterFromScreen() => _screen?.UnregisterView(this);

    public void MarkVisible() => _screen?.AddOpenView(this);

    public void UnmarkVisible() => _screen?.RemoveOpenView(this);
}
