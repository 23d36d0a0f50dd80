/*
 * Runs one edit of a placed piece, from the ray cast in Enter to the cleanup in Exit. Enter fixes
 * Target, the template Item and its option groups; selecting then changes only the preview held by
 * the target, and confirming pays before applying it. Confirm and cancel both end by switching to
 * the idle state, so the cleanup sits in Exit alone, which the controller also calls when the tool
 * is deactivated. A null Target means no edit is running, and the methods here test for it before
 * acting.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>
/// Editing the piece aimed at: it shows the options tried, stepped through group by group; confirming pays
/// what the dearer options cost more and keeps them, and cancelling, or a payment refused, drops the trial.
/// </summary>
public sealed class FurnitureViewSetEditState(FurnitureViewSetItemController controller) : FurnitureViewSetItemState(controller)
{
    private static readonly FurnitureViewSetProperties NoOptions = new();

    /// <summary>
    /// Option groups of the current target's template; NoOptions outside an edit, so FindGroup
    /// finds nothing and a selection is ignored.
    /// </summary>
    private FurnitureViewSetProperties _properties = NoOptions;

    public FurnitureViewSetLogicComponent? Target { get; private set; }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>
    /// Casts its own ray instead of taking the idle state's target, so the aim may find nothing
    /// editable; it then goes straight back to idle with Target null, which makes Exit skip its
    /// cleanup.
    /// </summary>
    public override void Enter()
    {
        var entity = EntityController.GetEntityOfHit(Controller.CastTargetRay());
        Target = entity?.GetLogicComponent<FurnitureViewSetLogicComponent>();
        if (Target is null)
        {
            Item = ItemBase.Null;
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        if (entity!.GetLogicInterface<IFurnitureObject>() is { } furniture)
        {
            Item = furniture.GetTemplateItem();
        }
        else
        {
            // The edit still starts, but with a null item and therefore no groups to step through.
            Log.Error(FurnitureViewSetItemConstants.NotFurnitureMessage, entity.Name);
            Item = ItemBase.Null;
        }

        _properties = !Item.IsNull() && Item.HasProperty<FurnitureViewSetProperties>() ? Item.GetProperty<FurnitureViewSetProperties>()! : NoOptions;
        Target.SetPreviewMode(true);
        Controller.Input?.SetViewSetOptionGroups(_properties.GroupKeys);
        // Raised last, so that listeners reading the target, item or option groups find them
        // already set.
        EventBus.Raise(FurnitureViewSetItemConstants.TargetFurnitureEntityChangedEvent);
    }

    /// <summary>
    /// Steps one option within the chosen group, wrapping at both ends. With three options, forward
    /// from index 2 gives (2 + 1) % 3 = 0, and back from index 0 gives (0 + 3 - 1) % 3 = 2. An
    /// unknown group or one without options changes nothing.
    /// </summary>
    public override void OnSelectOption(ViewSetOptionChoice choice)
    {
        if (Target is null || FindGroup(choice.GroupKey) is not { } group)
        {
            return;
        }

        var current = Target.GetPreviewOption(group.Key);
        var options = group.Options;
        var index = -1;
        for (var i = 0; i < options.Count; i++)
        {
            if (options[i].Key == current)
            {
                index = i;
                break;
            }
        }

        var count = options.Count;
        if (count == 0)
        {
            return;
        }

        // A piece saved before the group existed has no choice for it yet: a step lands on either end.
        var next = index < 0
            ? choice.Forward != 0 ? 0 : count - 1
            : choice.Forward != 0 ? (index + 1) % count : (index + count - 1) % count;
        Target.SetPreviewOption(group.Key, options[next].Key);
    }

    public override void OnConfirm()
    {
        if (Target is not null)
        {
            var cost = Target.GetPreviewExtraCost(Item);
            // The preview must be applied before the switch below, since Exit ends preview mode
            // and clears Target.
            if (PlayerBalanceManager.GetInstance().TrySpend(cost, EconomyConstants.BuyFurnitureEditReason))
            {
                Target.ApplyPreview();
            }
        }

        Controller.SwitchItemState(Controller.IdleState);
    }

    public override void OnCancel() => Controller.SwitchItemState(Controller.IdleState);

    public override void Exit()
    {
        if (Target is null)
        {
            return;
        }

        // Preview mode ends while Target is still known; the event follows the clearing, so
        // listeners then read a null item and a zero price.
        Target.SetPreviewMode(false);
        Target = null;
        Item = ItemBase.Null;
        _properties = NoOptions;
        Controller.Input?.SetViewSetOptionGroups([]);
        EventBus.Raise(FurnitureViewSetItemConstants.TargetFurnitureEntityChangedEvent);
    }

    private FurnitureViewSetGroup? FindGroup(string key)
    {
        foreach (var group in _properties.Groups)
        {
            if (group.Key == key)
            {
                return group;
            }
        }

        return null;
    }
}
