namespace CoreScripts.EntitySystem;

/// <summary>A named recipe for an entity: the object template to instantiate, the placement preview and the kind's property blocks.</summary>
public sealed class EntityTemplate(string name, string objectTemplateKey, string placementTemplateKey)
{
    public string Name { get; } = name;

    /// <summary>Resource key of the object template whose root carries the <see cref="EntityController"/>.</summary>
    public string ObjectTemplateKey { get; } = objectTemplateKey;

    /// <summary>Resource key of the preview the furniture tools show while placing.</summary>
    public string PlacementTemplateKey { get; } = placementTemplateKey;
}
