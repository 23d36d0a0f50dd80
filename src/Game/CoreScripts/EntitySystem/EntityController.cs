using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

/// <summary>
/// The root of an entity. It registers the data and logic components beside it on the root object by
/// exact class, answers lookups by class or interface, carries the entity's own messages, ticks the
/// components that asked for it, and takes the entity through initialisation, data and layered logic
/// restore, saving and destruction, all driven by the entity manager that owns it.
/// </summary>
public partial class EntityController : Component, ITickable, IFixedTickable
{
    private readonly Dictionary<Type, EntityLogicComponent> _logicByType = [];

    private readonly List<EntityLogicComponent> _logicComponents = [];

    private readonly Dictionary<Type, EntityDataComponent> _dataByType = [];

    private readonly List<EntityDataComponent> _dataComponents = [];

    private readonly List<ISavableComponent> _savableComponents = [];

    private readonly ReverseTickList<ITickable> _tickables = new(keepsOrder: false);

    private readonly ReverseTickList<IFixedTickable> _fixedTickables = new(keepsOrder: true);

    // Set in the object template or the scene.
    [DataField]
    private EntityRootViewController? _viewPart;

    [DataField]
    private string _templateName = string.Empty;

    [DataField]
    private string _uniqueId = string.Empty;

    [DataField]
    private bool _emptyTemplate;

    private Transform? _cachedTransform;

    private LevelEntitiesManager? _manager;

    public Transform CachedTransform
    {
        get => _cachedTransform ??= Transform;
        set => _cachedTransform = value;
    }

    public EntityTemplate? Template { get; set; }

    public EntitySaveModel? SaveModel { get; set; }

    /// <summary>A restore step of this entity failed: it raises no messages and takes no tick subscriptions.</summary>
    public bool IsDisabled { get; set; }

    public bool IsDestroyRequested { get; private set; }

    /// <summary>The entity's own view part from its object template, or the pooled one it wears now.</summary>
    public EntityRootViewController? ViewPart
    {
        get => _viewPart;
        internal set => _viewPart = value;
    }

    /// <summary>The entity template that spawns this object; new save records are made under this name.</summary>
    public string TemplateName
    {
        get => _templateName;
        internal set => _templateName = value;
    }

    /// <summary>Set on entities the level designer placed in the scene; empty on spawned ones.</summary>
    public string UniqueId
    {
        get => _uniqueId;
        internal set => _uniqueId = value;
    }

    /// <summary>The template is looked up among the in-memory empty templates.</summary>
    public bool EmptyTemplate
    {
        get => _emptyTemplate;
        internal set => _emptyTemplate = value;
    }

    public EntityInstanceSlot? InstanceSlot { get; set; }

    public EntityMessageHub MessageHub { get; private set; } = new();

    public bool IsRegisteredForSave { get; private set; }

    public bool HasOwnView { get; private set; }

    public bool IsTickEnrolled { get; private set; }

    public bool IsFixedTickEnrolled { get; private set; }

    /// <summary>Index of the tickable being ticked in the current pass; below 0 outside a pass.</summary>
    public int TickCursor => _tickables.Cursor;

    public LevelEntitiesManager Manager =>
        _manager ?? throw new InvalidOperationException($"Entity '{GameObject.Name}' is used before Initialize.");

    public IReadOnlyList<EntityLogicComponent> LogicComponents => _logicComponents;

    public IReadOnlyList<EntityDataComponent> DataComponents => _dataComponents;

    public IReadOnlyList<ISavableComponent> SavableComponents => _savableComponents;

    public IReadOnlyList<ITickable> Tickables => _tickables.Items;

    public IReadOnlyList<IFixedTickable> FixedTickables => _fixedTickables.Items;

    public bool HasUniqueId => _uniqueId.Length > 0;

    /// <summary>The entity that an object belongs to: its own controller, else the entity named by its first link. Parents are not searched.</summary>
    public static EntityController? GetEntityOfObject(GameObject? gameObject)
    {
        if (gameObject is null)
        {
            return null;
        }

        var own = gameObject.GetComponent<EntityController>();
        if (own is not null)
        {
            return own;
        }

        return gameObject.GetComponent<IEntityLink>()?.GetLinkedEntity();
    }

    /// <summary>The entity a hit object belongs to: as <see cref="GetEntityOfObject"/>, else the nearest entity above it, for a collider on a child that carries no link.</summary>
    public static EntityController? GetEntityOfHit(GameObject? gameObject) =>
        GetEntityOfObject(gameObject) ?? gameObject?.GetComponentInParent<EntityController>();

    public static EntityController? GetEntity(Component? component) =>
        component is { IsAttached: true } ? GetEntityOfObject(component.GameObject) : null;

