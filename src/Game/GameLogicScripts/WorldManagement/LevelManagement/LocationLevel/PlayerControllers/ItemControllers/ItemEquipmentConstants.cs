using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>The texts of what the player holds: events, the hands' entity messages, animator flags, hints and sounds; and the tools' reach.</summary>
public static class ItemEquipmentConstants
{
    /// <summary>Metres the tools reach from the crosshair.</summary>
    public const float TargetRayDistance = 5f;

    /// <summary>Layers 0, 6, 11, 13, 15, 16 and 17.</summary>
    public const int TargetLayerMask = 239681;

    /// <summary>After every equip that took and every return to empty hands.</summary>
    public static readonly EventKey ItemEquipmentManagerChangedEvent = new("item_equipment_manager_changed");

    /// <summary>What the carried box can do on its target, at each new judgement of it.</summary>
    public static readonly EventKey<GoodsContainerItemInteractionType> AvailableInteractionTypeChangedEvent = new("available_interaction_type_changed");

    public static readonly EntityMessageKey<Type> SelectNewHandsMessage = new("select_new_hands");
    public static readonly EntityMessageKey<MoveState> MoveStateChangedMessage = new("move_state_changed");
    public static readonly EntityMessageKey<string> AnimatorFlagChangedMessage = new("animator_flag_changed");

    public const string MoveStateParameter = "MoveState";
    public const string ActionFlag = "Action";
    public const string IdleFlag = "Idle";
    public const string GetPuttyFlag = "GetPutty";

    public const string UnexpectedManagerMessage = "Unexpected equipment manager type {0}";
    public const string FurnitureTemplateMissingMessage = "Furniture item {0} names no template with a furniture block: {1}";

    public const string MoveItemHintKey = "ui-hint_move_item";
    public const string TakeGarbageHintKey = "ui-hint_take_garbage";

    public static readonly string[] GarbageCollectSounds = ["garbage_collect_sound_1", "garbage_collect_sound_2"];
}
