using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// A roll or pack of the finish in the hand, in the finish's own material, and for tiles and flooring
/// the spreading tool, which comes out only while the finish goes on.
/// </summary>
public sealed class ApplyToolItemView : SurfaceFinishingItemView
{
    [DataField]
    private MaterialLink _finishMaterial = new();

    [DataField]
    private GameObject? _spreadingTool = null;

    public MaterialLink FinishMaterial => _finishMaterial;

    public GameObject? SpreadingTool => _spreadingTool;

    /// <summary>An item that is no finish leaves the material as it is.</summary>
    public override void SetItem(ItemBase item)
    {
        if (MaterialOf(item) is { } material)
        {
            _finishMaterial.SetSharedMaterial(material);
        }
    }

    public override void OnAiming() => _spreadingTool?.SetActive(false);

    public override void OnApplying() => _spreadingTool?.SetActive(true);
}
