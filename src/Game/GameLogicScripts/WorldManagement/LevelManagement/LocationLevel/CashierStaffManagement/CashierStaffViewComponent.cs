using CoreScripts.EntitySystem;
using Engine.Animation;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>The cashier's hands: it reaches for each unit it takes from the belt.</summary>
public sealed class CashierStaffViewComponent : EntityViewComponent
{
    private Animator? _animator;

    public override void OnAttached()
    {
        _animator = GetComponent<Animator>();
        SubscribeMessage(CashierStaffConstants.GoodsTakenFromBeltMessage, OnGoodsTaken);
    }

    private void OnGoodsTaken() => _animator?.SetTrigger(CashierStaffConstants.TakeTrigger);
}
