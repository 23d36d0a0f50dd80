using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// What every piece of the interface shares: a visible root switched on and off, child views it ticks and
/// destroys, and seven hooks that the concrete views fill in.
/// </summary>
public abstract class UiBaseView : Component
{
    private readonly List<UiBaseView> _children = [];
    private bool _destroyed;

    /// <summary>The object shown and hidden with the view; the view's own object when the template names none.</summary>
    public GameObject? Root;

    public bool IsShown { get; private set; }

    /// <summary>Torn down, or its object gone.</summary>
    public bool IsGone => _destroyed || IsDestroyed || !IsAttached || GameObject.IsDestroyed || GameObject.IsDestroyPending;

    public IReadOnlyList<UiBaseView> Children => _children;

    public GameObject RootObject => Root ?? GameObject;

    public void Initialize(IReadOnlyDictionary<string, object>? parameters)
    {
        ApplyDepthParameter(parameters);
        OnInitWithParameters(parameters);
        OnInit();
        foreach (var theme in GameObject.GetComponentsInChildren<UiTheme>(includeInactive: true))
        {
            theme.ApplyTheme();
        }
    }

    public void Show(IReadOnlyDictionary<string, object>? parameters)
    {
        OnShowWithParameters(parameters);
        OnShow();
        RootObject.SetActive(true);
        IsShown = true;
    }

    public void Hide()
    {
        OnHide();
        RootObject.SetActive(false);
        IsShown = false;
    }

    /// <summary>Hides the view if shown, destroys its children from the last to the first, closes it and destroys its object.</summary>
    public void Destroy()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        StopAnimations();
        if (IsShown)
        {
            Hide();
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var child = _children[i];
            if (!child.IsGone)
            {
                child.Destroy();
            }
        }

        OnClose();
        SceneObjects.Destroy(GameObject);
    }

    /// <summary>Ticks the children from the last to the first, then the view itself, only while its root is active.</summary>
    public void Tick(float deltaTime)
    {
        if (IsGone || !IsActive())
        {
            return;
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (i < _children.Count && !_children[i].IsGone)
            {
                _children[i].Tick(deltaTime);
            }
        }

        OnTick(deltaTime);
    }

    public bool IsActive() => RootObject.ActiveSelf;

    public void AddChild(UiBaseView view)
    {
        if (!_children.Contains(view))
        {
            _children.Add(view);
        }
    }

    public void RemoveChild(UiBaseView view) => _children.Remove(view);

    /// <summary>Raises the drawing depth by the "depth" parameter: of every panel when the view is a panel, else of every widget.</summary>
    public void ApplyDepthParameter(IReadOnlyDictionary<string, object>? parameters)
    {
        if (!UiDisplayConstants.DepthParam.TryGet(parameters, out var depth))
        {
            // A depth of another kind (a text, a fraction) is a fault of the opener: say which view got it.
            if (parameters is not null && parameters.TryGetValue(UiDisplayConstants.DepthParam.Name, out var other))
            {
                Log.Error(UiDisplayConstants.DepthNotWholeNumberMessage, ViewName, other);
            }

            return;
        }

        if (GameObject.GetComponent<UiPanel>() is not null)
        {
            foreach (var panel in GameObject.GetComponentsInChildren<UiPanel>(includeInactive: true))
            {
                panel.Depth += depth;
            }

            return;
        }

        foreach (var widget in GameObject.GetComponentsInChildren<UiWidget>(includeInactive: true))
        {
            widget.Depth += depth;
        }
    }

    /// <summary>The name the view is known by in messages: its template's.</summary>
    protected virtual string ViewName => GameObject.Name;

    /// <summary>Counts the view as shown without running the show hooks (a root view once it is set up).</summary>
    protected void MarkShown() => IsShown = true;

    protected virtual void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnTick(float deltaTime)
    {
    }

    protected virtual void OnClose()
    {
    }

    /// <summary>
    /// However the view's object goes, with its view closed or with the whole interface at shutdown, the
    /// view stops hearing the bus.
    /// </summary>
    protected override void OnDestroyed() => EventBus.UnsubscribeAll(this);

    /// <summary>Ends the view's running animations without their completion steps, before it goes.</summary>
    protected virtual void StopAnimations()
    {
    }
}
