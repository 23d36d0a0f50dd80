/*
 * Limits bones by number, 4 meaning FourBones; an unset value, zero, matches no member.
 */
namespace Engine.Rendering;

public enum SkinWeights
{
    OneBone = 1,
    TwoBones = 2,
    FourBones = 4,
    Unlimited = 255,
}
