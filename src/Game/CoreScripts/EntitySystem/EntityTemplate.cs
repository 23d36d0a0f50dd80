using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Json;

namespace CoreScripts.EntitySystem;

/// <summary>A named recipe for an entity: the object template to instantiate, the placement preview and the kind's property blocks.</summary>
public sealed class EntityTemplate(string name, string objectTemplateKey, string placementTemplateKey, IReadOnlyList<EntityTemplateProperties> propertyBlocks)
{
    public string Name { get; } = name;

    /// <summary>Resource key of the object template whose root carries the <see cref="EntityController"/>.</summary>
    public string ObjectTemplateKey { get; } = objectTemplateKey;

    /// <summary>Resource key of the preview the furniture tools show while placing.</summary>
    public string PlacementTemplateKey { get; } = placementTemplateKey;

    /// <summary>At most one block per kind, in registry order.</summary>
    public IReadOnlyList<EntityTemplateProperties> PropertyBlocks { get; } = propertyBlocks;

    public static EntityTemplate FromJson(string name, JsonNode json)
    {
        var blocks = json.TryGetNode(EntitySystemTexts.PropertiesKey, out var properties)
            ? EntityTemplatePropertiesRegistry.CreateAll(properties)
            : [];
        return new EntityTemplate(
            name,
            json.GetString(EntitySystemTexts.PrefabKey),
            json.GetString(EntitySystemTexts.TemplatePrefabKey),
            blocks);
    }

    /// <summary>The template's block of kind <typeparamref name="T"/>, else the registry's invalid default of it; none only for an unregistered kind.</summary>
    public T? GetProperties<T>() where T : EntityTemplateProperties
    {
        foreach (var block in PropertyBlocks)
        {
            if (block is T match)
            {
                return match;
            }
        }

        return EntityTemplatePropertiesRegistry.GetPrototype<T>();
    }

    public bool HasProperties<T>() where T : EntityTemplateProperties => PropertyBlocks.Any(block => block is T);
}
