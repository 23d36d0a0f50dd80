/*
 * None has no text in RoomTypes; it results from a missing or unknown room text.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

public enum RoomType
{
    None = 0,
    Outside = 1,
    Shop = 2,
    Storage = 3,
}
