using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>One material slot of the model that an option group paints, with the index of its material in each of the group's sets.</summary>
public sealed class MaterialDependentPart
{
    public MaterialLink Link = new();

    public int MaterialIndex;
}
