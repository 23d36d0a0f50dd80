/*
 * Reads which wall opening a door or window needs. PlacerType is None for a written "none", an
 * unknown text and the prototype alike; only IsValid sets the prototype apart.
 */
using Engine.Json;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class PlacerDependentFurnitureProperties : EntityTemplateProperties
{
    public PlacerDependentFurnitureProperties()
        : base(isValid: false)
    {
    }

    public PlacerDependentFurnitureProperties(JsonNode json)
        : base(isValid: true)
    {
        PlacerType = PlacerTypes.Read(json, PlacerTypeKey, PlacerType.None);
    }

    public PlacerType PlacerType { get; }

    public override string GetPropertiesKey() => PlacerDependentFurnitureKey;
}
