/*
 * Zero is a real box type here, so an unset value cannot be told from BoxType1.
 */
namespace CoreScripts.EntitySystem.TemplateProperties;

public enum GoodsContainerType
{
    BoxType1 = 0,
    BoxType2 = 1,
    BoxType3 = 2,
    BoxType4 = 3,
}
