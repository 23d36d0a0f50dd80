/*
 * Sorts sounds placed in the world into two kinds, numbered separately from the 2D ones.
 */
namespace CoreScripts.SoundManagement;

public enum SoundSource3DType
{
    WorldAmbience = 0,
    WorldGameFx = 1,
}
