using System.Globalization;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// The pooled tag in front of an occupied shelf slot: it shows the icon of the placer's item beside the
/// player's price of it, "-" until one is set, follows that item's price changes as its shelf passes them
/// on, and is what the player aims at to open the price dialog.
/// </summary>
public sealed class PriceTagView : PoolableBehaviour
{
    [DataField]
    private WorldText? _priceTextMesh = null;

    [DataField]
    private WorldSpriteController? _icon = null;

    [DataField]
    private List<EntityLodGroup> _lodGroups = [];

    [DataField]
    private InteractionPoint? _interactionPoint = null;

    private GoodsPlacerLogicComponent? _placer;

    public GoodsPlacerLogicComponent? Placer => _placer;

    public string PriceText => _priceTextMesh?.Text ?? string.Empty;

    public WorldSpriteController? Icon => _icon;

    public InteractionPoint? InteractionPoint => _interactionPoint;

    public IReadOnlyList<EntityLodGroup> LodGroups => _lodGroups;

    public override void OnTakenFromPool() => GameObject.SetActive(true);

    public override void OnReturnedToPool()
    {
        GameObject.SetActive(false);
        _placer = null;
        _interactionPoint?.SetTarget(null, GoodsPlacersConstants.PriceTagLinkId);
    }

    public void Bind(GoodsPlacerLogicComponent placer)
    {
        ArgumentNullException.ThrowIfNull(placer);
        _placer = placer;
        _interactionPoint?.SetTarget(placer.Entity, GoodsPlacersConstants.PriceTagLinkId);
        Refresh();
    }

    public void Refresh()
    {
        if (_placer is null)
        {
            return;
        }

        var item = _placer.GetGoodsItem();
        // The null item (a name the game data lacks) has no icon: its quad is hidden rather than logged as a missing sprite.
        _icon?.ShowSprite(item.IsNull() ? null : item.Info.Icon);

        if (_priceTextMesh is null)
        {
            return;
        }

        var prices = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController();
        _priceTextMesh.Text = prices is not null && prices.TryGetPlayerPrice(item, out var price)
            ? price.ToString(CultureInfo.InvariantCulture)
            : GoodsPlacersConstants.NoPriceText;
    }

    /// <summary>Group i is level i; a level beyond the list shows the last group.</summary>
    public void SetLodState(EntityLodState state)
    {
        var index = (int)state;
        var shown = index < 0 || _lodGroups.Count == 0 ? -1 : Math.Min(index, _lodGroups.Count - 1);
        for (var i = 0; i < _lodGroups.Count; i++)
        {
            if (i != shown)
            {
                _lodGroups[i].Hide();
            }
        }

        if (shown >= 0)
        {
            _lodGroups[shown].Show();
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

    public void OnPlayerChangedGoodsPrice(ItemBase item)
    {
        if (_placer is not null && _placer.GetGoodsItem().IsSame(item))
        {
            Refresh();
        }
    }
}
