/*
 * Holds the purchase event key and the strings the furniture tools share, so that placing and
 * moving refuse with the same words.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>The furniture tools' event, refusal texts, hints and log messages.</summary>
public static class FurnitureItemConstants
{
    /// <summary>The name of the catalogue item of a piece just bought and placed.</summary>
    public static readonly EventKey<string> FurniturePurchasedEvent = new("furniture_purchased");

    /// <summary>
    /// These are localization keys, not display text; the tools put them through
    /// LocalizationTable.Get before showing them.
    /// </summary>
    public const string CantPlaceHereText = "ui-cant_place_furniture_here_error";
    public const string InvalidRoomText = "ui-invalid_room";
    public const string NotEnoughMoneyText = "ui-not_enough_money_error";
    public const string PlaceFurnitureHint = "ui-hint_place_furniture";
    public const string MoveFurnitureHint = "ui-hint_move_furniture";

    /// <summary>
    /// In these log formats {0} is filled by whoever logs, with a name such as the template's or
    /// the object's, so an edit has to keep the placeholder.
    /// </summary>
    public const string InvalidWallNormalMessage = "Invalid surface normal at wall {0}";
    public const string CantSpawnFurnitureEntityMessage = "Can't spawn furniture entity with template {0}";
    public const string MissingFurnitureLogicMessage = "Missing furniture logic component on {0}";
    public const string MissingRoomPartObjectMessage = "Can't find RoomPartObjectLogicComponent on {0}";
    public const string MissingRoomPartOnFurnitureMessage = "Can't find RoomPartObjectLogicComponent on furniture {0}";
    public const string NoParentRoomMessage = "Can't find parent room on transform {0}";
}
