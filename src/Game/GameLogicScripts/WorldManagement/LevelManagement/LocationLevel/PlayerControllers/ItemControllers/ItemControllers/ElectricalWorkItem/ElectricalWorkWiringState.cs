/*
 * Shows the wiring of one switch, Root, and lets a press wire or unwire a consumer or change the
 * root. Enter finds the root with its own ray, Tick follows the aim and lets EvaluateTarget choose
 * the offer, and OnUse carries the offer out through ApplyWiringAction. ShowWiring takes views
 * from the level's pool and records them in two lists; HideWiring returns what those lists hold,
 * so a view that is taken but not recorded would stay on screen.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>
/// Showing one switch's wiring: a marker on the switch and a wire with a marker to each of its consumers.
/// A consumer under the crosshair is offered to be wired to this switch or, when it already is, unwired;
/// another switch is offered as the one to show. After each press the same object is judged afresh.
/// </summary>
public sealed class ElectricalWorkWiringState(ElectricalWorkItemController controller) : ElectricalWorkItemState(controller)
{
    private readonly List<ElectricalWorkItemConnectionView> _connectionViews = [];
    private readonly List<ElectricalWorkItemSelectedObjectView> _markerViews = [];
    private readonly AimTracker _aim = new();

    /// <summary>
    /// Keeps its value after Exit until the next Enter overwrites it; null when that entry found no
    /// switch.
    /// </summary>
    public ElectricPowerSwitchLogicComponent? Root { get; private set; }

    public bool IsValid { get; private set; }

    public IReadOnlyList<ElectricalWorkItemConnectionView> ConnectionViews => _connectionViews;

    public IReadOnlyList<ElectricalWorkItemSelectedObjectView> MarkerViews => _markerViews;

    /// <summary>Without a switch under the crosshair there is nothing to show, and the tool goes back to choosing one.</summary>
    public override void Enter()
    {
        _aim.Reset();
        Root = EntityController.GetEntityOfHit(Controller.CastTargetRay())?.GetLogicComponent<ElectricPowerSwitchLogicComponent>();
        if (Root is null)
        {
            // Nothing has been drawn yet, so hiding the wiring on the way out finds both lists
            // empty.
            Controller.SwitchItemState(Controller.SelectRootState);
            return;
        }

        ShowWiring();
    }

    public override void Tick(float deltaTime)
    {
        if (_aim.Track(Controller.CastTargetRay()))
        {
            EvaluateTarget();
        }
    }

    public override void OnUse()
    {
        if (!IsValid)
        {
            return;
        }

        ApplyWiringAction();
        // After the reset the next Tick treats the same object as new, so its hint can turn from
        // connect to disconnect without the player looking away.
        _aim.Reset();
        // Until that Tick a further press is ignored, so a quick second press cannot undo the
        // first.
        IsValid = false;
    }

    public override void Exit() => HideWiring();

    private void EvaluateTarget()
    {
        // Consumers are checked before switches, so an object with both components counts as a
        // consumer. ApplyWiringAction keeps the same order, and the two must agree for a press to
        // do what the hint says.
        if (_aim.Target?.GetLogicComponent<ElectricPowerConsumerLogicComponent>() is { } consumer && Root is not null)
        {
            var wired = IsWiredToRoot(consumer);
            Offer(wired ? ElectricalWorkItemConstants.DisconnectFromSwitchKey : ElectricalWorkItemConstants.ConnectToSwitchKey,
                wired ? PlayerActionType.DisconnectElectricalConsumer : PlayerActionType.ConnectElectricalConsumer);
            return;
        }

        // The root itself is not offered, since its wiring is already the one shown.
        if (_aim.Target?.GetLogicComponent<ElectricPowerSwitchLogicComponent>() is { } other && !ReferenceEquals(other, Root))
        {
            Offer(ElectricalWorkItemConstants.SelectRootSwitchKey, PlayerActionType.SelectRootElectricalSwitch);
            return;
        }

        IsValid = false;
        Controller.PlayerLogic.HideActionHint();
        Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
    }

    private void Offer(string hintKey, PlayerActionType action)
    {
        IsValid = true;
        Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(hintKey), action);
        Controller.Interaction.SetAvailableActionType(action);
    }

    /// <summary>
    /// Searches the root's list by reference. Callers must have checked that Root is not null,
    /// because this method does not.
    /// </summary>
    private bool IsWiredToRoot(ElectricPowerConsumerLogicComponent consumer)
    {
        var connected = Root!.GetConnectedConsumers();
        for (var i = 0; i < connected.Count; i++)
        {
            if (ReferenceEquals(connected[i], consumer))
            {
                return true;
            }
        }

        return false;
    }

    private void ApplyWiringAction()
    {
        if (_aim.Target?.GetLogicComponent<ElectricPowerConsumerLogicComponent>() is { } consumer && Root is not null)
        {
            // The link is looked up again at the moment of the press instead of being remembered
            // from the hint. Both calls report whether anything changed, and on false the drawn
            // wires stay as they are.
            var changed = IsWiredToRoot(consumer) ? consumer.DisconnectFromSwitch(Root.Entity, leaveList: true) : consumer.ConnectToSwitch(Root.Entity);
            if (changed)
            {
                ShowWiring();
            }

            return;
        }

        // No comparison with Root is needed here, because EvaluateTarget makes no offer for the
        // root itself.
        if (_aim.Target?.GetLogicComponent<ElectricPowerSwitchLogicComponent>() is { } other)
        {
            Root = other;
            ShowWiring();
        }
    }

    private void ShowWiring()
    {
        // The old views go back first, or each redraw would add a second set on top. With every
        // view available, a switch with 3 consumers ends up with 3 wires and 4 markers, one of
        // them its own.
        HideWiring();
        if (Root is null || LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>() is not { } pool)
        {
            return;
        }

        var rootTransform = Root.Entity.CachedTransform;
        if (Take<ElectricalWorkItemSelectedObjectView>(pool, ElectricalWorkItemConstants.SelectedObjectViewTemplate) is { } rootMarker)
        {
            rootMarker.PlaceAt(rootTransform);
            _markerViews.Add(rootMarker);
        }

        foreach (var consumer in Root.GetConnectedConsumers())
        {
            var consumerTransform = consumer.Entity.CachedTransform;
            if (Take<ElectricalWorkItemConnectionView>(pool, ElectricalWorkItemConstants.ConnectionViewTemplate) is { } wire)
            {
                wire.SetEnds(rootTransform.Position, consumerTransform.Position);
                _connectionViews.Add(wire);
            }

            if (Take<ElectricalWorkItemSelectedObjectView>(pool, ElectricalWorkItemConstants.SelectedObjectViewTemplate) is { } marker)
            {
                marker.PlaceAt(consumerTransform);
                _markerViews.Add(marker);
            }
        }
    }

    private void HideWiring()
    {
        // Without a current level or pool there is nowhere to return the views, so only the lists
        // are emptied.
        var pool = LocationLevelManager.GetCurrent()?.GetController<ObjectPoolManager>();
        if (pool is not null)
        {
            foreach (var wire in _connectionViews)
            {
                pool.ReturnToPool(ElectricalWorkItemConstants.ConnectionViewTemplate, wire);
            }

            foreach (var marker in _markerViews)
            {
                pool.ReturnToPool(ElectricalWorkItemConstants.SelectedObjectViewTemplate, marker);
            }
        }

        // Emptied after the return, so that calling this again cannot hand the same view back
        // twice.
        _connectionViews.Clear();
        _markerViews.Clear();
    }

    /// <summary>
    /// Tries the pool first and spawns a view only when that gives null. If spawning gives null as
    /// well, the caller leaves out that one view and goes on with the rest.
    /// </summary>
    private static T? Take<T>(ObjectPoolManager pool, string template) where T : class, IPoolable =>
        pool.TakeFromPool<T>(template) ?? pool.SpawnNew<T>(template);
}
