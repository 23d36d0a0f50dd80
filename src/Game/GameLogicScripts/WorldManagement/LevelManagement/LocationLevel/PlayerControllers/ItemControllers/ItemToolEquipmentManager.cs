using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// The family of one item category, worked with one tool: equipping hands the item to the tool and
/// switches it on, putting it away switches it off and forgets the item, and the tool is ticked while
/// it is on.
/// </summary>
public abstract class ItemToolEquipmentManager<TTool>(ItemCategory category, string toolName) : ItemEquipmentManager
    where TTool : class, IItemTool
{
    private TTool? _tool;

    // The null item while the tool is put away.
    private ItemBase _item = ItemBase.Null;

    /// <summary>None before the initialisation.</summary>
    protected TTool? Tool => _tool;

    public TTool GetController() =>
        _tool ?? throw new InvalidOperationException($"The {toolName} is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.Of(item) == category;

    public override void Equip(object item)
    {
        _item = item as ItemBase ?? ItemBase.Null;
        var tool = GetController();
        tool.SetItem(_item);
        tool.Activate();
    }

    public override void Unequip()
    {
        if (_tool is { IsActive: true })
        {
            _tool.Deactivate();
        }

        _item = ItemBase.Null;
    }

    protected override object? OnGetEquippedObject() => _item.IsNull() ? null : _item;

    protected override void OnInitialize() => _tool = CreateTool(PlayerEntity);

    protected override void OnUpdate(float deltaTime)
    {
        if (_tool is { IsActive: true })
        {
            _tool.Tick(deltaTime);
        }
    }

    protected abstract TTool CreateTool(EntityController player);
}
