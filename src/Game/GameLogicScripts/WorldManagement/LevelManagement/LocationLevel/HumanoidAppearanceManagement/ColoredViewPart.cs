using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>The material slots of a piece that wear one material set's colour.</summary>
public sealed class ColoredViewPart(string materialSetName, IReadOnlyList<MaterialLink> materialLinks)
{
    public string MaterialSetName { get; } = materialSetName;

    public IReadOnlyList<MaterialLink> MaterialLinks { get; } = materialLinks;
}
