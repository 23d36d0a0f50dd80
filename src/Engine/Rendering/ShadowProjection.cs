/*
 * Chooses between two shadow fits; an unset value is CloseFit, numbered zero.
 */
namespace Engine.Rendering;

public enum ShadowProjection
{
    CloseFit,
    StableFit,
}
