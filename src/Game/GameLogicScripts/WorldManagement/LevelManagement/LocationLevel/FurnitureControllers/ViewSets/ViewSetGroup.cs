namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>One option group of a model: the parts it paints and a material set per option, keyed as in the catalogue.</summary>
public sealed class ViewSetGroup
{
    public string GroupKey = string.Empty;

    public List<MaterialDependentPart> Parts = [];

    public List<MaterialSet> MaterialSets = [];

    /// <summary>The first set of the option, or the group's first set when none has it; none for a group without sets.</summary>
    public MaterialSet? FindSet(string optionKey) =>
        MaterialSets.Find(set => set.OptionKey == optionKey) ?? (MaterialSets.Count > 0 ? MaterialSets[0] : null);

    public void Apply(MaterialSet? set)
    {
        if (set is null)
        {
            return;
        }

        foreach (var part in Parts)
        {
            part.Link.SetSharedMaterial(set.GetMaterial(part.MaterialIndex));
        }
    }
}
