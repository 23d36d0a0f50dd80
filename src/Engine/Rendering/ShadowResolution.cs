/*
 * Ranks shadow resolution from 0 to 3, so reordering members changes their values.
 */
namespace Engine.Rendering;

public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
