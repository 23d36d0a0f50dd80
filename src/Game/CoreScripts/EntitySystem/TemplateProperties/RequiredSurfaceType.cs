namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>The surfaces a piece of furniture may stand on or hang from; a template may allow several.</summary>
[Flags]
public enum RequiredSurfaceType
{
    None = 0,
    Floor = 2,
    Wall = 4,
    Facade = 8,
    Ceiling = 16,
    Furniture = 32,
    Backyard = 64,
    BalconyFloor = 128,
    BackyardPavement = 256,
}
