/*
 * Keeps exactly one of the sign's two faces active, first from the logic component's state on
 * attach and then from each state message it raises.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>Shows the tutorial sign's open face while it is open and its closed face otherwise.</summary>
public sealed class TutorialShopSignViewComponent : EntityViewComponent
{
    [DataField]
    private GameObject? _openStateViewRoot = null;
    [DataField]
    private GameObject? _closeStateViewRoot = null;

    public override void OnAttached()
    {
        // The message reports only later changes, so the starting face is read here; with no logic
        // component it is closed.
        Refresh(GetLogicComponent<TutorialShopSignLogicComponent>()?.IsOpen ?? false);
        SubscribeMessage(TutorialConstants.TutorialShopSignStateChangedMessage, Refresh);
    }

    private void Refresh(bool open)
    {
        _openStateViewRoot?.SetActive(open);
        _closeStateViewRoot?.SetActive(!open);
    }
}
