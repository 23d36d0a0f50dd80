namespace CoreScripts.DisplayManagement;

/// <summary>A dialog opened by name through the <see cref="UiManager"/>.</summary>
public abstract class UiBaseDialogView
{
    public string Name { get; internal set; } = string.Empty;

    public IReadOnlyDictionary<string, object> Parameters { get; internal set; } = new Dictionary<string, object>();

    public bool IsClosed { get; private set; }

    /// <summary>Closes the dialog once; a second close does nothing.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        UiManager.Instance?.Forget(this);
        OnClose();
    }

    protected virtual void OnClose()
    {
    }
}
