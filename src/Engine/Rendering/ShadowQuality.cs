/*
 * Grades shadows from none upward; an unset value is Disable, numbered zero.
 */
namespace Engine.Rendering;

public enum ShadowQuality
{
    Disable,
    HardOnly,
    All,
}