    public static bool TryGetEntityOfObject(GameObject? gameObject, out EntityController entity)
    {
        entity = GetEntityOfObject(gameObject)!;
        return entity is not null;
    }

    public static bool TryGetEntity(Component? component, out EntityController entity)
    {
        entity = GetEntity(component)!;
        return entity is not null;
    }

    public T? GetDataComponent<T>() where T : EntityDataComponent =>
        _dataByType.TryGetValue(typeof(T), out var component) ? (T)component : null;

    /// <summary>The logic component of exactly class <typeparamref name="T"/>; a subclass is not found under its base.</summary>
    public T? GetLogicComponent<T>() where T : EntityLogicComponent =>
        _logicByType.TryGetValue(typeof(T), out var component) ? (T)component : null;

    public bool TryGetLogicComponent<T>(out T component) where T : EntityLogicComponent
    {
        component = GetLogicComponent<T>()!;
        return component is not null;
    }

    public bool HasLogicComponent<T>() where T : EntityLogicComponent => _logicByType.ContainsKey(typeof(T));

    /// <summary>The first logic component, in registration order, that implements <typeparamref name="T"/>.</summary>
    public T? GetLogicInterface<T>() where T : class
    {
        foreach (var component in _logicComponents)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetLogicInterface<T>(out T component) where T : class
    {
        component = GetLogicInterface<T>()!;
        return component is not null;
    }

    public List<T> GetLogicInterfaces<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _logicComponents)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        return found;
    }

    /// <summary>Binds template and manager and initialises every data component, then every logic component.</summary>
    public void Initialize(EntityTemplate? template, LevelEntitiesManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        _manager = manager;
        Template = template;
        CachedTransform = Transform;
        MessageHub = new EntityMessageHub();

        foreach (var data in GameObject.GetComponents<EntityDataComponent>())
        {
            data.Template = template;
            data.Entity = this;
            data.OnInitialize();
            Register(_dataByType, _dataComponents, data);
            if (data is ISavableComponent savable)
            {
                _savableComponents.Add(savable);
            }
        }

        // Registered all at once before any initialises, so that each can find its siblings.
        foreach (var logic in GameObject.GetComponents<EntityLogicComponent>())
        {
            Register(_logicByType, _logicComponents, logic);
        }

        foreach (var logic in _logicComponents)
        {
            logic.Entity = this;
            logic.OnInitialize();
        }

        HasOwnView = _viewPart is not null;
    }

    /// <summary>Adopts the save record (or a fresh one) and restores every savable component; false when one threw and the entity is now disabled.</summary>
    public bool RestoreData(EntitySaveModel? record)
    {
        if (record is not null)
        {
            SaveModel = record;
            IsRegisteredForSave = true;
            if (!HasUniqueId)
            {
                // Pre-placed entities stand where the level designer put them, whatever the record says.
                CachedTransform.Position = record.Position;
                CachedTransform.EulerAngles = record.Rotation;
            }
        }
        else
        {
            SaveModel = EntitySaveModel.Create(_templateName);
            IsRegisteredForSave = false;
        }

        foreach (var savable in _savableComponents)
        {
            try
            {
                savable.RestoreState();
            }
            catch (Exception exception)
            {
                Log.Error(EntitySystemTexts.DataRestoreFailedMessage, GameObject.Name);
                Log.Exception(exception);
                DisableAfterFailure();
                return false;
            }
        }

        return true;
    }

    /// <summary>Restores the logic components of one layer, in registration order; false when one threw and the entity is now disabled.</summary>
    public bool RestoreLogic(LogicRestoreOrder layer)
    {
        foreach (var logic in _logicComponents)
        {
            if (logic.GetRestoreOrder() != layer)
            {
                continue;
            }

            try
            {
                logic.OnRestore();
            }
            catch (Exception exception)
            {
                Log.Error(EntitySystemTexts.LogicRestoreFailedMessage, layer.ToString(), GameObject.Name);
                Log.Exception(exception);
                DisableAfterFailure();
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes the entity out of play after a failed restore; it keeps its slot, and its saved data stays untouched.</summary>
    public void DisableAfterFailure()
    {
        IsDisabled = true;
        WithdrawFromTicks();
        WithdrawFromFixedTicks();
        GameObject.SetActive(false);
    }

    private static void Register<T>(Dictionary<Type, T> byType, List<T> ordered, T component) where T : Component
    {
        var type = component.GetType();
        if (byType.TryGetValue(type, out var previous))
        {
            ordered[ordered.IndexOf(previous)] = component;
        }
        else
        {
            ordered.Add(component);
        }

        byType[type] = component;
    }
}
