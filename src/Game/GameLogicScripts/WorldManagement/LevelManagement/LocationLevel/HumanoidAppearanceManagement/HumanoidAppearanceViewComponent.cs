/*
 * Turns the look held by the logic component into visible, coloured pieces of the character's
 * view. The first attach collects the pieces and loads the materials; ApplyAppearance then picks
 * the active pieces and colours them, and ApplyLod shows them at a level of detail. Both steps run
 * again when the look changes, while a level-of-detail message runs ApplyLod alone.
 * ApplyAppearance leaves its pieces hidden, so a call to ApplyLod with the current state has to
 * follow it.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using EngineResources = Engine.Resources.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>
/// Shows the pieces of the character's current look in their colours, at the entity's level of detail. The pieces
/// are the objects of the view named after the view ids of the template's options; a piece's colours are the
/// material sets its materials belong to ("set_N" is colour N of the set, found in <see cref="MaterialsFolder"/>).
/// </summary>
public sealed class HumanoidAppearanceViewComponent : EntityViewComponent
{
    private readonly List<AppearanceViewPart> _appearanceViewParts = [];
    /// <summary>
    /// The pieces of the current look, taken from _appearanceViewParts; ApplyLod reaches no others,
    /// so a piece must be hidden before it leaves this list.
    /// </summary>
    private readonly List<AppearanceViewPart> _activeViewParts = [];
    private AppearanceMaterialSet[] _appearanceMaterialSets = [];
    private HumanoidAppearanceLogicComponent? _logic;
    private HumanoidAppearanceProperties _properties = new();
    private bool _built;

    /// <summary>The resource folder of the material sets' colours.</summary>
    public string MaterialsFolder { get; set; } = "Materials/Humanoids";

    public IReadOnlyList<AppearanceViewPart> ActiveViewParts => _activeViewParts;

    public override void OnAttached()
    {
        _properties = Entity?.Template?.GetProperties<HumanoidAppearanceProperties>() ?? new HumanoidAppearanceProperties();
        _logic = GetLogicComponent<HumanoidAppearanceLogicComponent>();
        // Pieces and materials are built from the template of the first attach and reused on later
        // ones, while the properties and logic component are fetched afresh each time.
        if (!_built)
        {
            _built = true;
            BuildViewParts();
        }

        ApplyAppearance();
        ApplyLod(CurrentLodState());
        SubscribeMessage(LodMessages.LodStateChanged, ApplyLod);
        SubscribeMessage(HumanoidAppearanceConstants.CurrentAppearanceDataChanged, OnAppearanceChanged);
    }

    public void ApplyAppearance()
    {
        // Hides the old look while its pieces are still listed; cleared first, they would stay
        // visible with nothing left to switch them off.
        ApplyLod(EntityLodState.Disabled);
        _activeViewParts.Clear();
        if (_logic is null)
        {
            return;
        }

        var materialOptions = _logic.GetMaterialOptions();
        foreach (var (part, optionId) in _logic.GetPartOptions())
        {
            // The look may name a part or option that the template lacks, since SetAppearance
            // doesn't check; such a part shows nothing and the rest is still dressed.
            if (!_properties.AppearancePartTemplates.TryGetValue(part, out var options) || !options.TryGetValue(optionId, out var viewIds))
            {
                continue;
            }

            foreach (var id in viewIds)
            {
                var viewPart = FindViewPart(id);
                if (viewPart is null)
                {
                    Log.Error(HumanoidAppearanceConstants.MissingViewPartMessage, id);
                    // One missing piece is logged and skipped, so the option's other pieces still
                    // appear.
                    continue;
                }

                foreach (var colored in viewPart.ColoredParts)
                {
                    // Without a chosen index or a loaded colour for it, the slots keep the
                    // material they already have, which may be that of an earlier look.
                    if (materialOptions.TryGetValue(colored.MaterialSetName, out var index) && GetMaterial(colored.MaterialSetName, index) is { } material)
                    {
                        foreach (var link in colored.MaterialLinks)
                        {
                            link.SetSharedMaterial(material);
                        }
                    }
                }

                // Added even when no colour was found: a piece is shown whether or not it could be
                // recoloured.
                _activeViewParts.Add(viewPart);
            }
        }
    }

    public void ApplyLod(EntityLodState state)
    {
        foreach (var viewPart in _activeViewParts)
        {
            viewPart.ApplyLod(state);
        }
    }

    private void OnAppearanceChanged()
    {
        ApplyAppearance();
        ApplyLod(CurrentLodState());
    }

    /// <summary>
    /// An entity without a level-of-detail source gives Disabled, which keeps the look hidden.
    /// </summary>
    private EntityLodState CurrentLodState() =>
        Entity?.GetLogicInterface<ILodViewSource>() is { } lod ? lod.GetLodState() : EntityLodState.Disabled;

    private AppearanceViewPart? FindViewPart(string id)
    {
        foreach (var viewPart in _appearanceViewParts)
        {
            if (viewPart.ViewPartId == id)
            {
                return viewPart;
            }
        }

        return null;
    }

    private Material? GetMaterial(string setName, int index)
    {
        foreach (var set in _appearanceMaterialSets)
        {
            if (set.SetName == setName)
            {
                // With three colours loaded, indexes 0 to 2 give a material; 3 or -1 gives null,
                // and the caller then leaves the slots as they are. The data component lets an
                // index equal to the count through, so this check is needed.
                return index >= 0 && index < set.SetMaterials.Count ? set.SetMaterials[index] : null;
            }
        }

        return null;
    }

    private void BuildViewParts()
    {
        // Several options may share a view id; Distinct gives each id one view part, so a shared
        // piece isn't collected twice.
        var ids = _properties.AppearancePartTemplates.Values.SelectMany(options => options.Values).SelectMany(viewIds => viewIds).Distinct();
        foreach (var id in ids)
        {
            var pieces = new List<GameObject>();
            AppearanceLookup.CollectNamed(Transform, id, pieces);
            // An id without matching objects gets no view part, so the error is logged when a look
            // asks for it, not here.
            if (pieces.Count > 0)
            {
                // The view comes with a default look switched on; every piece starts hidden, and a look shows its own.
                var viewPart = new AppearanceViewPart(id, [pieces], AppearanceLookup.ColoredPartsOf(pieces));
                viewPart.ApplyLod(EntityLodState.Disabled);
                _appearanceViewParts.Add(viewPart);
            }
        }

        // A set's list position is its colour index: a count of 2 loads "set_0" and "set_1". Max
        // guards against a negative count, for which Enumerable.Range throws. MaterialsFolder is
        // read here, so a change after the first attach has no effect.
        _appearanceMaterialSets =
        [
            .. _properties.MaterialsOptionsTemplates.Select(set => new AppearanceMaterialSet(
                set.Key, [.. Enumerable.Range(0, Math.Max(set.Value, 0)).Select(i => EngineResources.Load<Material>($"{MaterialsFolder}/{set.Key}_{i}"))])),
        ];
    }
}
