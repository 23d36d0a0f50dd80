using System.Numerics;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>
/// The placement preview of a piece of furniture: its footprint bounds, from which places are found for
/// it, and the ghosts of what stands on it and of the doors and windows in its openings, which follow it
/// and share its tint while it is moved.
/// </summary>
public sealed class FurnitureTemplateController : PlacementPreview
{
    /// <summary>Moves the footprint test's centre and shrinks its extents by the same vector.</summary>
    [DataField]
    private Vector3 _centerShift = Vector3.Zero;

    private readonly List<FurnitureTemplateController> _childTemplates = [];
    private readonly List<PlacerDependentFurnitureTemplate> _placerDependentTemplates = [];

    public Vector3 CenterShift => _centerShift;

    public IReadOnlyList<FurnitureTemplateController> ChildTemplates => _childTemplates;

    public IReadOnlyList<PlacerDependentFurnitureTemplate> PlacerDependentTemplates => _placerDependentTemplates;

    public void SetPlacementValid(bool valid)
    {
        if (valid != IsValid)
        {
            SetValid(valid);
        }
    }

    public override void ApplyMaterials(bool valid)
    {
        base.ApplyMaterials(valid);
        foreach (var child in _childTemplates)
        {
            child.ApplyMaterials(valid);
        }

        foreach (var placerDependent in _placerDependentTemplates)
        {
            placerDependent.ApplyMaterials(valid);
        }
    }

    public void AttachChildTemplate(FurnitureTemplateController child)
    {
        ArgumentNullException.ThrowIfNull(child);
        child.Transform.SetParent(CachedTransform, keepWorldPose: true);
        _childTemplates.Add(child);
    }

    public void AttachPlacerDependentTemplate(PlacerDependentFurnitureTemplate placerDependent)
    {
        ArgumentNullException.ThrowIfNull(placerDependent);
        placerDependent.SetParent(CachedTransform);
        _placerDependentTemplates.Add(placerDependent);
    }
}
