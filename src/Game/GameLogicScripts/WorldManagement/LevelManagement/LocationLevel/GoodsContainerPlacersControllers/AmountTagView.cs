using System.Globalization;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>The tag in front of a rack slot: the stack's item icon and the units of its contiguous boxes from the bottom.</summary>
public sealed class AmountTagView : SlotTagView
{
    [DataField]
    private WorldText? _amountTextMesh = null;

    private GoodsContainerPlacerLogicComponent? _placer;

    public GoodsContainerPlacerLogicComponent? Placer => _placer;

    public string Text => _amountTextMesh?.Text ?? string.Empty;

    public override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        if (_placer is not null)
        {
            _placer.UnsubscribeMessage(_placer.Entity, GoodsContainerPlacersConstants.ChangedSlotPlacedContainerMessage, OnPlacerChanged);
            _placer = null;
        }
    }

    public void Bind(GoodsContainerPlacerLogicComponent placer)
    {
        if (ReferenceEquals(_placer, placer))
        {
            Refresh();
            return;
        }

        if (_placer is not null)
        {
            _placer.UnsubscribeMessage(_placer.Entity, GoodsContainerPlacersConstants.ChangedSlotPlacedContainerMessage, OnPlacerChanged);
        }

        _placer = placer;
        // No component of the stack answers this link id: the tag only stops the look ray in front of the slot.
        InteractionPoint?.SetTarget(placer.Entity, GoodsContainerPlacersConstants.AmountTagLinkId);
        Refresh();
        placer.SubscribeMessage(GoodsContainerPlacersConstants.ChangedSlotPlacedContainerMessage, OnPlacerChanged);
    }

    public void Refresh()
    {
        if (_placer is null)
        {
            return;
        }

        ShowIconOf(_placer.GetGoodsItem());
        if (_amountTextMesh is not null)
        {
            _amountTextMesh.Text = string.Format(CultureInfo.InvariantCulture, GoodsContainerPlacersConstants.AmountFormat, _placer.GetTotalAmount());
        }
    }

    private void OnPlacerChanged(int spotIndex) => Refresh();
}
