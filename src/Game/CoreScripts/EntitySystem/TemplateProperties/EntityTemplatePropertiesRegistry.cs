using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>The kinds of property block the game knows, by key, in the order templates list their blocks.</summary>
public static class EntityTemplatePropertiesRegistry
{
    private static readonly (string Key, Func<JsonNode, EntityTemplateProperties> Create, EntityTemplateProperties Prototype)[] Kinds =
    [
        Kind(new HumanoidAppearanceProperties(), json => new HumanoidAppearanceProperties(json)),
        Kind(new GoodsPlacerProperties(), json => new GoodsPlacerProperties(json)),
        Kind(new GoodsContainerProperties(), json => new GoodsContainerProperties(json)),
        Kind(new GoodsContainerPlacerProperties(), json => new GoodsContainerPlacerProperties(json)),
        Kind(new PlacerDependentFurnitureProperties(), json => new PlacerDependentFurnitureProperties(json)),
        Kind(new FurnitureProperties(), json => new FurnitureProperties(json)),
        Kind(new FurnitureRootProperties(), json => new FurnitureRootProperties(json)),
    ];

    /// <summary>One block per known kind present in the properties object, in registry order; unknown keys are ignored.</summary>
    public static List<EntityTemplateProperties> CreateAll(JsonNode properties)
    {
        var blocks = new List<EntityTemplateProperties>();
        foreach (var (key, create, _) in Kinds)
        {
            if (properties.TryGetNode(key, out var block))
            {
                blocks.Add(create(block));
            }
        }

        return blocks;
    }

    /// <summary>The default block of kind <typeparamref name="T"/> (not valid); none, after a log, when no registered kind is a T.</summary>
    public static T? GetPrototype<T>() where T : EntityTemplateProperties
    {
        foreach (var (_, _, prototype) in Kinds)
        {
            if (prototype is T match)
            {
                return match;
            }
        }

        Log.Error(EntityTemplatePropertiesTexts.PropertiesNotFoundMessage, typeof(T).Name);
        return null;
    }

    private static (string, Func<JsonNode, EntityTemplateProperties>, EntityTemplateProperties) Kind(
        EntityTemplateProperties prototype, Func<JsonNode, EntityTemplateProperties> create) =>
        (prototype.GetPropertiesKey(), create, prototype);
}
