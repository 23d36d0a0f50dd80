using Engine.Core;
using Engine.Resources;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// The one screen of the game: the parents of its panels and dialogs, the dialogs and panels registered on
/// it, and the views open right now, which it ticks from the last opened to the first.
/// </summary>
public sealed class UiBaseScreenView : Component
{
    private readonly List<UiBaseDialogView> _dialogs = [];
    private readonly List<UiBasePanelView> _panels = [];
    private readonly List<UiBaseRootView> _openViews = [];
    private bool _fullScreen;

    [DataField]
    private GameObject? _root = null;

    [DataField]
    private GameObject? _panelsRoot = null;

    [DataField]
    private GameObject? _dialogsRoot = null;

    // Kept for the template's layout; world panels hang under their anchors instead.
    [DataField]
    private GameObject? _worldPanelsRoot = null;

    public IReadOnlyList<UiBaseDialogView> Dialogs => _dialogs;

    public IReadOnlyList<UiBasePanelView> Panels => _panels;

    public IReadOnlyList<UiBaseRootView> OpenViews => _openViews;

    /// <summary>Whether an open view covers the whole 3D view.</summary>
    public bool IsFullScreen => _fullScreen;

    public GameObject DialogsRoot => _dialogsRoot ?? GameObject;

    public GameObject? WorldPanelsRoot => _worldPanelsRoot;

    public GameObject GetPanelsRoot() => _panelsRoot ?? GameObject;

    public bool IsActive() => (_root ?? GameObject).ActiveSelf;

    public void RegisterView(UiBaseRootView view)
    {
        switch (view)
        {
            case UiBaseDialogView dialog:
                _dialogs.Add(dialog);
                break;
            case UiBasePanelView panel:
                _panels.Add(panel);
                break;
            default:
                Log.Error(UiDisplayConstants.UnexpectedRootViewTypeMessage, view.GetType().Name);
                break;
        }
    }

    public void UnregisterView(UiBaseRootView view)
    {
        switch (view)
        {
            case UiBaseDialogView dialog:
                _dialogs.Remove(dialog);
                break;
            case UiBasePanelView panel:
                _panels.Remove(panel);
                break;
            default:
                Log.Error(UiDisplayConstants.UnexpectedRootViewTypeMessage, view.GetType().Name);
                break;
        }
    }

    public void AddOpenView(UiBaseRootView view)
    {
        if (!_openViews.Contains(view))
        {
            _openViews.Add(view);
        }

        UpdateFullScreenState();
    }

    public void RemoveOpenView(UiBaseRootView view)
    {
        if (_openViews.Remove(view))
        {
            UpdateFullScreenState();
        }
    }

    /// <summary>Ticks the open views from the last opened to the first; one that closes during its tick leaves the rest undisturbed.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsActive())
        {
            return;
        }

        for (var i = _openViews.Count - 1; i >= 0; i--)
        {
            if (i < _openViews.Count)
            {
                _openViews[i].Tick(deltaTime);
            }
        }
    }

    /// <summary>Closes every dialog, then every panel, each from the last to the first, then destroys the screen.</summary>
    public void CloseAllAndDestroy()
    {
        foreach (var dialog in _dialogs.ToArray().Reverse())
        {
            dialog.Close();
        }

        foreach (var panel in _panels.ToArray().Reverse())
        {
            panel.Close();
        }

        SceneObjects.Destroy(GameObject);
    }

    public UiBaseDialogView? FindDialog(string name) => _dialogs.Find(d => d.GetName() == name);

    public UiBasePanelView? FindPanel(string name) => _panels.Find(p => p.GetName() == name);

    /// <summary>Tells the UI manager when the first full-screen panel opens or the last one goes.</summary>
    public void UpdateFullScreenState()
    {
        var full = _openViews.Exists(v => v is UiFullScreenPanelView);
        if (full == _fullScreen)
        {
            return;
        }

        _fullScreen = full;
        UiManager.Instance?.NotifyFullScreenState(full);
    }
}
