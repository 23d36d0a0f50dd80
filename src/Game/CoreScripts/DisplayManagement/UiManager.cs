using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>Opens the game's screens, panels and dialogs by name.</summary>
public sealed class UiManager
{
    public const string DepthParamKey = "depth";

    private readonly List<UiBaseDialogView> _dialogs = [];

    public static UiManager? Instance { get; private set; }

    public IReadOnlyList<UiBaseDialogView> OpenDialogs => _dialogs;

    /// <summary>The load the loading screen covers while it is shown.</summary>
    public LoadingProgressSource? LoaderProgressSource { get; private set; }

    public void Initialize()
    {
        Instance = this;
        Log.Info("UiManager created");
    }

    public void Tick(float deltaTime)
    {
    }

    public void CheckOrientation()
    {
    }

    /// <summary>Closes an open dialog of the same name first, then opens a new one.</summary>
    public T ShowSingleDialog<T>(string name, Dictionary<string, object>? parameters) where T : UiBaseDialogView, new()
    {
        FindDialog(name)?.Close();
        var dialog = new T { Name = name, Parameters = parameters ?? [] };
        _dialogs.Add(dialog);
        Log.Info("Dialog {0} shown", name);
        return dialog;
    }

    public void ShowLoader(LoadingProgressSource progressSource, bool animated)
    {
        LoaderProgressSource = progressSource;
        Log.Info("Loader shown");
    }

    public UiBaseDialogView? FindDialog(string name) => _dialogs.Find(d => d.Name == name);

    internal void Forget(UiBaseDialogView dialog) => _dialogs.Remove(dialog);

    internal static void ReleaseInstance() => Instance = null;
}
