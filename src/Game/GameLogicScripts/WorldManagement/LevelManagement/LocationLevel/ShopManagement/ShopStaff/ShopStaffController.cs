using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>
/// The shop's hired staff: hiring pays the price and sends a new person to work, firing sends the person
/// away, and at 21:00 each day's salaries are paid as far as the money goes; whoever the balance cannot pay
/// half a salary leaves, and the player is told how many did. A hired post keeps its person's entity
/// linked by the post's id; a hired post whose person is missing on load gets a new one.
/// </summary>
public sealed class ShopStaffController
{
    private readonly ShopStaffTemplates _templates;
    private readonly ShopStaffControllerSaveModel _saveModel;
    private readonly ShopExperienceController _experience;
    private readonly ShopGoodsLicenseController _licenses;
    private readonly List<string> _hiredIds;
    private readonly Dictionary<string, ShopStaffMember> _members = new(StringComparer.Ordinal);
    private readonly List<ShopStaffTemplate> _leaving = [];
    private bool _isDailySalaryCharged;
    private object? _owner;

    public ShopStaffController(ShopStaffTemplates templates, ShopStaffControllerSaveModel saveModel, ShopExperienceController experience, ShopGoodsLicenseController licenses)
    {
        _templates = templates;
        _saveModel = saveModel;
        _experience = experience;
        _licenses = licenses;
        _hiredIds = [.. saveModel.HiredStaffIds.GetValues()];
        _isDailySalaryCharged = saveModel.IsDailySalaryCharged.Get();
    }

    /// <summary>The hired posts' ids in the order they were hired.</summary>
    public IReadOnlyList<string> HiredStaffIds => _hiredIds;

    public bool IsDailySalaryCharged => _isDailySalaryCharged;

    public IReadOnlyList<ShopStaffTemplate> GetStaffTemplates() => _templates.Items;

    public bool IsHired(ShopStaffTemplate template) => _hiredIds.Contains(template.Id);

    /// <summary>The person working the post; none when nobody could be spawned for it.</summary>
    public ShopStaffMember? GetMember(string staffId) => _members.GetValueOrDefault(staffId);

    /// <summary>Checks the post, the shop level and a storekeeper's licences before anything is paid; then pays and hires.</summary>
    public ShopStaffManagementStatus Hire(ShopStaffTemplate template)
    {
        if (IsHired(template))
        {
            return ShopStaffManagementStatus.ErrorAlreadyHired;
        }

        if (!_experience.IsLevelReached(template.ReqShopLevel))
        {
            return ShopStaffManagementStatus.ErrorReqShopLevel;
        }

        if (template.Post == ShopStaffPost.Storekeeper && _licenses.GetOwnedLicenseCount() < template.ReqLicensesCount)
        {
            return ShopStaffManagementStatus.ErrorReqLicensesCount;
        }

        if (!PlayerBalanceManager.GetInstance().TrySpend(template.HirePrice, EconomyConstants.ShopStaffHireMoneyConsumerReason))
        {
            return ShopStaffManagementStatus.ErrorNotEnoughMoney;
        }

        _hiredIds.Add(template.Id);
        _saveModel.HiredStaffIds.Add(template.Id);
        if (SpawnMember(template.Id) is { } member)
        {
            _members[template.Id] = member;
            PlaceAtMarker(member, rest: false);
            member.StartWork();
        }

        EventBus.Raise(ShopStaffConstants.ShopStaffHiredEvent, template);
        EventBus.Raise(ShopStaffConstants.ShopStaffHiringStateChangedEvent, template);
        return ShopStaffManagementStatus.SuccessHired;
    }

    public ShopStaffManagementStatus Fire(ShopStaffTemplate template)
    {
        if (!IsHired(template))
        {
            return ShopStaffManagementStatus.ErrorNotHired;
        }

        _hiredIds.Remove(template.Id);
        _saveModel.HiredStaffIds.Remove(template.Id);
        if (_members.Remove(template.Id, out var member))
        {
            member.StopWork();
            member.GetEntity().RequestDestroy();
        }

        EventBus.Raise(ShopStaffConstants.ShopStaffFiredEvent, template);
        EventBus.Raise(ShopStaffConstants.ShopStaffHiringStateChangedEvent, template);
        return ShopStaffManagementStatus.SuccessFired;
    }

    /// <summary>
    /// Links every hired post to its person among the location's entities, or spawns a new one, sends each
    /// to a rest point and to work, and starts listening to the clock for the salaries. The subscription is
    /// made under the owner's name (the shop controller), so it goes with the shop however the shop ends.
    /// </summary>
    public void Start(object owner)
    {
        var entities = LocationLevelManager.GetCurrent()?.EntitiesManager;
        var present = entities?.FindEntities(static entity => entity.GetLogicInterface<ShopStaffMember>() is not null) ?? [];
        foreach (var id in _hiredIds)
        {
            ShopStaffMember? member = null;
            foreach (var entity in present)
            {
                if (entity.GetLogicInterface<ShopStaffMember>() is { } candidate && candidate.GetStaffId() == id)
                {
                    member = candidate;
                    break;
                }
            }

            if (member is null)
            {
                Log.Warning(ShopStaffConstants.MissingEntityMessage, id);
                member = SpawnMember(id);
            }

            if (member is not null)
            {
                _members[id] = member;
                PlaceAtMarker(member, rest: true);
                member.StartWork();
            }
        }

        _owner = owner;
        EventBus.Subscribe(owner, GameTimeConstants.GameTimeChangedEvent, OnGameTimeChanged);
    }

