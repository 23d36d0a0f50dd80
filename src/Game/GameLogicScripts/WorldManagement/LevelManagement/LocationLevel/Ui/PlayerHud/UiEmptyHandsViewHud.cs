/*
 * Names the icon sprite for each player action and decides for which button modes this view
 * appears. The lookup is static and keeps no state, so it works without an instance of the view.
 * The inherited mode switch asks the view whether it serves a mode, then shows or hides it.
 */
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of empty hands, which the electrical tool shares.</summary>
public sealed class UiEmptyHandsViewHud : UiActionItemViewHud
{
    /// <summary>The sprite key of an action's icon; the action hint shows the same icons.</summary>
    public static string GetActionSpriteKey(PlayerActionType action)
    {
        switch (action)
        {
            case PlayerActionType.MoveFurniture: return "action_move_furniture_icon";
            case PlayerActionType.TakeGarbage: return "action_remove_garbage_icon";
            case PlayerActionType.CleanDirt: return "action_clean_dirt_icon";
            case PlayerActionType.SellItem: return "action_sell_item_icon";
            case PlayerActionType.GetSpackle: return "action_get_spackle_icon";
            // Applying spackle and removing a spackle hole share one icon.
            case PlayerActionType.ApplySpackle or PlayerActionType.RemoveSpackleHole: return "action_apply_spackle_icon";
            case PlayerActionType.GetPaint: return "action_get_paint_icon";
            case PlayerActionType.PaintSurface: return "action_paint_surface_icon";
            case PlayerActionType.ApplyFlooringSurface: return "action_apply_flooring_surface_icon";
            case PlayerActionType.ApplyWallpaperSurface: return "action_apply_wallpaper_surface_icon";
            case PlayerActionType.ApplyTileSurface: return "action_apply_tile_surface_icon";
            // The keys can't be built from the action names: these three electrical ones lack the
            // "_icon" ending, and the baseboard key below names only a surface.
            case PlayerActionType.SelectRootElectricalSwitch: return "action_select_root_electrical_switch";
            case PlayerActionType.ConnectElectricalConsumer: return "action_connect_electrical_consumer";
            case PlayerActionType.DisconnectElectricalConsumer: return "action_disconnect_electrical_consumer";
            case PlayerActionType.ApplyBaseboard: return "action_apply_surface_icon";
            case PlayerActionType.EditFurnitureViewSet: return "action_edit_furniture_view_set_icon";
            default:
                // An action without an icon is logged as an error and yields an empty key instead
                // of throwing, so a new action needs its own case here.
                Log.Error(PlayerHudConstants.UnexpectedActionTypeMessage, action);
                return string.Empty;
        }
    }

    /// <summary>
    /// For example, FurnitureItem gives false here, and the inherited ApplyHudMode then hides the
    /// view.
    /// </summary>
    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons is PlayerHudButtonsMode.EmptyHands or PlayerHudButtonsMode.ElectricalWorkItem;
}
