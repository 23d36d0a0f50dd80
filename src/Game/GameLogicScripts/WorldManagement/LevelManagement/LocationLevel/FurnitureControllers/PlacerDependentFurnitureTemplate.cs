using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>The placement preview of a door or window, which snaps into the free slot it is aimed at.</summary>
public sealed class PlacerDependentFurnitureTemplate : PlacementPreview
{
    public void MarkValid()
    {
        if (!IsValid)
        {
            SetValid(true);
        }
    }

    public void MarkInvalid()
    {
        if (IsValid)
        {
            SetValid(false);
        }
    }

    public void SetParent(Transform parent) => CachedTransform.SetParent(parent, keepWorldPose: true);
}
