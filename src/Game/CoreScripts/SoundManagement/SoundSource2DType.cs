/*
 * Sorts non-positional sounds into four kinds, with fixed numbers that survive reordering.
 */
namespace CoreScripts.SoundManagement;

public enum SoundSource2DType
{
    Ambience = 0,
    GameFx = 1,
    Music = 2,
    UiSound = 3,
}
