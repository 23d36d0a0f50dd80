using System.Globalization;
using CoreScripts.EntitySystem;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>Shows what a box holds: the item's icon and the unit count, both hidden while the box is empty.</summary>
public sealed class GoodsContainerViewComponent : EntityViewComponent
{
    // Every unit a storekeeper or the player moves changes the count: the counts a box holds are printed once.
    private static readonly string[] CommonAmountTexts = [.. Enumerable.Range(0, 256).Select(FormatAmount)];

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
            var amount = box.GetAmount();
            _amountTextMesh.Text = amount >= 0 && amount < CommonAmountTexts.Length ? CommonAmountTexts[amount] : FormatAmount(amount);
        }

        _icon?.ShowSprite(empty ? null : item.Info.Icon);
    }

    private static string FormatAmount(int amount) => string.Format(CultureInfo.InvariantCulture, GoodsContainerConstants.AmountFormat, amount);
}
