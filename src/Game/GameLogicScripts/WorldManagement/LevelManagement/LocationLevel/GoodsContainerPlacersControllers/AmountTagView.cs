using System.Globalization;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>The tag in front of a rack slot: the stack's item icon and the units of its contiguous boxes from the bottom.</summary>
public sealed class AmountTagView : PoolableBehaviour
{
    [DataField]
    private WorldText? _amountTextMesh = null;
    [DataField]
    private WorldSpriteController? _icon = null;
    [DataField]
    private List<EntityLodGroup> _lodGroups = [];
    [DataField]
    private InteractionPoint? _interactionPoint = null;

    private GoodsContainerPlacerLogicComponent? _placer;

    public GoodsContainerPlacerLogicComponent? Placer => _placer;

    public string Text => _amountTextMesh?.Text ?? string.Empty;

    public override void OnTakenFromPool() => GameObject.SetActive(true);

    public override void OnReturnedToPool()
    {
        GameObject.SetActive(false);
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
        _interactionPoint?.SetTarget(placer.Entity, GoodsContainerPlacersConstants.AmountTagLinkId);
        Refresh();
        placer.SubscribeMessage(GoodsContainerPlacersConstants.ChangedSlotPlacedContainerMessage, OnPlacerChanged);
    }

    public void Refresh()
    {
        if (_placer is null)
        {
            return;
        }

        var item = _placer.GetGoodsItem();
        _icon?.ShowSprite(item.IsNull() ? null : item.Info.Icon);

        if (_amountTextMesh is not null)
        {
            _amountTextMesh.Text = string.Format(CultureInfo.InvariantCulture, GoodsContainerPlacersConstants.AmountFormat, _placer.GetTotalAmount());
        }
    }

    /// <summary>Shows the group of the level, the last one past the list's end, and none while disabled.</summary>
    public void SetLodState(EntityLodState state)
    {
        var shown = state == EntityLodState.Disabled ? -1 : Math.Min((int)state, _lodGroups.Count - 1);
        for (var i = 0; i < _lodGroups.Count; i++)
        {
            _lodGroups[i].SetVisible(i == shown);
        }
    }

    protected override void OnInitialize()
    {
        _icon?.Initialize();
        foreach (var group in _lodGroups)
        {
            group.Initialize();
        }
    }

    private void OnPlacerChanged(int spotIndex) => Refresh();
}
