using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>The look a character wears: an option of each body part and a colour of each material set, kept in its save.</summary>
public sealed class HumanoidAppearanceDataComponent : EntityDataComponentWithSaveModel<HumanoidAppearanceDataSaveModel>
{
    private readonly Dictionary<string, string> _partOptions = [];
    private readonly Dictionary<string, int> _materialOptions = [];

    [DataIgnore]
    public HumanoidAppearanceProperties Properties { get; private set; } = new();

    public IReadOnlyDictionary<string, string> PartOptions => _partOptions;

    public IReadOnlyDictionary<string, int> MaterialOptions => _materialOptions;

    public override void OnInitialize() =>
        Properties = Template?.GetProperties<HumanoidAppearanceProperties>() ?? new HumanoidAppearanceProperties();

    public void SetPartOption(string part, string optionId)
    {
        _partOptions[part] = optionId;
        SaveModel.CurrentAppearancePartOptions.Set(part, optionId);
    }

    public void SetMaterialOption(string set, int index)
    {
        _materialOptions[set] = index;
        SaveModel.CurrentMaterialsOptions.Set(set, index);
    }

    /// <summary>Keeps what the template still offers; the rest leaves the save, to be chosen again.</summary>
    protected override void RestoreDataFromSaveModel()
    {
        _partOptions.Clear();
        _materialOptions.Clear();
        var savedParts = SaveModel.CurrentAppearancePartOptions;
        foreach (var (part, optionId) in savedParts.GetValues().ToList())
        {
            if (Properties.AppearancePartTemplates.TryGetValue(part, out var options) && options.ContainsKey(optionId))
            {
                _partOptions[part] = optionId;
            }
            else
            {
                Log.Warning(HumanoidAppearanceConstants.DroppedPartOptionMessage, Entity.Name, optionId, part);
                savedParts.Remove(part);
            }
        }

        var savedMaterials = SaveModel.CurrentMaterialsOptions;
        foreach (var (set, index) in savedMaterials.GetValues().ToList())
        {
            // An index equal to the count stays: the view simply finds no colour there.
            if (Properties.MaterialsOptionsTemplates.TryGetValue(set, out var count) && index <= count)
            {
                _materialOptions[set] = index;
            }
            else
            {
                Log.Warning(HumanoidAppearanceConstants.DroppedMaterialOptionMessage, Entity.Name, index, set);
                savedMaterials.Remove(set);
            }
        }
    }
}
