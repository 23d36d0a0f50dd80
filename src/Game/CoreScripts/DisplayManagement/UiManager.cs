using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.InputManagement;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Input;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// The one way in to the game's interface: owns the screen "GamePlayScreen" and the loading screen, fits
/// the UI root to the screen's aspect, and opens, finds and closes dialogs, panels and world panels by
/// their template names with a dictionary of named parameters.
/// </summary>
public sealed class UiManager
{
    private static readonly UiThemesData EmptyThemes = new();

    private UiRoot? _root;
    private UiBaseScreenView? _screen;
    private UiLoaderScreen? _loader;
    private ScreenOrientation _orientation;

    static UiManager() => GameStatics.Registry.Register(ReleaseInstance);

    public static UiManager? Instance { get; set; }

    public UiRoot? Root => _root;

    public UiLoaderScreen? Loader => _loader;

    /// <summary>The dialogs registered on the screen, in the order they were shown.</summary>
    public IReadOnlyList<UiBaseDialogView> OpenDialogs => _screen?.Dialogs ?? [];

    public void Initialize()
    {
        Instance = this;
        _root = FindOrCreateRoot();
        _orientation = UiScreen.Orientation;
        // A window can be resized at any time: the design height follows its new aspect, so a narrow or a
        // tall window still holds every view.
        _root.ScreenChanged -= OnRootScreenChanged;
        _root.ScreenChanged += OnRootScreenChanged;
        AdjustRootHeight();
        LoadScreen(UiDisplayConstants.GamePlayScreenName, null);
        CreateLoader();

        // A free cursor's click over a widget is the widget's, not a tap on the world: the HUD's touch zones tap themselves.
        InputManager.GetInstance().GetDesktopControls().IsPointerOverUi = static point => UiTouchInput.Raycast(point) is not null;
        Log.Info("UiManager created");
    }

    /// <summary>The design height for a screen: 1080 beyond an aspect of 1.77, else tall enough for 1920 units across.</summary>
    public static int ComputeRootHeight(int screenWidth, int screenHeight)
    {
        var aspect = (float)screenWidth / screenHeight;
        return aspect > 1.77f ? 1080 : (int)MathF.Ceiling(1920f / aspect);
    }

    public void AdjustRootHeight()
    {
        if (_root is null)
        {
            return;
        }

        _root.UpdateScale(UiSystem.ScreenWidth, UiSystem.ScreenHeight);
        _root.ManualHeight = ComputeRootHeight(_root.ScreenWidth, _root.ScreenHeight);
        _root.UpdateAllAnchors();
    }

    /// <summary>Replaces the current screen, closing all of its dialogs and panels first.</summary>
    public UiBaseScreenView? LoadScreen(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (_screen is not null)
        {
            _screen.CloseAllAndDestroy();
            _screen = null;
        }

        if (_root is null)
        {
            return null;
        }

        var instance = ResourcePathsManager.InstantiateChild(name, _root.Transform);
        if (instance is null)
        {
            Log.Error(UiDisplayConstants.NoViewTemplateMessage, name);
            return null;
        }

        _screen = instance.GetComponent<UiBaseScreenView>();
        if (_screen is null)
        {
            Log.Error(UiDisplayConstants.WrongViewClassMessage, name, nameof(UiBaseScreenView));
            SceneObjects.Destroy(instance);
            return null;
        }

        UiRoot.UpdateAnchorsBelow(instance);
        return _screen;
    }

    public UiBaseScreenView? GetCurrentScreen() => _screen;

    public void CreateLoader() => _loader = ShowPanel<UiLoaderScreen>(UiDisplayConstants.LoaderPanelName, null);

    public void ShowLoader(LoadingProgressSource progressSource, bool animated) => _loader?.Show(progressSource, animated);

    public void HideLoader(float delay) => _loader?.Hide(delay);

    public void Tick(float deltaTime)
    {
        _screen?.Tick(deltaTime);
        _loader?.Tick(deltaTime);
    }

    /// <summary>After every frame: announces a changed screen orientation once.</summary>
    public void CheckOrientation()
    {
        var orientation = UiScreen.Orientation;
        if (orientation == _orientation)
        {
            return;
        }

        _orientation = orientation;
        EventBus.Raise(UiDisplayConstants.DeviceOrientationChangedEvent);
    }

    public UiThemesData GetThemesData() => _root?.GameObject.GetComponent<UiRootThemes>()?.ThemesData ?? EmptyThemes;

    public float GetScreenWidthInches()
    {
        if (!UiScreen.HasMainDisplay)
        {
            return 5.34f;
        }

        var dpi = UiScreen.Dpi == 0f ? 160f : UiScreen.Dpi;
        return UiScreen.SystemWidth / dpi;
    }

    /// <summary>How far in from each edge the safe area lies, in UI units.</summary>
    public (float Left, float Right, float Top, float Bottom) GetSafeAreaInsets()
    {
        var safe = UiScreen.SafeArea;
        var width = _root?.ScreenWidth ?? UiSystem.ScreenWidth;
        var height = _root?.ScreenHeight ?? UiSystem.ScreenHeight;
        var p = _root?.PixelSizeAdjustment ?? 1f;
        return (safe.X * p, (width - safe.Width - safe.X) * p, (height - safe.Height - safe.Y) * p, safe.Y * p);
    }

    /// <summary>Anchors the widget's four sides to the safe area.</summary>
    public void ApplySafeArea(UiWidget widget)
    {
        var (left, right, top, bottom) = GetSafeAreaInsets();
        widget.SetAnchors(new UiAnchor(0f, left), new UiAnchor(1f, -right), new UiAnchor(0f, bottom), new UiAnchor(1f, -top));
        widget.UpdateAnchors();
    }

