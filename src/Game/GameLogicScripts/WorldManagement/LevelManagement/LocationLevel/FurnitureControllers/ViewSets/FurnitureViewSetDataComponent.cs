using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>
/// A piece's chosen option per group, saved, and, while the refinishing tool works on it, the options it
/// tries out; the catalogue's groups of its item are taken at restore.
/// </summary>
public sealed class FurnitureViewSetDataComponent : EntityDataComponentWithSaveModel<FurnitureViewSetDataSaveModel>
{
    /// <summary>The save model's own map, so every change is in the next save.</summary>
    public Dictionary<string, string> CurrentViewSetNameByGroups => SaveModel.CurrentViewSetNameByGroups;

    public bool PreviewMode { get; set; }

    public FurnitureViewSetProperties ItemPropertiesFurnitureViewSet { get; set; } = new();

    public Dictionary<string, string> PreviewViewSetNameByGroups { get; } = new(StringComparer.Ordinal);
}
