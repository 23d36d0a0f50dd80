using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// One checked box of a footprint: its centre and half extents in the frame of the object it belongs to,
/// and that object's pose in the footprint's frame (the piece itself, or something standing on it).
/// </summary>
public readonly record struct FurnitureFootprintBox(Vector3 Center, Vector3 Offset, Quaternion LocalRotation, Vector3 HalfExtents)
{
    /// <summary>The preview's bounds, moved by its centre shift and shrunk by the same vector.</summary>
    public static FurnitureFootprintBox FromPreview(FurnitureTemplateController preview, Vector3 offset, Quaternion localRotation)
    {
        ArgumentNullException.ThrowIfNull(preview);
        var bounds = preview.GetBounds();
        return new FurnitureFootprintBox(bounds.Center + preview.CenterShift, offset, localRotation, bounds.Extents - preview.CenterShift);
    }
}
