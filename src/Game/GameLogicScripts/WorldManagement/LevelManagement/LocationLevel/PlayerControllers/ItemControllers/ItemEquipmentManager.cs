using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// One family of things the player can hold: it decides whether it takes an object, creates its tools once
/// and switches them on and off. The equipment asks the managers in a fixed order; the first that takes
/// an object becomes current.
/// </summary>
public abstract class ItemEquipmentManager
{
    private EntityController? _playerEntity;

    public EntityController PlayerEntity => _playerEntity ?? throw new InvalidOperationException("The equipment manager is used before its initialisation.");

    /// <summary>Whether the object is of this family, whatever the tool's readiness.</summary>
    public abstract bool Accepts(object item);

    /// <summary>Whether this manager takes the object now.</summary>
    public virtual bool CanEquip(object item) => Accepts(item);

    public abstract void Equip(object item);

    public abstract void Unequip();

    public void Initialize(EntityController playerEntity)
    {
        _playerEntity = playerEntity;
        OnInitialize();
    }

    public object? GetEquippedObject() => OnGetEquippedObject();

    public void Tick(float deltaTime) => OnUpdate(deltaTime);

    protected abstract object? OnGetEquippedObject();

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }
}
