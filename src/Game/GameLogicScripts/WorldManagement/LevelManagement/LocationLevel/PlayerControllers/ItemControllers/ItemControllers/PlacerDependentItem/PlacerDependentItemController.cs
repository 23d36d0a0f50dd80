using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Physics;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.ButtonCommands;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PlacerDependentItem;

/// <summary>
/// A bought door or window in the hands: every host shows its free openings of the item's kind, the ghost
/// snaps into the one aimed at, and a confirmation buys the item and puts it there. The tool stays in the
/// hands for the next copy, each bought anew; nothing is paid for one that cannot be made.
/// </summary>
public sealed class PlacerDependentItemController : PlayerToolController
{
    /// <summary>Layers 0, 11 and 12: walls, house parts and the slots' triggers.</summary>
    public const int AimLayerMask = 6145;

    public const float RayLength = 4f;

    private static readonly PlayerHudMode HudMode =
        new(PlayerHudModeCommon.Show, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.PlacerDependentItem);

    private PlacerDependentFurnitureProperties _properties = new();
    private PlacerSlotHintManager? _hints;
    private Collider? _lastCollider;
    private Vector3 _floatingOffset;

    public PlacerDependentItemController(EntityController player)
        : base(player)
    {
    }

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>Looked up when the item is set.</summary>
    public EntityTemplate? EntityTemplate { get; set; }

    public PlacerDependentFurnitureTemplate? Preview { get; private set; }

    /// <summary>The host and slot the ghost sits in; none and -1 while it floats.</summary>
    public PlacerHostLogicComponent? TargetHost { get; private set; }

    public int TargetSlot { get; private set; } = -1;

    /// <summary>
    /// Created, posed and kept for saving, or none when the template cannot be instantiated; the caller
    /// restores it with the other pending entities when it is set up.
    /// </summary>
    public static EntityController? SpawnPlacerDependentEntity(EntityTemplate template, Vector3 position, Quaternion rotation) =>
        FurniturePurchase.Spawn(template, position, rotation);

    public void SetItem(ItemBase item)
    {
        Item = item ?? ItemBase.Null;
        EntityTemplate = EntityTemplatesDatabase.GetInstance().GetTemplate(Item.Info.LinkedEntityTemplateName);
    }

    public void Activate()
    {
        Hands.SelectHands<EmptyHandsController>();
        Listen<AcceptCommand>();
        Listen<CancelCommand>();
        Listen<SelectViewSetOptionCommand>();
        _properties = EntityTemplate?.GetProperties<PlacerDependentFurnitureProperties>() ?? new PlacerDependentFurnitureProperties();
        _lastCollider = null;
        SetTarget(null, -1);
        Preview = EntityTemplate is null
            ? null
            : ResourcePathsManager.InstantiateTemplate(EntityTemplate.PlacementTemplateKey)?.GetComponent<PlacerDependentFurnitureTemplate>();
        Preview?.Initialize();
        _floatingOffset = FloatingOffset(Preview?.GetBounds());
        _hints = LocationLevelManager.GetCurrent()?.GetController<PlacerSlotHintManager>();
        _hints?.SetHintedPlacerType(_properties.PlacerType);
        Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        Interaction.SetAvailableActionType(PlayerActionType.None);
        FurnitureItemController.PlayFurnitureSound(SoundNames.PickUpFurnitureSound);
        IsActive = true;
        PlayerLogic.SetHudMode(HudMode);
        PlayerLogic.ShowActionHint(LocalizationTable.Get(FurnitureItemConstants.PlaceFurnitureHint), PlayerActionType.None);
    }

    /// <summary>The target stays as it was; the next activation clears it.</summary>
    public void Deactivate()
    {
        StopListening();
        PlayerLogic.HideActionHint();
        _hints?.SetHintedPlacerType(PlacerType.None);
        _hints = null;
        IsActive = false;
        Preview?.DestroyTemplate();
        Preview = null;
        Interaction.StopCheckingUseObject();
    }

    public void Tick(float deltaTime)
    {
        Aim();
        Preview?.UpdateInterpolation(deltaTime);
    }

    public override void HandleCommand(IActionCommand command)
    {
        switch (command)
        {
            case AcceptCommand:
                Place();
                break;
            case CancelCommand:
                Equipment.UnequipItem();
                break;
            case SelectViewSetOptionCommand { Choice: { } choice }:
                Preview?.CycleViewSetOption(choice.GroupKey, choice.Forward != 0);
                break;
        }
    }

    public string GetSelectedViewSetOption(string groupKey) => Preview?.GetSelectedOption(groupKey) ?? string.Empty;

