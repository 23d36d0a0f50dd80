using CoreScripts.SoundManagement;
using GameLogicScripts;

namespace CoreScripts.DisplayManagement;

/// <summary>Interface sounds, played as two-dimensional UI sounds through the game's sound manager.</summary>
public static class UiSounds
{
    public static int Play(string soundName) =>
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.UiSound, soundName, loop: false);
}
