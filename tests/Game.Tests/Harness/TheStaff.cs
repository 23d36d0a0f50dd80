using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace Game.Tests.Harness;

/// <summary>Hired people of the running shop, for scenario tests, until the cashier and the storekeeper have entities of their own.</summary>
public static class TheStaff
{
    /// <summary>A restored entity in the location whose logic is a <see cref="StandInStaffMember"/> linked to the post.</summary>
    public static StandInStaffMember Handmade(string staffId)
    {
        var gameObject = new GameObject(staffId);
        var entity = gameObject.AddComponent<EntityController>();
        entity.TemplateName = ShopStaffConstants.CashierEntityTemplate;
        var member = gameObject.AddComponent<StandInStaffMember>();
        var manager = LocationLevelManager.GetCurrent()?.EntitiesManager ?? throw new InvalidOperationException("No location runs.");
        manager.BindSlot(entity, manager.TakeFreeSlot());
        entity.Initialize(EntityTemplatesDatabase.GetInstance().GetTemplate(ShopStaffConstants.CashierEntityTemplate, fromEmptyTemplates: true), manager);
        entity.RestoreData(null);
        manager.RestoreLogicLayers([entity]);
        member.SetStaffId(staffId);
        return member;
    }
}
