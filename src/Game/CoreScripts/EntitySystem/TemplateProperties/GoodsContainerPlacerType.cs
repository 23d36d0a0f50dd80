/*
 * Read from text through GoodsContainerPlacerTypes; None stands for a missing or unknown text.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

public enum GoodsContainerPlacerType
{
    None = 0,
    StoreRack1 = 1,
    StoreRack2 = 2,
}
