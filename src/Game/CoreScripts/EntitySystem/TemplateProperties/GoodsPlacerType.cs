/*
 * Read from text through GoodsPlacerTypes; None stands for a missing or unknown text.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

public enum GoodsPlacerType
{
    None = 0,
    CarPartsShelf = 1,
    CarPartsHangingShelf = 2,
    CarPartsWheelShelf = 3,
}
