/*
 * Lists the wave shapes sound synthesis can pick from: four periodic ones and noise.
 */
namespace Engine.Audio.Synthesis;

public enum ClipWave
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
