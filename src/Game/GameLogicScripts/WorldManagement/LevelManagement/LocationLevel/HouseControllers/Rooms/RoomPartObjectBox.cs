using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// The box of a room's part object that the room volumes are tested against: a piece of furniture's view
/// bounds, set at its world position (the bounds' centre added as a world offset) and turned with it. Other
/// part objects have none and are left out of the tests.
/// </summary>
public readonly record struct RoomPartObjectBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    public static bool TryGet(EntityController entity, out RoomPartObjectBox box)
    {
        if (entity.GetLogicComponent<FurnitureLogicComponent>() is not { } furniture)
        {
            box = default;
            return false;
        }

        var bounds = furniture.GetViewBounds();
        var transform = entity.CachedTransform;
        box = new RoomPartObjectBox(transform.Position + bounds.Center, bounds.Size, transform.Rotation);
        return true;
    }

    public bool Overlaps(RoomVolumeController volume)
    {
        var boxes = volume.GetVolumeBounds();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (MathExtensions.BoxesOverlap(boxes[i].Center, boxes[i].Size, Rotation, Center, Size))
            {
                return true;
            }
        }

        return false;
    }
}
