using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>
/// The skirting strip along the bottom of a wall and the baseboard item fitted to it. The baseboard tool
/// shows its item on the strip as a preview while aiming at it, then fits it; the fitted item is saved
/// with the location.
/// </summary>
public sealed class BaseboardLogicComponent : EntityLogicComponent
{
    private BaseboardDataComponent _data = null!;

    public override void OnInitialize() => _data = HouseDataLookup.DataOf<BaseboardDataComponent>(this);

    public ItemBase GetAppliedItem() => _data.AppliedItem;

    public ItemBase GetPreviewItem() => _data.PreviewItem;

    public BaseboardItemValidationState ValidateItem(ItemBase item)
    {
        if (!IsBaseboard(item))
        {
            return BaseboardItemValidationState.InvalidItem;
        }

        return item.IsSame(_data.AppliedItem) ? BaseboardItemValidationState.SameItem : BaseboardItemValidationState.Valid;
    }

    /// <summary>Without validation: anything but a new baseboard item changes nothing.</summary>
    public void ApplyItem(ItemBase item)
    {
        if (ValidateItem(item) != BaseboardItemValidationState.Valid)
        {
            return;
        }

        _data.AppliedItem = item;
        RaiseMessage(BaseboardConstants.ItemChangedMessage);
        Entity.RegisterForSave();
    }

    /// <summary>Any item; the null item ends the preview.</summary>
    public void SetPreviewItem(ItemBase item)
    {
        _data.PreviewItem = item ?? ItemBase.Null;
        RaiseMessage(BaseboardConstants.PreviewItemChangedMessage);
    }

    public static bool IsBaseboard(ItemBase? item) =>
        item is not null && !item.IsNull() && item.GetProperty<BaseboardProperties>() is { Loaded: true };
}
