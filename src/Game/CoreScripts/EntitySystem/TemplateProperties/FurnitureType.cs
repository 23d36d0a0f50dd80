/*
 * Templates store these values as numbers that are cast directly, so renumbering a member changes
 * what existing data means.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

public enum FurnitureType
{
    Default = 0,
    Carpet = 2,
}
