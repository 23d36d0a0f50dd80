using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Resources;

namespace CoreScripts.EntitySystem;

public partial class EntityController
{
    public void AddTickable(ITickable tickable)
    {
        if (IsDisabled || IsDestroyRequested || !_tickables.Add(tickable))
        {
            return;
        }

        if (!IsTickEnrolled)
        {
            Manager.AddTickable(this);
            IsTickEnrolled = true;
        }
    }

    /// <summary>Safe during a pass; the entity leaves the manager's ticks with its last tickable.</summary>
    public void RemoveTickable(ITickable tickable)
    {
        if (_tickables.Remove(tickable) && _tickables.Count == 0)
        {
            WithdrawFromTicks();
        }
    }

    public void AddFixedTickable(IFixedTickable tickable)
    {
        if (IsDisabled || IsDestroyRequested || !_fixedTickables.Add(tickable))
        {
            return;
        }

        if (!IsFixedTickEnrolled)
        {
            Manager.AddFixedTickable(this);
            IsFixedTickEnrolled = true;
        }
    }

    /// <summary>Keeps the order of the rest and is safe during a step; the entity leaves the manager's steps with its last tickable.</summary>
    public void RemoveFixedTickable(IFixedTickable tickable)
    {
        if (_fixedTickables.Remove(tickable) && _fixedTickables.Count == 0)
        {
            WithdrawFromFixedTicks();
        }
    }

    /// <summary>The last-added tickable first; one added during the pass waits for the next.</summary>
    public virtual void Tick(float delta) => _tickables.Run(delta, static (tickable, step) => tickable.Tick(step));

    public virtual void FixedTick(float delta) => _fixedTickables.Run(delta, static (tickable, step) => tickable.FixedTick(step));

    private void WithdrawFromTicks()
    {
        if (IsTickEnrolled)
        {
            Manager.RemoveTickable(this);
            IsTickEnrolled = false;
        }
    }

    private void WithdrawFromFixedTicks()
    {
        if (IsFixedTickEnrolled)
        {
            Manager.RemoveFixedTickable(this);
            IsFixedTickEnrolled = false;
        }
    }
}