    public void Unsubscribe()
    {
        if (_owner is null)
        {
            return;
        }

        EventBus.Unsubscribe(_owner, GameTimeConstants.GameTimeChangedEvent, OnGameTimeChanged);
        _owner = null;
    }

    /// <summary>
    /// Once a day: each hired person in order of hiring is paid from the balance as it stands after the ones
    /// before; one the balance cannot pay half a salary gets what there is and leaves.
    /// </summary>
    public void ChargeDailySalaries()
    {
        if (_isDailySalaryCharged)
        {
            return;
        }

        Log.Info(ShopStaffConstants.ChargeStartedMessage);
        var wallet = PlayerBalanceManager.GetInstance();
        _leaving.Clear();
        foreach (var id in _hiredIds)
        {
            if (_templates.Find(id) is not { } template)
            {
                Log.Warning(ShopStaffConstants.MissingTemplateMessage, id);
                continue;
            }

            var salary = template.DailySalary;
            var balance = wallet.GetBalance();
            double amount;
            if (balance < ShopStaffConstants.LeavingSalaryShare * salary)
            {
                amount = Math.Max(0, balance);
                _leaving.Add(template);
            }
            else
            {
                amount = Math.Min(salary, balance);
            }

            wallet.TrySpend(amount, EconomyConstants.ShopStaffSalaryMoneyConsumerReason);
        }

        Log.Info(ShopStaffConstants.PendingToLeaveMessage, _leaving.Count);
        foreach (var template in _leaving)
        {
            if (Fire(template) != ShopStaffManagementStatus.SuccessFired)
            {
                Log.Warning(ShopStaffConstants.FireOnChargeFailedMessage, template.Id);
            }
        }

        if (_leaving.Count > 0)
        {
            UiManager.Instance?.ShowDialog(ShopStaffConstants.ShopStaffFiringInfoDialogName, ViewParameters.Of(ShopStaffConstants.StaffLeftCountParam, _leaving.Count));
        }

        _leaving.Clear();
        SetDailySalaryCharged(true);
        Log.Info(ShopStaffConstants.ChargeFinishedMessage);
    }

    public void ResetDailySalaryFlag() => SetDailySalaryCharged(false);

    private static Vector3? MarkerPosition(bool rest)
    {
        if (LocationLevelManager.GetCurrent()?.GetController<SceneSetupLevelLogicController>() is not { } sceneSetup)
        {
            Log.Error(ShopStaffConstants.MissingSceneSetupMessage);
            return null;
        }

        var type = rest ? SceneSetupMarkerType.StaffRestPoint : SceneSetupMarkerType.StaffSpawnPoint;
        if (sceneSetup.GetRandomMarker(type) is not { } marker)
        {
            Log.Error(ShopStaffConstants.MissingMarkerMessage, type);
            return null;
        }

        return marker.Position;
    }

    private static void PlaceAtMarker(ShopStaffMember member, bool rest)
    {
        if (MarkerPosition(rest) is { } position)
        {
            member.PlaceAt(position);
        }
    }

    private static string? EntityTemplateOf(ShopStaffPost post) => post switch
    {
        ShopStaffPost.Cashier => ShopStaffConstants.CashierEntityTemplate,
        ShopStaffPost.Storekeeper => ShopStaffConstants.StorekeeperEntityTemplate,
        _ => null,
    };

    // The person's entity, linked to the post and saved with the location; an entity without a staff
    // member's logic is no person and goes again at once.
    private ShopStaffMember? SpawnMember(string staffId)
    {
        if (_templates.Find(staffId) is not { } template)
        {
            Log.Warning(ShopStaffConstants.MissingTemplateMessage, staffId);
            return null;
        }

        ShopStaffMember? member = null;
        if (EntityTemplateOf(template.Post) is { } entityTemplate && LocationLevelManager.GetCurrent()?.EntitiesManager is { } entities
            && entities.CreateEntity(entityTemplate) is { } entity)
        {
            entities.RestorePendingEntities();
            member = entity.GetLogicInterface<ShopStaffMember>();
            if (member is null)
            {
                entity.RequestDestroy();
            }
        }

        if (member is null)
        {
            Log.Error(ShopStaffConstants.SpawnFailedMessage, staffId);
            return null;
        }

        member.SetStaffId(staffId);
        member.GetEntity().RegisterForSave();
        return member;
    }

    private void SetDailySalaryCharged(bool charged)
    {
        _isDailySalaryCharged = charged;
        _saveModel.IsDailySalaryCharged.Set(charged);
    }

    private void OnGameTimeChanged()
    {
        if (WorldManager.GetInstance().GetGameTimeManager().GetMinuteOfDay() == ShopStaffConstants.SalaryMinuteOfDay)
        {
            ChargeDailySalaries();
        }
    }
}
