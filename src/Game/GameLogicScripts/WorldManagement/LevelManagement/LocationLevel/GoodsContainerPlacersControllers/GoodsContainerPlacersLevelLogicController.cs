using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>
/// The shop's store racks and their box stacks: which stack template fits which rack slot kind and box
/// type, the stacks with room left and the units on them. Racks and stacks are saved as entities, so the
/// registry keeps no save of its own and refills as they restore.
/// </summary>
public sealed class GoodsContainerPlacersLevelLogicController : LevelLogicController
{
    private readonly List<GoodsContainerPlacersHostLogicComponent> _hosts = [];
    private readonly List<GoodsContainerPlacerLogicComponent> _placers = [];
    private readonly Dictionary<GoodsContainerPlacerType, List<GoodsContainerPlacerTemplateEntry>> _templates = [];
    private bool _slotCollidersEnabled;

    public IReadOnlyList<GoodsContainerPlacersHostLogicComponent> Hosts => _hosts;

    public IReadOnlyList<GoodsContainerPlacerLogicComponent> Placers => _placers;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        foreach (var entityTemplate in EntityTemplatesDatabase.GetInstance().GetAllTemplates())
        {
            if (entityTemplate.GetProperties<GoodsContainerPlacerProperties>() is not { IsValid: true } block)
            {
                continue;
            }

            if (!_templates.TryGetValue(block.GoodsContainerPlacerType, out var entries))
            {
                entries = [];
                _templates[block.GoodsContainerPlacerType] = entries;
            }

            entries.Add(new GoodsContainerPlacerTemplateEntry(block.GoodsContainerType, entityTemplate));
        }
    }

    public void RegisterHost(GoodsContainerPlacersHostLogicComponent host)
    {
        if (!_hosts.Contains(host))
        {
            _hosts.Add(host);
        }

        host.SetSlotCollidersEnabled(_slotCollidersEnabled);
    }

    public void UnregisterHost(GoodsContainerPlacersHostLogicComponent host) => _hosts.Remove(host);

    public void RegisterPlacer(GoodsContainerPlacerLogicComponent placer)
    {
        if (!_placers.Contains(placer))
        {
            _placers.Add(placer);
        }
    }

    public void UnregisterPlacer(GoodsContainerPlacerLogicComponent placer) => _placers.Remove(placer);

    public List<GoodsContainerPlacerLogicComponent> GetNotFullPlacers() => _placers.FindAll(placer => placer.HasFreeSpot());

    public int GetTotalAmount(ItemBase item)
    {
        if (item.IsNull())
        {
            return 0;
        }

        var total = 0;
        foreach (var placer in _placers)
        {
            if (item.IsSame(placer.GetGoodsItem()))
            {
                total += placer.GetTotalAmount();
            }
        }

        return total;
    }

    /// <summary>The box tool switches the slot colliders on while a box is in the hands.</summary>
    public void SetSlotCollidersEnabled(bool enabled)
    {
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

    public bool HasPlacerTemplate(GoodsContainerPlacerType placerType, GoodsContainerType containerType) =>
        GetPlacerTemplate(placerType, containerType) is not null;

    /// <summary>
    /// The player's way of putting a box onto a rack slot: a slot without a stack, or with an empty one made
    /// for another box type and item, gets a new stack made for the box's type; the box then goes onto the
    /// stack's lowest free spot if the stack accepts it.
    /// </summary>
    public bool PlaceContainerIntoSlot(GoodsContainerPlacersHostLogicComponent host, int slotIndex, GoodsContainerLogicComponent container)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(container);
        var slotType = host.GetSlotPlacerType(slotIndex);
        var containerType = container.GetContainerType();
        if (GetPlacerTemplate(slotType, containerType) is not { } template)
        {
            return false;
        }

        var placer = host.GetPlacerInSlot(slotIndex);
        if (placer is not null && placer.IsEmpty() && !placer.GetGoodsItem().IsSame(container.GetGoodsItem()) && placer.GetContainerType() != containerType)
        {
            placer.Destroy();
            placer = null;
        }

        if (placer is null)
        {
            if (LocationLevelManager?.EntitiesManager is not { } entities
                || entities.CreateEntityFromTemplate(template)?.GetLogicComponent<GoodsContainerPlacerLogicComponent>() is not { } made)
            {
                return false;
            }

            made.AttachToHostSlot(host, slotIndex);
            made.Entity.RegisterForSave();
            entities.RestorePendingEntities();
            placer = made;
        }

        var spot = placer.GetFirstFreeSpot();
        if (!placer.CanAccept(containerType, container.GetGoodsItem()) || spot == -1)
        {
            return false;
        }

        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, GoodsContainerPlacersConstants.BoxDropSound, loop: false);
        return container.PlaceIntoPlacer(placer, spot);
    }

    public EntityTemplate? GetPlacerTemplate(GoodsContainerPlacerType placerType, GoodsContainerType containerType) =>
        _templates.TryGetValue(placerType, out var entries)
            ? entries.FirstOrDefault(entry => entry.ContainerType == containerType)?.Template
            : null;
}
