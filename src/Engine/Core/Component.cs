namespace Engine.Core;

/// <summary>
/// A behaviour attached to one <see cref="Core.GameObject"/>. The engine never ticks components:
/// the game's entry component passes its ticks on to whatever needs them.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public bool IsAttached => _gameObject is not null;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            _gameObject?.MarkTreeChanged();
            if (value)
            {
                OnEnabled();
            }
            else
            {
                OnDisabled();
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true };

    public string Name => GameObject.Name;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    internal void Attach(GameObject owner)
    {
        if (_gameObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_gameObject.Name}'.");
        }

        _gameObject = owner;
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        OnDestroyed();
    }

    internal void NotifyAdded() => OnAdded();

    /// <summary>Runs once, right after the component is attached.</summary>
    protected virtual void OnAdded()
    {
    }

    /// <summary>Runs once when the component or its object is destroyed, at the end of the frame.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }
}
