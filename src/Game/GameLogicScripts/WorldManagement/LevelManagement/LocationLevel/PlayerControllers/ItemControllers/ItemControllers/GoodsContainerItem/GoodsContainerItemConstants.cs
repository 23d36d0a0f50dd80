using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>The carried box tool's events, sounds and fixed numbers.</summary>
public static class GoodsContainerItemConstants
{
    /// <summary>Raised with the tool's state after its activation and after every switch.</summary>
    public static readonly EventKey<GoodsContainerItemState> StateChangedEvent = new("state_changed");

    /// <summary>Raised with the box when the unit just placed was its last.</summary>
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsContainerBecameEmptyEvent = new("goods_container_became_empty");

    /// <summary>Raised with the box after every unit placed on a shelf.</summary>
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsPlacedEvent = new("goods_placed");

    public const string UnregisteredStateError = "Warning! Attempt to get unregistered item state type: {0}";

    public const float RayDistance = 5f;

    /// <summary>Layers 0, 11 and 12: shelf and rack slots, trash cans and the shop's shell.</summary>
    public const int TargetLayerMask = 6145;

    /// <summary>Where the box's top centre is held, in the camera's space.</summary>
    public static readonly Vector3 HoldOffset = new(0f, -0.2f, 1f);

    public const float TakeSpeed = 7.5f;
    public const float MinTakeDuration = 0.1f;
    public const float MaxTakeDuration = 1f;

    /// <summary>The pause after a unit is placed or grabbed before the next press counts.</summary>
    public const float ActionDuration = 0.25f;

    public const float ThrowChargeTime = 1.5f;
    public const float ThrowForwardImpulse = 50f;
    public const float ThrowUpwardImpulse = 15f;

    public const string TakeSound = "cardboard_box_take_sound_1";
    public const string GoodsRemoveSound = "goods_remove_sound_1";
    public static readonly string[] GoodsPlaceSounds = ["goods_place_sound_1", "goods_place_sound_2"];
    public const string DropSound = "cardboard_box_drop_sound_1";
    public const string TrashSound = "cardboard_box_trash_sound_1";
}
