using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>Hands holding the putty knife, which they hand to the knife's tool while it is in the hands.</summary>
public sealed class PuttyKnifeHandsController : BaseHandsController
{
    [DataField]
    private PuttyKnifeItemView? _itemView = null;

    protected override void OnShow()
    {
        if (HandsView?.GetCurrentEquipmentManager() is PuttyKnifeEquipmentManager manager)
        {
            manager.GetController().SetItemView(_itemView);
        }
    }
}
