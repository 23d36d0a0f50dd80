/*
 * Keeps one entry per goods item with its registered placers and their cached total, beside a list
 * of shelves. Initialize reads the templates once into two lookups, item to placer types and type
 * to templates, which the queries at the end use. After that, placers register, report each change
 * through RecountItem and unregister, while shelves register separately. Searches for customers
 * and restocking read these totals and lists, and placing goods is passed on to the shelves
 * themselves.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// The shop's registry of shelves and goods placers and the stock of every goods item on them. It learns
/// from the entity templates which placer types carry which item; shelves and placers are saved as
/// entities, so the registry keeps no save of its own and refills as they restore.
/// </summary>
public sealed class GoodsPlacersLevelLogicController : LevelLogicController
{
    private readonly List<IGoodsPlacersHost> _hosts = [];
    /// <summary>
    /// An item has an entry only while at least one placer is registered for it, even if all of
    /// those are empty.
    /// </summary>
    private readonly Dictionary<ItemBase, GoodsItemPlacersEntry> _entries = [];
    /// <summary>
    /// Holds exactly the keys of _entries, in order of first registration. Both must change
    /// together, since the queries look up every item listed here without checking that it exists.
    /// </summary>
    private readonly List<ItemBase> _entryOrder = [];
    private readonly Dictionary<ItemBase, GoodsPlacerType[]> _itemPlacerTypes = [];
    private readonly Dictionary<GoodsPlacerType, List<EntityTemplate>> _typeTemplates = [];
    /// <summary>
    /// Scratch lists for the random searches, cleared at the start of each and reused to spare
    /// allocations; their contents mean nothing between calls.
    /// </summary>
    private readonly List<IGoodsPlacer> _candidatePlacers = [];
    private readonly List<IGoodsPlacersHost> _candidateHosts = [];
    private bool _slotCollidersEnabled;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        var blocks = new List<GoodsPlacerProperties>();
        foreach (var entityTemplate in EntityTemplatesDatabase.GetInstance().GetAllTemplates())
        {
            // Templates that carry no placer block, or an invalid one, stay out of both lookups.
            if (entityTemplate.GetProperties<GoodsPlacerProperties>() is not { IsValid: true } block)
            {
                continue;
            }

            if (!_typeTemplates.TryGetValue(block.GoodsPlacerType, out var templates))
            {
                templates = [];
                _typeTemplates[block.GoodsPlacerType] = templates;
            }

            templates.Add(entityTemplate);
            blocks.Add(block);
        }

        foreach (var item in ItemBaseManager.GetAll())
        {
            if (item.HasProperty<GoodsProperties>())
            {
                // An item that no template carries gets an empty array, not a missing key. Types
                // follow the template order, which decides what GetPlacerType returns, and a type
                // repeats if several templates pair it with the item.
                _itemPlacerTypes[item] = [.. blocks.Where(b => b.GoodsItemName == item.GetName()).Select(b => b.GoodsPlacerType)];
            }
        }
    }

    public void RegisterHost(IGoodsPlacersHost host)
    {
        if (!_hosts.Contains(host))
        {
            _hosts.Add(host);
        }

        // Runs on a repeated registration too, so a shelf that joins while the colliders are on
        // gets the current state.
        host.SetSlotCollidersEnabled(_slotCollidersEnabled);
    }

    public void UnregisterHost(IGoodsPlacersHost host) => _hosts.Remove(host);

    public List<IGoodsPlacersHost> GetHosts() => _hosts;

    public void RegisterPlacer(IGoodsPlacer placer)
    {
        var item = placer.GoodsItem;
        if (!_entries.TryGetValue(item, out var entry))
        {
            entry = new GoodsItemPlacersEntry();
            _entries[item] = entry;
            _entryOrder.Add(item);
        }
        else if (entry.Placers.Contains(placer))
        {
            return;
        }

        entry.Placers.Add(placer);
        // Counts what the placer holds at this moment; later changes reach the total only through
        // RecountItem.
        entry.TotalAmount += placer.ItemsAmount;
    }

    public void UnregisterPlacer(IGoodsPlacer placer)
    {
        // The entry is found by the item the placer reports now, so that must still be the item it
        // registered under.
        var item = placer.GoodsItem;
        if (!_entries.TryGetValue(item, out var entry) || !entry.Placers.Remove(placer))
        {
            return;
        }

        // Correct only if the total already includes the placer's present amount: with 5 and 3
        // units the total is 8, and removing the second placer leaves 5.
        entry.TotalAmount -= placer.ItemsAmount;
        // The last placer takes the entry and its place in the order with it; an item registered
        // again later goes to the end.
        if (entry.Placers.Count == 0)
        {
            _entries.Remove(item);
            _entryOrder.Remove(item);
        }
    }

    /// <summary>Placers call this after every unit added or taken.</summary>
    public void RecountItem(ItemBase item)
    {
        if (!_entries.TryGetValue(item, out var entry))
        {
            Log.Error(GoodsPlacersConstants.UnregisteredGoodsItemError, item.GetName());
            return;
        }

        // Summed afresh instead of adjusted by a difference, so calling this twice for one change
        // does no harm.
        var total = 0;
        foreach (var placer in entry.Placers)
        {
            total += placer.ItemsAmount;
        }

        entry.TotalAmount = total;
    }

    public int GetTotalAmount(ItemBase item) => _entries.TryGetValue(item, out var entry) ? entry.TotalAmount : 0;

    /// <summary>Grouped by item in the order the items were first stocked, placers in registration order.</summary>
    public List<IGoodsPlacer> GetNotFullPlacers()
    {
        var result = new List<IGoodsPlacer>();
        foreach (var item in _entryOrder)
        {
            // Empty placers count as not full: of 0/10, 9/10 and 10/10, the first two are
            // returned.
            result.AddRange(_entries[item].Placers.Where(p => p.ItemsAmount < p.MaxItemsAmount));
        }

        return result;
    }

    /// <summary>Every item on the shelves now, wished or not; <paramref name="rest"/> is the wished items not among them.</summary>
    public List<ItemBase> SplitStockedItems(IReadOnlyList<ItemBase> wishedItems, out List<ItemBase> rest)
    {
        // Items whose placers are all empty are left out. With A and B stocked and B and C wished,
        // the result is A and B, and the rest is C.
        var stocked = _entryOrder.Where(item => _entries[item].TotalAmount != 0).ToList();
        rest = wishedItems.Where(item => !stocked.Contains(item)).ToList();
        return stocked;
    }

    public IGoodsPlacersHost? FindRandomShelf(IReadOnlyCollection<IGoodsPlacersHost> excludedShelves)
    {
        _candidateHosts.Clear();
        foreach (var host in _hosts)
        {
            // A slot with an empty placer counts as empty, so a shelf of 4 slots with 4 empty ones
            // is passed over, while one with 3 empty has something to offer.
            if (!excludedShelves.Contains(host) && host.GetSlotCount() != host.GetEmptySlotCount())
            {
                _candidateHosts.Add(host);
            }
        }

        return _candidateHosts.Count == 0 ? null : _candidateHosts[EngineRandom.Range(0, _candidateHosts.Count)];
    }

    public IGoodsPlacersHost? FindShelfWithItem(ItemBase item)
    {
        if (!_entries.TryGetValue(item, out var entry) || entry.TotalAmount == 0)
        {
            return null;
        }

        _candidatePlacers.Clear();
        foreach (var placer in entry.Placers)
        {
            if (placer.ItemsAmount > 0)
            {
                _candidatePlacers.Add(placer);
            }
        }

        // The draw is among placers, not shelves, so a shelf with two stocked placers of the item
        // has two entries in it. The result is null as well when the drawn placer sits in no slot.
        return _candidatePlacers.Count == 0 ? null : _candidatePlacers[EngineRandom.Range(0, _candidatePlacers.Count)].Host;
    }

    public bool PlaceItemsOnShelves(ItemBase item, int count)
    {
        var remaining = count;
        // Each shelf gets what the previous one could not take: of 10 units, if the first shelf
        // takes 6, the second is asked for 4. On false, the units already placed stay on the
        // shelves.
        foreach (var host in _hosts)
        {
            if (host.PutItems(item, remaining, out remaining))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The box tool switches the slot colliders on while a box is in the hands.</summary>
    public void SetSlotCollidersEnabled(bool enabled)
    {
        // Shelves are told only on a real change; those that register later get the stored state
        // from RegisterHost.
        if (_slotCollidersEnabled == enabled)
        {
            return;
        }

        _slotCollidersEnabled = enabled;
        foreach (var host in _hosts)
        {
            host.SetSlotCollidersEnabled(enabled);
        }
    }

    public bool CanPlacerTypeHoldItem(GoodsPlacerType placerType, ItemBase item) =>
        _itemPlacerTypes.TryGetValue(item, out var types) && types.Contains(placerType);

    public GoodsPlacerType[]? GetPlacerTypesForItem(ItemBase item) => _itemPlacerTypes.GetValueOrDefault(item);

    /// <summary>
    /// Both type and item name must match, as one type can have templates for several items; the
    /// first match wins. Only templates with a valid block were listed, so the properties are
    /// present.
    /// </summary>
    public EntityTemplate? GetPlacerTemplate(GoodsPlacerType placerType, ItemBase item) =>
        _typeTemplates.TryGetValue(placerType, out var templates)
            ? templates.FirstOrDefault(t => string.Equals(t.GetProperties<GoodsPlacerProperties>()!.GoodsItemName, item.GetName(), StringComparison.Ordinal))
            : null;

    /// <summary>
    /// With several fitting types the first in template order stands for the item; the icon,
    /// storage and tip lookups below all follow this choice, None included.
    /// </summary>
    public GoodsPlacerType GetPlacerType(ItemBase item) =>
        _itemPlacerTypes.TryGetValue(item, out var types) && types.Length > 0 ? types[0] : GoodsPlacerType.None;

    public string GetPlacerIconName(ItemBase item) => GoodsPlacersConstants.GetIconName(GetPlacerType(item));

    public string GetStorageTypeKey(ItemBase item) => GoodsPlacersConstants.GetStorageTypeKey(GetPlacerType(item));

    public string GetPlacerTipKey(ItemBase item) => GoodsPlacersConstants.GetPlacerTipKey(GetPlacerType(item));
}
