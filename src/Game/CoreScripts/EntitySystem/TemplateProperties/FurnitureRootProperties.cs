/*
 * Reads whether a furniture root counts as a furniture surface. In the registry's prototype the
 * flag is false, so only IsValid tells a missing block from one that says false.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class FurnitureRootProperties : EntityTemplateProperties
{
    public FurnitureRootProperties()
        : base(isValid: false)
    {
    }

    public FurnitureRootProperties(JsonNode json)
        : base(isValid: true)
    {
        IsFurnitureSurface = json.GetBool(IsFurnitureSurfaceKey);
    }

    public bool IsFurnitureSurface { get; }

    public override string GetPropertiesKey() => FurnitureRootKey;
}
