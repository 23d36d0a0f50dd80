using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

namespace Game.Tests.Harness;

/// <summary>Hired people of the running shop, for scenario tests.</summary>
public static class TheStaff
{
    public static ShopLevelLogicController Shop =>
        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

    public static StorekeeperStaffLevelLogicController Storekeepers =>
        LocationLevelManager.GetCurrent()?.GetController<StorekeeperStaffLevelLogicController>() ?? throw new InvalidOperationException("No shop runs.");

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

    /// <summary>Raises the shop to the level, owning at least the number of licences, and closes the level-up dialogs.</summary>
    public static void Reach(int level, int licences = 1)
    {
        var experience = Shop.GetExperienceController()!;
        while (experience.GetLevel() < level)
        {
            experience.AddExperience(experience.GetCurrentRequirement() - experience.GetExperience());
        }

        var licenceController = Shop.GetLicenseController()!;
        foreach (var licence in licenceController.GetAllLicenses().Skip(1).Take(licences - 1))
        {
            licenceController.AddOwnedLicense(licence.Id, notify: false);
        }

        foreach (var dialog in UiManager.Instance!.OpenDialogs.ToList())
        {
            dialog.Close();
        }
    }

    /// <summary>Hires the first storekeeper post as the staff tab does, once the shop qualifies for it; the storekeeper starts working at once.</summary>
    public static StorekeeperStaffLogicComponent HireStorekeeper()
    {
        Reach(6, licences: 3);
        var staff = Shop.GetStaffController()!;
        var post = staff.GetStaffTemplates().First(t => t.Post == ShopStaffPost.Storekeeper);
        if (staff.Hire(post) != ShopStaffManagementStatus.SuccessHired)
        {
            throw new InvalidOperationException("The storekeeper was not hired.");
        }

        return (StorekeeperStaffLogicComponent)staff.GetMember(post.Id)!;
    }

    /// <summary>A storekeeper entity that joins the shop's storekeepers but is never sent to work, for taking jobs by hand.</summary>
    public static StorekeeperStaffLogicComponent IdleStorekeeper()
    {
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager ?? throw new InvalidOperationException("No location runs.");
        var entity = entities.CreateEntity(ShopStaffConstants.StorekeeperEntityTemplate)!;
        entities.RestorePendingEntities();
        return entity.GetLogicComponent<StorekeeperStaffLogicComponent>()!;
    }
}
