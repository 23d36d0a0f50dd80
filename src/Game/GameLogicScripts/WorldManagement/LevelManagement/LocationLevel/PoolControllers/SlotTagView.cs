using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>
/// A pooled tag in front of a slot of a shelf or a rack: the icon of the slot's item, one group of parts for
/// each level of detail, and the point the player aims at. It shows while it is out of its pool.
/// </summary>
public abstract class SlotTagView : PoolableBehaviour
{
    [DataField]
    private WorldSpriteController? _icon = null;

    [DataField]
    private List<EntityLodGroup> _lodGroups = [];

    [DataField]
    private InteractionPoint? _interactionPoint = null;

    public WorldSpriteController? Icon => _icon;

    public InteractionPoint? InteractionPoint => _interactionPoint;

    public IReadOnlyList<EntityLodGroup> LodGroups => _lodGroups;

    public override void OnTakenFromPool() => GameObject.SetActive(true);

    public override void OnReturnedToPool() => GameObject.SetActive(false);

    /// <summary>
    /// Group i is level i; a level beyond the list shows the last group, and none shows while disabled. The
    /// others are hidden before the level's own is shown, since groups may share parts (the card behind the
    /// price shows at every level).
    /// </summary>
    public void SetLodState(EntityLodState state)
    {
        var shown = state == EntityLodState.Disabled ? -1 : Math.Min((int)state, _lodGroups.Count - 1);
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

    // The null item (a name the game data lacks) has no icon: its quad is hidden rather than logged as a missing sprite.
    protected void ShowIconOf(ItemBase item) => _icon?.ShowSprite(item.IsNull() ? null : item.Info.Icon);

    protected override void OnInitialize()
    {
        _icon?.Initialize();
        foreach (var group in _lodGroups)
        {
            group.Initialize();
        }
    }
}
