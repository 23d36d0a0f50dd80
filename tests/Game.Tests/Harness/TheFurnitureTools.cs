using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

namespace Game.Tests.Harness;

/// <summary>The player's furniture tools in the running location: taking a piece into the hands, aiming, and what the HUD told the player.</summary>
public static class TheFurnitureTools
{
    public static PlayerItemEquipmentLogicComponent Equipment => ThePlayer.Logic<PlayerItemEquipmentLogicComponent>();

    public static FurnitureEquipmentManager Manager =>
        Equipment.GetEquipmentManager<FurnitureEquipmentManager>() ?? throw new InvalidOperationException("The player has no furniture tools.");

    public static FurnitureItemController Placing => Manager.Placing;

    public static FurnitureMoveItemController Moving => Manager.Moving;

    /// <summary>The catalogue piece of that name taken into the hands, as the furniture shop hands it over.</summary>
    public static bool TakeItem(string item) => Equipment.Equip(ItemBaseManager.GetItem(item));

    /// <summary>The player stands at the spot looking by the angles (pitch down is positive); a few frames let the tool find its place and the ghost glide there.</summary>
    public static void Aim(GameSession session, Vector3 feet, float yaw, float pitch, int frames = 20)
    {
        ThePlayer.Movement.TeleportTo(feet);
        ThePlayer.Movement.SetViewAngles(yaw, pitch);
        session.RunFrames(frames);
    }

    /// <summary>The line the HUD's notification shows now, as its text key's English text; empty for none.</summary>
    public static string Notification => TheHud.Panel.GetNotificationWidget()?.CurrentText ?? string.Empty;

    public static string Text(string key) => LocalizationTable.Get(key);
}
