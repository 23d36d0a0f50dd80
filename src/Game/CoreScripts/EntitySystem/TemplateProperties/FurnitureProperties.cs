/*
 * Reads where a piece of furniture may be placed: its surfaces, its type and its room. The
 * parameterless constructor makes the registry's invalid prototype, with all three values at zero.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class FurnitureProperties : EntityTemplateProperties
{
    public FurnitureProperties()
        : base(isValid: false)
    {
    }

    public FurnitureProperties(JsonNode json)
        : base(isValid: true)
    {
        // A bit mask stored as a number and cast unchecked: 6 is 2 + 4, so Floor and Wall are both
        // allowed.
        RequiredSurface = (RequiredSurfaceType)json.GetInt(RequiredSurfaceKey);
        FurnitureType = (FurnitureType)json.GetInt(FurnitureTypeKey);
        // Read as text, unlike the two numbers above: "shop" gives Shop, and a missing or unknown
        // text gives None.
        RequiredRoomType = RoomTypes.Read(json, RequiredRoomTypeKey, RoomType.None);
    }

    public RequiredSurfaceType RequiredSurface { get; }

    public FurnitureType FurnitureType { get; }

    public RoomType RequiredRoomType { get; }

    public override string GetPropertiesKey() => FurnitureKey;
}
