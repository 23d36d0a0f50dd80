/*
 * Tells a destroy done by hand from one that comes with unloading the level; an unset value reads
 * as ManualDestroy.
 */
namespace CoreScripts.EntitySystem;

public enum ReasonOfDestroy
{
    ManualDestroy = 0,
    LevelUnload = 1,
}
