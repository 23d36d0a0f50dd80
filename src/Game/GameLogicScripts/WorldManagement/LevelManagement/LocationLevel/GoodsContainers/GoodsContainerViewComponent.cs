using System.Globalization;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>Shows what a box holds: the item's icon and the unit count, both hidden while the box is empty.</summary>
public sealed class GoodsContainerViewComponent : EntityViewComponent
{
    [DataField]
    private WorldText? _amountTextMesh = null;
    [DataField]
    private WorldSpriteController? _icon = null;

    public override void OnCollected() => _icon?.Initialize();

    public override void OnAttached()
    {
        Refresh();
        SubscribeMessage(GoodsContainerConstants.GoodsItemAmountChangedMessage, Refresh);
    }

    private void Refresh()
    {
        if (GetLogicComponent<GoodsContainerLogicComponent>() is not { } box)
        {
            return;
        }

        var item = box.GetGoodsItem();
        var empty = item.IsNull();
        if (_amountTextMesh is not null)
        {
            _amountTextMesh.GameObject.SetActive(!empty);
            _amountTextMesh.Text = string.Format(CultureInfo.InvariantCulture, GoodsContainerConstants.AmountFormat, box.GetAmount());
        }

        if (_icon is not null)
        {
            _icon.GameObject.SetActive(!empty);
            if (!empty)
            {
                _icon.SetSprite(item.Info.Icon);
            }
        }
    }
}
