using Engine.Core;
using Engine.Tweening;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>How one casement is shown, whatever way it opens: its transform, and what the view last showed and is still moving.</summary>
public abstract class WindowCasementViewData
{
    public string CasementName = string.Empty;

    public Transform? Casement;

    public bool IsShownOpen;

    public Tween? Tween;
}
