/*
 * Reads a humanoid's appearance choices: the view ids behind each option of each part, and a
 * number per materials template. The JSON constructor builds the nested maps in full before
 * storing them, while the prototype keeps the empty maps of the initialisers, so lookups on it
 * meet no null map.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using static CoreScripts.EntitySystem.TemplateProperties.EntityTemplatePropertiesTexts;

namespace CoreScripts.EntitySystem.TemplateProperties;

public sealed class HumanoidAppearanceProperties : EntityTemplateProperties
{
    public HumanoidAppearanceProperties()
        : base(isValid: false)
    {
    }

    public HumanoidAppearanceProperties(JsonNode json)
        : base(isValid: true)
    {
        var parts = new Dictionary<string, IReadOnlyDictionary<string, IReadOnlyList<string>>>();
        foreach (var (partName, part) in json.GetNodeDictionary(AppearancePartTemplatesKey))
        {
            // The value type must be the read-only list interface, because IReadOnlyDictionary is
            // not covariant and a dictionary of List values could not be stored in parts.
            var options = new Dictionary<string, IReadOnlyList<string>>();
            foreach (var (optionId, viewIds) in part.GetNodeDictionary(OptionsKey))
            {
                options[optionId] = viewIds.ToStringList();
            }

            // A part without options still gets an entry, with an empty map, if its options
            // dictionary comes back empty.
            parts[partName] = options;
        }

        AppearancePartTemplates = parts;
        MaterialsOptionsTemplates = json.GetIntDictionary(MaterialsOptionsTemplatesKey);
    }

    /// <summary>Part name → option id → the view ids that the option shows.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, IReadOnlyList<string>>> AppearancePartTemplates { get; } =
        new Dictionary<string, IReadOnlyDictionary<string, IReadOnlyList<string>>>();

    public IReadOnlyDictionary<string, int> MaterialsOptionsTemplates { get; } = new Dictionary<string, int>();

    public override string GetPropertiesKey() => HumanoidAppearanceKey;
}
