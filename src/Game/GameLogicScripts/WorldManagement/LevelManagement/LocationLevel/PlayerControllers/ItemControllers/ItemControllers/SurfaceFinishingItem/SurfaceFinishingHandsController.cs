using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>The hands of a finishing tool: shown, they hand the finish they hold to their tool, while it is in the hands.</summary>
public abstract class SurfaceFinishingHandsController : BaseHandsController
{
    [DataField]
    private SurfaceFinishingItemView? _itemView = null;

    public SurfaceFinishingItemView? ItemView => _itemView;

    protected override void OnShow()
    {
        if (HandsView?.GetCurrentEquipmentManager() is { } manager && ToolOf(manager) is { } tool)
        {
            tool.SetItemView(_itemView);
        }
    }

    /// <summary>This rig's tool when the manager is the one that owns it, else none.</summary>
    protected abstract SurfaceFinishingItemController? ToolOf(ItemEquipmentManager manager);
}