    public UiBaseDialogView? ShowDialog(string name, IReadOnlyDictionary<string, object>? parameters) =>
        ShowDialog<UiBaseDialogView>(name, parameters);

    /// <summary>Always a new dialog; dialogs of one or several names stack.</summary>
    public T? ShowDialog<T>(string name, IReadOnlyDictionary<string, object>? parameters) where T : UiBaseDialogView
    {
        if (_screen is null)
        {
            Log.Error(UiDisplayConstants.NoScreenForDialogMessage, name);
            return null;
        }

        return CreateRootView<T>(name, _screen.DialogsRoot, parameters);
    }

    public UiBaseDialogView? ShowSingleDialog(string name, IReadOnlyDictionary<string, object>? parameters) =>
        ShowSingleDialog<UiBaseDialogView>(name, parameters);

    /// <summary>Closes an open dialog of the name at once (no animation), then shows a new one.</summary>
    public T? ShowSingleDialog<T>(string name, IReadOnlyDictionary<string, object>? parameters) where T : UiBaseDialogView
    {
        if (_screen is null)
        {
            Log.Error(UiDisplayConstants.NoScreenForDialogMessage, name);
            return null;
        }

        _screen.FindDialog(name)?.Close();
        return CreateRootView<T>(name, _screen.DialogsRoot, parameters);
    }

    public UiBasePanelView? ShowPanel(string name, IReadOnlyDictionary<string, object>? parameters) =>
        ShowPanel<UiBasePanelView>(name, parameters);

    /// <summary>Creates the panel the first time; later shows open the same instance and run only its show hooks.</summary>
    public T? ShowPanel<T>(string name, IReadOnlyDictionary<string, object>? parameters) where T : UiBasePanelView
    {
        if (_screen is null)
        {
            Log.Error(UiDisplayConstants.NoScreenForPanelMessage, name);
            return null;
        }

        if (_screen.FindPanel(name) is T existing)
        {
            existing.Open(parameters);
            return existing;
        }

        return CreateRootView<T>(name, _screen.GetPanelsRoot(), parameters);
    }

    public void ClosePanel(string name) => _screen?.FindPanel(name)?.Close();

    public UiBaseDialogView? FindDialog(string name) => FindDialog<UiBaseDialogView>(name);

    public T? FindDialog<T>(string name) where T : UiBaseDialogView => _screen?.FindDialog(name) as T;

    public UiBasePanelView? FindPanel(string name) => FindPanel<UiBasePanelView>(name);

    public T? FindPanel<T>(string name) where T : UiBasePanelView => _screen?.FindPanel(name) as T;

    public UiBaseWorldPanel? ShowWorldPanel(string name, object owner, Transform anchor, IReadOnlyDictionary<string, object>? parameters) =>
        ShowWorldPanel<UiBaseWorldPanel>(name, owner, anchor, parameters);

    /// <summary>A panel in the 3D world on the anchor; its owner keeps and destroys it, the manager never sees it again.</summary>
    public T? ShowWorldPanel<T>(string name, object owner, Transform anchor, IReadOnlyDictionary<string, object>? parameters) where T : UiBaseWorldPanel
    {
        if (_screen is null)
        {
            Log.Error(UiDisplayConstants.NoScreenForWorldPanelMessage, name);
            return null;
        }

        var view = Instantiate<T>(name, anchor.GameObject);
        if (view is null)
        {
            return null;
        }

        view.SetupWorldPanel(owner, anchor, name, _screen, parameters);
        view.Show(parameters);
        return view;
    }

    /// <summary>Forgets the process-wide instance, so another run starts clean.</summary>
    public static void ReleaseInstance()
    {
        if (Instance?._root is { } root)
        {
            root.ScreenChanged -= Instance.OnRootScreenChanged;
        }

        Instance = null;
    }

    private void OnRootScreenChanged(UiRoot root) => AdjustRootHeight();

    private T? CreateRootView<T>(string name, GameObject parent, IReadOnlyDictionary<string, object>? parameters) where T : UiBaseRootView
    {
        var view = Instantiate<T>(name, parent);
        if (view is null)
        {
            return null;
        }

        UiRoot.UpdateAnchorsBelow(view.GameObject);
        view.Setup(name, _screen!, parameters);
        view.Open(parameters);
        return view;
    }

    // A name without a template, or a template without the asked view, is reported and leaves nothing behind.
    private static T? Instantiate<T>(string name, GameObject parent) where T : UiBaseView
    {
        var instance = ResourcePathsManager.InstantiateChild(name, parent.Transform);
        if (instance is null)
        {
            Log.Error(UiDisplayConstants.NoViewTemplateMessage, name);
            return null;
        }

        var view = instance.GetComponent<T>();
        if (view is null)
        {
            Log.Error(UiDisplayConstants.WrongViewClassMessage, name, typeof(T).Name);
            SceneObjects.Destroy(instance);
        }

        return view;
    }

    private static UiRoot FindOrCreateRoot()
    {
        foreach (var root in UiSystem.Roots)
        {
            if (!root.IsDestroyed)
            {
                return root;
            }
        }

        var instance = ResourcePathsManager.InstantiateTemplate(UiDisplayConstants.UiRootTemplateName);
        var created = instance?.GetComponent<UiRoot>();
        if (created is null)
        {
            Log.Error(UiDisplayConstants.NoUiRootMessage, UiDisplayConstants.UiRootTemplateName);
            if (instance is not null)
            {
                SceneObjects.Destroy(instance);
            }

            created = new GameObject(UiDisplayConstants.UiRootTemplateName).AddComponent<UiRoot>();
        }

        // The interface outlives every scene load.
        created.GameObject.KeepAcrossScenes();
        return created;
    }
}
