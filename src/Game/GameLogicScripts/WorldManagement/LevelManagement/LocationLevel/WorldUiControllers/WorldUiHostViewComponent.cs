/*
 * Ties the entity's world panels to the time its view is attached. OnAttached opens one for each
 * usable spawn point and collects them in _panels, OnDetached destroys them and empties the list.
 * In between, the furniture messages act on that list, which is filled before they are subscribed
 * to.
 */
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldUiControllers;

/// <summary>
/// Opens the entity's world panels on its anchor points while its view is attached, each owned by the
/// entity; they follow the furniture when it is moved and are hidden while it is being moved.
/// </summary>
public sealed class WorldUiHostViewComponent : EntityViewComponent
{
    [DataField]
    private List<WorldUiSpawnPoint> _spawnPoints = [];

    private readonly List<UiBaseWorldPanel> _panels = [];

    public IReadOnlyList<UiBaseWorldPanel> Panels => _panels;

    public override void OnAttached()
    {
        var ui = GameManager.GetInstance().GetUiManager();
        foreach (var point in _spawnPoints)
        {
            if (point.Anchor is null || Entity is null)
            {
                continue;
            }

            // A null result is left out, so the list can be shorter than the spawn points and the
            // indexes of the two need not match.
            if (ui.ShowWorldPanel(point.PanelName, Entity, point.Anchor, null) is { } panel)
            {
                _panels.Add(panel);
            }
        }

        SubscribeMessage(FurnitureConstants.FurnitureMovedMessage, OnFurnitureMoved);
        SubscribeMessage(FurnitureConstants.EnableMoveModeMessage, OnEnableMoveMode);
        SubscribeMessage(FurnitureConstants.DisableMoveModeMessage, OnDisableMoveMode);
    }

    public override void OnDetached()
    {
        foreach (var panel in _panels)
        {
            // A panel may already be gone by now, so only those still there are destroyed.
            if (!panel.IsGone)
            {
                panel.Destroy();
            }
        }

        _panels.Clear();
    }

    private void OnFurnitureMoved()
    {
        foreach (var panel in _panels)
        {
            panel.FollowAnchor();
        }
    }

    private void OnEnableMoveMode()
    {
        foreach (var panel in _panels)
        {
            panel.Hide();
        }
    }

    private void OnDisableMoveMode()
    {
        foreach (var panel in _panels)
        {
            // Placed at the anchor before it is shown, so that the panel does not reappear where
            // the furniture stood before the move.
            panel.FollowAnchor();
            panel.Show(null);
        }
    }
}
