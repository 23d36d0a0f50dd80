/*
 * Keeps the open state of each leaf in DoorDataComponent and raises DoorStateChangedMessage
 * whenever one changes. A player's use arrives as a message subscribed in OnRestore; its link id
 * is matched to a leaf name, and ToggleLeaf checks the lock before flipping that leaf.
 * CloseAllLeaves and OpenAllLeavesFrom, which AutomaticDoorLogicComponent calls, change the leaves
 * without asking the lock. OnInitialize must find the data first: without it queries give defaults
 * such as closed and unlocked, and commands on the whole door do nothing.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>
/// A hinged or sliding door: using a leaf opens or closes it, unless the door is locked. Each change of a
/// leaf is announced to the door's views, which move the leaves.
/// </summary>
public sealed class DoorLogicComponent : EntityLogicComponent, IDoor, IInteractionHandler
{
    private DoorDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<DoorDataComponent>();

    public override void OnRestore() => SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerInteraction);

    /// <summary>
    /// One open leaf is enough: a double door with one leaf open counts as open, and a door without
    /// leaves as closed.
    /// </summary>
    public bool IsOpen()
    {
        if (_data is null)
        {
            return false;
        }

        foreach (var leaf in _data.DoorLeafs)
        {
            if (leaf.IsOpen)
            {
                return true;
            }
        }

        return false;
    }

    public float GetAnimationTime() => _data?.DoorAnimationTime ?? 0f;

    public bool IsLocked() => _data?.IsLocked ?? false;

    /// <summary>
    /// An unknown name reads as a closed leaf.
    /// </summary>
    public bool IsLeafOpen(string leafName) => FindLeaf(leafName)?.IsOpen ?? false;

    public Vector3 GetLeafDirection(string leafName) => FindLeaf(leafName)?.OpeningDirection ?? Vector3.UnitZ;

    /// <summary>A locked door only tells the player so.</summary>
    public void ToggleLeaf(DoorLeafData leaf, EntityController person)
    {
        ArgumentNullException.ThrowIfNull(leaf);
        ArgumentNullException.ThrowIfNull(person);
        // The lock holds in both directions: a leaf left open when the door was locked cannot be
        // closed by hand either.
        if (IsLocked())
        {
            Notifications.ShowLocalized(DoorConstants.DoorIsLockedKey, NotificationStatus.Warning);
            return;
        }

        leaf.IsOpen = !leaf.IsOpen;
        // Written on closing as well as opening, and before the message, so a listener that reads
        // the leaf finds its new state and side together.
        leaf.OpeningDirection = DirectionTo(person.CachedTransform.Position);
        RaiseMessage(DoorConstants.DoorStateChangedMessage);
    }

    public void CloseAllLeaves()
    {
        if (_data is null)
        {
            return;
        }

        foreach (var leaf in _data.DoorLeafs)
        {
            if (leaf.IsOpen)
            {
                leaf.IsOpen = false;
                // Raised once per leaf that changes: two open leaves give two messages, and an
                // already closed door gives none.
                RaiseMessage(DoorConstants.DoorStateChangedMessage);
            }
        }
    }

    /// <summary>Opens the leaves as if whoever stands at the position had opened them; the lock does not hold here.</summary>
    public void OpenAllLeavesFrom(Vector3 position)
    {
        if (_data is null)
        {
            return;
        }

        foreach (var leaf in _data.DoorLeafs)
        {
            // A leaf that is already open keeps the side it was opened from.
            if (!leaf.IsOpen)
            {
                leaf.IsOpen = true;
                leaf.OpeningDirection = DirectionTo(position);
                RaiseMessage(DoorConstants.DoorStateChangedMessage);
            }
        }
    }

    /// <summary>
    /// Changes the lock and its saved value only; open leaves stay open and no message is raised.
    /// </summary>
    public void SetLocked(bool locked) => _data?.SetLocked(locked);

    /// <summary>
    /// A locked door stays interactable, so that using it can tell the player about the lock.
    /// </summary>
    public bool IsInteractable(string linkId) => FindLeaf(linkId) is not null;

    public string GetInteractionHint(string linkId) => FindLeaf(linkId) switch
    {
        null => string.Empty,
        { IsOpen: true } => LocalizationTable.Get(DoorConstants.CloseHintKey),
        _ => LocalizationTable.Get(DoorConstants.OpenHintKey),
    };

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Door;

    private void OnPlayerInteraction(PlayerInteractionData? data)
    {
        // A link id that names no leaf is ignored.
        if (data is not null && FindLeaf(data.LinkId) is { } leaf)
        {
            ToggleLeaf(leaf, data.PlayerEntity);
        }
    }

    private DoorLeafData? FindLeaf(string leafName)
    {
        if (_data is null)
        {
            return null;
        }

        foreach (var leaf in _data.DoorLeafs)
        {
            // The match is exact, case included, and the first of two leaves with the same name
            // wins.
            if (leaf.Name == leafName)
            {
                return leaf;
            }
        }

        return null;
    }

    /// <summary>Flat on the ground; straight ahead when the position is the door's own.</summary>
    private Vector3 DirectionTo(Vector3 position)
    {
        var offset = position - Entity.CachedTransform.Position;
        // Normalizing a zero vector would give NaN. The limit is on the squared length, so it
        // means a distance of 0.0001; a person 2 units along +X gives (1, 0, 0).
        return offset.LengthSquared() > 1e-8f ? Vector3.Normalize(offset) : Vector3.UnitZ;
    }
}
