/*
 * Fills the gaps in a character's look and passes on looks set from outside. The data component
 * first drops saved choices the template no longer offers; OnRestore then draws a random option
 * for what is missing and stores it in the save. SetAppearance writes through the same data
 * component and raises a message that makes the view dress the character again.
 */
using CoreScripts.EntitySystem;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>Dresses a character: a restored look is kept, whatever is missing is drawn at random, and a given look replaces it.</summary>
public sealed class HumanoidAppearanceLogicComponent : EntityLogicComponent
{
    private HumanoidAppearanceDataComponent _data = null!;

    public override void OnInitialize() =>
        _data = Entity.GetDataComponent<HumanoidAppearanceDataComponent>()
            ?? throw new InvalidOperationException($"{Entity.Name} has no {nameof(HumanoidAppearanceDataComponent)}.");

    public override void OnRestore() => ChooseMissingOptions();

    /// <summary>
    /// A null dictionary leaves its half of the look alone, and parts or sets not named keep their
    /// current choice. Ids are stored without a check against the template; the view skips an
    /// option it can't find there.
    /// </summary>
    public void SetAppearance(IReadOnlyDictionary<string, string>? partOptions, IReadOnlyDictionary<string, int>? materialOptions)
    {
        foreach (var (part, optionId) in partOptions ?? new Dictionary<string, string>())
        {
            _data.SetPartOption(part, optionId);
        }

        foreach (var (set, index) in materialOptions ?? new Dictionary<string, int>())
        {
            _data.SetMaterialOption(set, index);
        }

        // Raised after both loops, so the view reads the parts and colours together.
        RaiseMessage(HumanoidAppearanceConstants.CurrentAppearanceDataChanged);
    }

    public IReadOnlyDictionary<string, string> GetPartOptions() => _data.PartOptions;

    public IReadOnlyDictionary<string, int> GetMaterialOptions() => _data.MaterialOptions;

    private void ChooseMissingOptions()
    {
        var properties = _data.Properties;
        foreach (var (part, options) in properties.AppearancePartTemplates)
        {
            if (!_data.PartOptions.ContainsKey(part) && options.Count > 0)
            {
                // Relies on Range leaving out its upper bound: with three options the positions
                // are 0 to 2, and ElementAt(3) would throw.
                _data.SetPartOption(part, options.Keys.ElementAt(EngineRandom.Range(0, options.Count)));
            }
        }

        foreach (var (set, count) in properties.MaterialsOptionsTemplates)
        {
            if (!_data.MaterialOptions.ContainsKey(set))
            {
                _data.SetMaterialOption(set, EngineRandom.Range(0, count));
            }
        }
    }
}
