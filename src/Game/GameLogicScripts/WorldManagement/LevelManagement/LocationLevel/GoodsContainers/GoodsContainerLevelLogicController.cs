using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>
/// The shop's boxes: the box template of every box type, deliveries stacked at the delivery zone, the
/// registry of every box in the shop and the validator that brings lost boxes back. Boxes are saved as
/// entities, so the registry keeps no save of its own and refills as they restore.
/// </summary>
public sealed class GoodsContainerLevelLogicController : LevelLogicController
{
    private readonly Dictionary<GoodsContainerType, EntityTemplate> _templates = [];
    private readonly List<GoodsContainerLogicComponent> _containers = [];
    private GoodsContainerSpawnZone? _spawnZone;
    private GoodsContainerPositionValidatorController? _validator;

    public GoodsContainerSpawnZone? SpawnZone => _spawnZone;

    public GoodsContainerPositionValidatorController? Validator => _validator;

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _spawnZone = SceneObjects.FindAll<GoodsContainerSpawnZone>().FirstOrDefault();
        foreach (var entityTemplate in EntityTemplatesDatabase.GetInstance().GetAllTemplates())
        {
            if (entityTemplate.GetProperties<GoodsContainerProperties>() is { IsValid: true } block)
            {
                _templates[block.Type] = entityTemplate;
            }
        }

        _validator = SceneObjects.FindAll<GoodsContainerPositionValidatorController>().FirstOrDefault();
        _validator?.Initialize(this);
    }

    public override void Tick(float deltaTime) => _validator?.Tick(deltaTime);

    public override void Dispose() => _validator?.Dispose();

    public EntityTemplate? GetContainerTemplate(GoodsContainerType type) => _templates.GetValueOrDefault(type);

    /// <summary>The supply cart asks before it charges; the delivery zone is never busy.</summary>
    public bool CanSpawn() => true;

    /// <summary>Whether a box of the item can be made: the item has goods data and its box type has a template.</summary>
    public bool CanSpawnContainerOf(ItemBase item) =>
        !item.IsNull() && item.HasProperty<GoodsProperties>() && _templates.ContainsKey(item.GetProperty<GoodsProperties>()!.ContainerType);

    /// <summary>
    /// The whole order in one column at the zone's lowest corner, box on box, in the order's order; the new
    /// boxes restore (and fall under physics) together once all are placed.
    /// </summary>
    public void SpawnDeliveredContainers(IReadOnlyDictionary<ItemBase, int> order)
    {
        ArgumentNullException.ThrowIfNull(order);
        if (EntitiesManager is not { } entities)
        {
            return;
        }

        if (_spawnZone is null)
        {
            Log.Error(GoodsContainerConstants.MissingSpawnZoneError);
        }

        var point = _spawnZone is null ? Vector3.Zero : _spawnZone.GetCenter() - (_spawnZone.GetSize() * 0.5f);
        foreach (var (item, count) in order)
        {
            if (item.IsNull() || !item.HasProperty<GoodsProperties>() || item.GetProperty<GoodsProperties>() is not { } goods)
            {
                continue;
            }

            if (!_templates.TryGetValue(goods.ContainerType, out var template))
            {
                Log.Error(GoodsContainerConstants.MissingContainerTemplateError, GoodsContainerTypeTexts.ToText(goods.ContainerType));
                continue;
            }

            for (var i = 0; i < count; i++)
            {
                if (entities.CreateEntityFromTemplate(template) is not { } entity)
                {
                    continue;
                }

                var halfHeight = entity.GetDataComponent<PhysicallyMovableObjectDataComponent>()?.ObjectBounds.Extents.Y ?? 0f;
                point.Y += halfHeight;
                entity.CachedTransform.SetPositionAndRotation(point, Quaternion.Identity);
                entity.GetLogicComponent<GoodsContainerLogicComponent>()?.Fill(item);
                entity.RegisterForSave();
                point.Y += halfHeight;
            }
        }

        entities.RestorePendingEntities();
    }

    /// <summary>One full box of the item where its template puts it.</summary>
    public GoodsContainerLogicComponent? SpawnContainer(ItemBase item)
    {
        if (item.IsNull() || !item.HasProperty<GoodsProperties>() || item.GetProperty<GoodsProperties>() is not { } goods || EntitiesManager is not { } entities)
        {
            return null;
        }

        if (!_templates.TryGetValue(goods.ContainerType, out var template))
        {
            Log.Error(GoodsContainerConstants.MissingContainerTemplateError, GoodsContainerTypeTexts.ToText(goods.ContainerType));
            return null;
        }

        var box = entities.CreateEntityFromTemplate(template)?.GetLogicComponent<GoodsContainerLogicComponent>();
        if (box is null)
        {
            return null;
        }

        box.Fill(item);
        box.Entity.RegisterForSave();
        entities.RestorePendingEntities();
        return box;
    }

    public void RegisterContainer(GoodsContainerLogicComponent container)
    {
        if (_containers.Contains(container))
        {
            return;
        }

        _containers.Add(container);
        _validator?.Watch(container);
    }

    public void UnregisterContainer(GoodsContainerLogicComponent container)
    {
        _containers.Remove(container);
        _validator?.Unwatch(container);
        EventBus.Raise(GoodsContainerConstants.GoodsContainerDestroyedEvent, container);
    }

    /// <summary>Boxes in hands, on racks and on the floor alike.</summary>
    public int GetTotalAmount(ItemBase item)
    {
        if (item.IsNull())
        {
            return 0;
        }

        var total = 0;
        foreach (var container in _containers)
        {
            if (item.IsSame(container.GetGoodsItem()))
            {
                total += container.GetAmount();
            }
        }

        return total;
    }

    public IReadOnlyList<GoodsContainerLogicComponent> GetContainers() => _containers;

    private LevelEntitiesManager? EntitiesManager => LocationLevelManager?.EntitiesManager;
}
