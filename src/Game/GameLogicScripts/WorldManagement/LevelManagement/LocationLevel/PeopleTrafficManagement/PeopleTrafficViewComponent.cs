/*
 * Builds a wardrobe from the template's part and material lists, then draws an outfit from it at
 * each attach. Build turns the names into scene objects and loaded materials, and the randomize
 * methods first hide everything through Clear and then pick pieces through Show. Show colours a
 * piece and records it in ShownParts but does not make it visible; ShowLod does that, so it runs
 * once after dressing and again at each level of detail message.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;
using EngineResources = Engine.Resources.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PeopleTrafficManagement;

/// <summary>
/// Dresses a passer-by at random as it appears (a man's or a woman's outfit, drawn piece by piece, each in a
/// random colour of its set) and shows the chosen pieces at the entity's level of detail.
/// </summary>
public sealed class PeopleTrafficViewComponent : EntityViewComponent
{
    public const string MissingPartMessage = "Can't find appearance view with id {0}";
    public const string MaterialsFolder = "Materials/Humanoids";
    public const float SunglassesChance = 0.25f;

    private static readonly string[] MenTops = ["hoody", "shirt", "t_shirt"];
    private static readonly string[] MenBottoms = ["pants", "shorts", "sports_pants"];
    private static readonly string[] MenHeadwear = ["cap", "hat", "knitted_hat"];
    private static readonly string[] WomenTops = ["shirt", "t_shirt", "undershirt"];
    private static readonly string[] WomenBottoms = ["pants", "shorts", "short_pants"];

    [DataField]
    private List<PeopleTrafficPart> _appearanceViewParts = [];

    [DataField]
    private List<PeopleTrafficMaterialSet> _appearanceMaterialSets = [];

    [DataField]
    private ModelType _modelType = ModelType.Men;

    private readonly List<AppearanceViewPart> _parts = [];
    private readonly List<AppearanceMaterialSet> _sets = [];

    /// <summary>
    /// The current outfit, and the only pieces ShowLod touches; Clear empties it before each new
    /// draw.
    /// </summary>
    public List<AppearanceViewPart> ShownParts { get; } = [];

    public override void OnAttached()
    {
        // The wardrobe is kept once it has parts, so a later attach only draws a new outfit from
        // it.
        if (_parts.Count == 0)
        {
            Build();
        }

        if (_modelType == ModelType.Women)
        {
            RandomizeWomenAppearance();
        }
        else
        {
            RandomizeMenAppearance();
        }

        // Applies the current level at once, since the subscription only brings later changes. An
        // entity without a level source starts with its pieces hidden.
        ShowLod(Entity?.GetLogicInterface<ILodViewSource>() is { } lod ? lod.GetLodState() : EntityLodState.Disabled);
        SubscribeMessage(LodMessages.LodStateChanged, ShowLod);
    }

    public void RandomizeMenAppearance()
    {
        Clear();
        // The upper bound of Range is exclusive, so this gives 0 to 2, matching the three entries
        // of MenTops.
        var top = SceneryRandom.Range(0, 3);
        Show(MenTops[top]);
        // Index 0 is the hoody, which is worn without the separate "body" piece; the other two
        // tops need it.
        if (top > 0)
        {
            Show("body");
        }

        Show(MenBottoms[SceneryRandom.Range(0, 3)]);
        Show("shoes");
        // Hair and headwear exclude each other: 0 draws one of hair_1 to hair_4, while 1 to 3
        // index MenHeadwear shifted by one, so 2 gives "hat".
        var head = SceneryRandom.Range(0, 4);
        Show(head == 0 ? HairOf(SceneryRandom.Range(1, 5)) : MenHeadwear[head - 1]);
        // 0 means no beard; 1 to 4 name the piece directly, so 3 shows "beard_3".
        var beard = SceneryRandom.Range(0, 5);
        if (beard > 0)
        {
            Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, "beard_{0}", beard));
        }

        if (SceneryRandom.Value <= SunglassesChance)
        {
            Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, "sunglasses_{0}", SceneryRandom.Range(1, 3)));
        }
    }

    public void RandomizeWomenAppearance()
    {
        Clear();
        Show(WomenTops[SceneryRandom.Range(0, 3)]);
        Show(WomenBottoms[SceneryRandom.Range(0, 3)]);
        Show("shoes");
        Show(HairOf(SceneryRandom.Range(1, 5)));
        // Women have a single sunglasses piece without a number, unlike the men's two.
        if (SceneryRandom.Value <= SunglassesChance)
        {
            Show("sunglasses");
        }
    }

    public AppearanceViewPart? FindPart(string id)
    {
        foreach (var part in _parts)
        {
            if (part.ViewPartId == id)
            {
                return part;
            }
        }

        Log.Error(MissingPartMessage, id);
        return null;
    }

    /// <summary>Disabled (-1) hides every shown piece; a level past a piece's entries hides it too.</summary>
    public void ShowLod(EntityLodState state)
    {
        foreach (var part in ShownParts)
        {
            part.ApplyLod(state);
        }
    }

    private static string HairOf(int number) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "hair_{0}", number);

    private void Show(string id)
    {
        // An id missing from the template is logged by FindPart and skipped, so the rest of the
        // outfit still appears.
        if (FindPart(id) is not { } part)
        {
            return;
        }

        foreach (var colored in part.ColoredParts)
        {
            // Drawn once per coloured part, so all its links share one colour, while another part
            // using the same set may get a different one.
            var material = RandomMaterial(colored.MaterialSetName);
            foreach (var link in colored.MaterialLinks)
            {
                link.SetSharedMaterial(material);
            }
        }

        ShownParts.Add(part);
    }

    private Material? RandomMaterial(string setName)
    {
        foreach (var set in _sets)
        {
            if (set.SetName == setName)
            {
                return set.SetMaterials.Count > 0 ? set.SetMaterials[SceneryRandom.Range(0, set.SetMaterials.Count)] : null;
            }
        }

        // An unknown set gives null just as an empty one does, and Show passes that null on to the
        // links.
        return null;
    }

    /// <summary>The outfit before hides every wearable piece; the body and head stay.</summary>
    private void Clear()
    {
        // Goes over the whole wardrobe rather than ShownParts, because freshly built pieces have
        // not been hidden yet.
        foreach (var part in _parts)
        {
            part.ApplyLod(EntityLodState.Disabled);
        }

        ShownParts.Clear();
    }

    private void Build()
    {
        foreach (var template in _appearanceViewParts)
        {
            var pieces = new List<GameObject>();
            foreach (var name in template.Pieces)
            {
                AppearanceLookup.CollectNamed(Transform, name, pieces);
            }

            // All of a part's objects form one single level-of-detail entry, so they are shown and
            // hidden together.
            _parts.Add(new AppearanceViewPart(template.Id, [pieces], AppearanceLookup.ColoredPartsOf(pieces)));
        }

        foreach (var set in _appearanceMaterialSets)
        {
            var materials = new List<Material?>();
            // Material names count from 0: a Count of 3 loads the suffixes _0, _1 and _2.
            for (var i = 0; i < set.Count; i++)
            {
                materials.Add(EngineResources.Load<Material>($"{MaterialsFolder}/{set.Name}_{i}"));
            }

            _sets.Add(new AppearanceMaterialSet(set.Name, materials));
        }
    }
}
