using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>The knife on the hands rig, with the lump of putty on its blade shown while it is loaded.</summary>
public sealed class PuttyKnifeItemView : Component
{
    [DataField]
    private GameObject? _putty = null;

    public bool PuttyShown => _putty?.ActiveSelf ?? false;

    public void ShowPutty() => _putty?.SetActive(true);

    public void HidePutty() => _putty?.SetActive(false);
}