    public IReadOnlyDictionary<string, string> GetSelectedViewSetOptions() =>
        Preview?.GetViewSetSelection() ?? new Dictionary<string, string>(StringComparer.Ordinal);

    /// <summary>The ghost sits in the free slot of the item's kind under the crosshair, or floats red in front of the player.</summary>
    public void Aim()
    {
        if (!Camera.RaycastFromScreenCenter(out var hit, RayLength, AimLayerMask, ignoreTriggers: false))
        {
            _lastCollider = null;
            SetTarget(null, -1);
            Preview?.MarkInvalid();
        }
        else if (!ReferenceEquals(hit.Collider, _lastCollider))
        {
            _lastCollider = hit.Collider;
            var host = FurniturePlacementSolver.EntityOf(hit.Collider?.Transform)?.GetLogicComponent<PlacerHostLogicComponent>();
            var slot = host?.FindSlotByCollider(hit.Collider) ?? -1;
            if (host is not null && slot >= 0 && host.IsSlotFreeFor(slot, _properties.PlacerType))
            {
                SetTarget(host, slot);
                var at = hit.Collider!.Transform;
                Preview?.SetTargetPose(at.Position, at.Rotation);
                Preview?.MarkValid();
            }
            else
            {
                SetTarget(null, -1);
                Preview?.MarkInvalid();
            }
        }

        if (TargetHost is null && Preview is not null)
        {
            Preview.SetTargetPose(Movement.ViewPointToWorld(_floatingOffset), Quaternion.Identity);
            Preview.MarkInvalid();
        }
    }

    /// <summary>
    /// Every refusal is checked before any money moves: the slot, the kind of host, then the door or window
    /// is made and checked, and only then paid for; a purchase the wallet refuses takes it away again.
    /// </summary>
    public void Place()
    {
        _lastCollider = null;
        Aim();
        if (TargetHost is not { } host || EntityTemplate is null)
        {
            PlayerLogic.ShowNotification(LocalizationTable.Get(FurnitureItemConstants.CantPlaceHereText));
            return;
        }

        var roomPart = host.Entity.GetLogicInterface<IRoomPart>();
        if (roomPart is null && host.Entity.GetLogicComponent<HousePartObjectLogicComponent>() is null)
        {
            Log.Error(PlacerDependentItemConstants.MissingRoomOrHousePartMessage, host.Entity.Name);
            return;
        }

        var slot = host.GetSlotCollider(TargetSlot)!.Transform;
        var selection = GetSelectedViewSetOptions();
        var order = new FurnitureOrder(EntityTemplate, slot.Position, slot.Rotation, Item, selection, EconomyConstants.BuySubFurnitureReason, PlayerLogic);
        if (FurniturePurchase.TryBuy<PlacerDependentFurnitureLogicComponent>(order, PlacerDependentItemConstants.CantSpawnPlacerDependentEntityMessage, PlacerDependentItemConstants.MissingPlacerDependentLogicMessage) is not { } furniture)
        {
            return;
        }

        furniture.SetTemplateItem(Item);
        furniture.AttachToPlacerSlot(host, TargetSlot);
        FurniturePurchase.Settle(furniture.Entity, selection, linksRoom: roomPart is not null, roomPart?.GetRoom());
        _lastCollider = null;
        SetTarget(null, -1);
    }

    /// <summary>The bounds' centre straight ahead, a metre plus its larger horizontal half-size away, its top a little below the eyes.</summary>
    private static Vector3 FloatingOffset(Bounds? bounds)
    {
        if (bounds is not { } b)
        {
            return Vector3.UnitZ;
        }

        var larger = MathF.Max(MathF.Abs(b.Extents.X), MathF.Abs(b.Extents.Z));
        return new Vector3(-b.Center.X, -0.1f - b.Extents.Y - b.Center.Y, 1f + larger - b.Center.Z);
    }

    /// <summary>The host left hears false first, then the host aimed at hears true, also when it is the same one with another slot.</summary>
    private void SetTarget(PlacerHostLogicComponent? host, int slot)
    {
        if (TargetHost is not null && (TargetHost != host || TargetSlot != slot))
        {
            TargetHost.Entity.RaiseMessage(PlacerConstants.FurnitureTryOnSlotMessage, false);
        }

        var changed = host is not null && (host != TargetHost || slot != TargetSlot);
        TargetHost = host;
        TargetSlot = slot;
        if (changed)
        {
            host!.Entity.RaiseMessage(PlacerConstants.FurnitureTryOnSlotMessage, true);
        }
    }
}
