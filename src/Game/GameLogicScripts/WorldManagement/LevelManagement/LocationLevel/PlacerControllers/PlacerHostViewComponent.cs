using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>Shows what an empty slot of the host looks like, such as the bare frame of an opening, while no door or window is in it.</summary>
public sealed class PlacerHostViewComponent : EntityViewComponent
{
    [DataField]
    private List<PlacerSlotViewData> _placerSlotViewData = [];

    private PlacerHostLogicComponent? _host;

    public override void OnAttached()
    {
        _host = GetLogicComponent<PlacerHostLogicComponent>();
        Refresh();
        SubscribeMessage(PlacerConstants.FurniturePlacedAtSlotMessage, OnSlotChanged);
        SubscribeMessage(PlacerConstants.FurnitureRemovedFromSlotMessage, OnSlotChanged);
    }

    private void OnSlotChanged(PlacerDependentFurnitureLogicComponent? furniture) => Refresh();

    private void Refresh()
    {
        foreach (var view in _placerSlotViewData)
        {
            view.FreeView?.SetActive(_host is not null && _host.IsSlotFree(view.SlotIndex));
        }
    }
}
