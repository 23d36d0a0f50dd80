using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// A family whose tool is not in the game yet: it knows its objects, so that they reach no other manager,
/// and refuses them with a log line, leaving the player with what is held.
/// </summary>
public abstract class PendingToolEquipmentManager : ItemEquipmentManager
{
    public override bool CanEquip(object item)
    {
        if (Accepts(item))
        {
            Log.Warning(ItemEquipmentConstants.ToolNotBuiltMessage, GetType().Name, item);
        }

        return false;
    }

    public override void Equip(object item)
    {
    }

    public override void Unequip()
    {
    }

    protected override object? OnGetEquippedObject() => null;
}
