/*
 * Spawns customers in the running shop and checks that the chosen look, the pieces shown, the
 * materials worn and the save model agree. Dressed hands a test the data, logic and view
 * components of one customer; looks are set or restored through the logic, and the view's objects
 * are then searched by name with Named and Shown. Restoring is tested by overwriting the save
 * model and running the restore steps by hand. Two tests need no customer: one builds an
 * AppearanceViewPart directly, the other reads the template database.
 */
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HumanoidAppearanceManagement;

/// <summary>Customers dressed in the running shop: a random look from the template, restore rules for saved looks, a given look and its pieces and colours.</summary>
public sealed class HumanoidAppearanceScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public HumanoidAppearanceScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// The three components belong to the same entity, so a change made through Logic can be read
    /// back from Data and View.
    /// </summary>
    private static (HumanoidAppearanceDataComponent Data, HumanoidAppearanceLogicComponent Logic, HumanoidAppearanceViewComponent View) Dressed(string template)
    {
        var entity = TheCustomers.Spawn(template, TheCustomers.Street).Entity;
        return (entity.GetDataComponent<HumanoidAppearanceDataComponent>()!, entity.GetLogicComponent<HumanoidAppearanceLogicComponent>()!,
            entity.ViewPart!.GetComponent<HumanoidAppearanceViewComponent>()!);
    }

    /// <summary>
    /// Searches everything below the view, but not the view's own object. It returns a list because
    /// several objects may bear the same name.
    /// </summary>
    private static List<GameObject> Named(HumanoidAppearanceViewComponent view, string name)
    {
        var found = new List<GameObject>();
        void Walk(Transform node)
        {
            foreach (var child in node.Children)
            {
                if (child.GameObject.Name == name)
                {
                    found.Add(child.GameObject);
                }

                // The walk goes on below a match too, so an object nested under another of the
                // same name is also found.
                Walk(child);
            }
        }

        Walk(view.Transform);
        return found;
    }

    private static bool Shown(HumanoidAppearanceViewComponent view, string piece)
    {
        var objects = Named(view, piece);
        // Needed because All is true for an empty list: without it a misspelt piece name would
        // count as shown.
        Assert.NotEmpty(objects);
        return objects.All(o => o.ActiveSelf);
    }

    [Theory]
    [InlineData("men_1_customer")]
    [InlineData("women_1_customer")]
    public void ANewCustomerWearsOneOptionOfEveryPartAndAColourOfEverySetAndShowsExactlyThosePieces(string template)
    {
        var (data, logic, view) = Dressed(template);
        var properties = data.Properties;

        Assert.Equal(properties.AppearancePartTemplates.Keys, logic.GetPartOptions().Keys);
        Assert.Equal(properties.MaterialsOptionsTemplates.Keys, logic.GetMaterialOptions().Keys);
        foreach (var (set, index) in logic.GetMaterialOptions())
        {
            // The template stores only the number of colours in a set, so a set of 4 allows the
            // indices 0 to 3.
            Assert.InRange(index, 0, properties.MaterialsOptionsTemplates[set] - 1);
        }

        // An option can consist of several pieces, and options may share them, so the chosen
        // options are flattened into one set. The head option cap, for example, shows both
        // hair_short and cap.
        var chosen = logic.GetPartOptions().SelectMany(p => properties.AppearancePartTemplates[p.Key][p.Value]).ToHashSet();
        foreach (var piece in properties.AppearancePartTemplates.Values.SelectMany(o => o.Values).SelectMany(ids => ids).Distinct())
        {
            // Comparing the two booleans checks both directions: chosen pieces must be shown and
            // the others hidden. When they differ, the negated value in the message is what the
            // view actually showed.
            Assert.True(chosen.Contains(piece) == Shown(view, piece), $"{piece} shown: {!chosen.Contains(piece)}");
        }

        // The random choice must already be in the save model, without a save having been asked
        // for.
        Assert.Equal(data.SaveModel.CurrentAppearancePartOptions.GetValues(), logic.GetPartOptions());
        Assert.Equal(data.SaveModel.CurrentMaterialsOptions.GetValues(), logic.GetMaterialOptions());
    }

    /// <summary>
    /// The hoody rows trace the upper limit: with four colours, index 4 is kept, while 5 is
    /// replaced by a new index from 0 to 3. The index -1 is kept as it stands. A null kept index
    /// has two outcomes: a listed set gets a new index, and an unlisted one such as poncho is
    /// dropped.
    /// </summary>
    public static TheoryData<string, string, string, string, string, int, int?> SavedLooks => new()
    {
        // what, part, saved option, kept option (or "" for a new random one), set, saved index, kept index (null: a new one)
        { "offered option and a colour in range", "head", "hair_2", "hair_2", "hoody", 3, 3 },
        { "an option the template no longer has", "head", "mohawk", "", "hoody", 1, 1 },
        { "a colour index equal to the count", "legs", "legs_3", "legs_3", "hoody", 4, 4 },
        { "a colour index past the count", "legs", "legs_1", "legs_1", "hoody", 5, null },
        { "a negative colour index", "legs", "legs_1", "legs_1", "shorts", -1, -1 },
        { "a colour set the template does not list", "beard", "beard_2", "beard_2", "poncho", 2, null },
        { "a part the template does not have", "tail", "long", "", "cap", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(SavedLooks))]
    public void ARestoredLookKeepsWhatTheTemplateStillOffersAndChoosesTheRestAgain(
        string what, string part, string savedOption, string keptOption, string set, int savedIndex, int? keptIndex)
    {
        var (data, logic, _) = Dressed("men_1_customer");
        var model = data.SaveModel;
        // Clears the random look from spawning, so that the model holds one part and one set and
        // the other parts have to be chosen again.
        model.CurrentAppearancePartOptions.Clear();
        model.CurrentMaterialsOptions.Clear();
        model.CurrentAppearancePartOptions.Set(part, savedOption);
        model.CurrentMaterialsOptions.Set(set, savedIndex);

        // The data component restores first and the logic component second; the options read below
        // are those the logic holds after both steps.
        data.RestoreState();
        logic.OnRestore();

        var parts = data.Properties.AppearancePartTemplates;
        var options = logic.GetPartOptions();
        if (parts.ContainsKey(part))
        {
            // A saved option that is not offered, such as mohawk, must be replaced by one the part
            // does offer. A part that got no option at all would throw at the lookup.
            Assert.True(parts[part].ContainsKey(options[part]), what);
            if (keptOption.Length > 0)
            {
                Assert.Equal(keptOption, options[part]);
            }
        }
        else
        {
            Assert.False(options.ContainsKey(part), what);
        }

        var colours = logic.GetMaterialOptions();
        var counts = data.Properties.MaterialsOptionsTemplates;
        // The pattern matches any non-null index, so 0 and -1 count as kept values too.
        if (keptIndex is { } kept)
        {
            Assert.Equal(kept, colours[set]);
        }
        else if (counts.TryGetValue(set, out var count))
        {
            Assert.InRange(colours[set], 0, count - 1);
        }
        else
        {
            Assert.False(colours.ContainsKey(set), what);
        }

        // Sorted on both sides, since only the set of parts matters here: each part of the
        // template has an option, and no foreign part such as tail remains.
        Assert.Equal(parts.Keys.Order(), options.Keys.Order());
        Assert.Equal(data.SaveModel.CurrentAppearancePartOptions.GetValues(), options);
        Assert.Equal(data.SaveModel.CurrentMaterialsOptions.GetValues(), colours);
    }

    [Fact]
    public void AGivenLookIsShownInItsColoursAndOnlyPartOptionsLeaveTheColoursAsTheyWere()
    {
        var (_, logic, view) = Dressed("men_1_customer");
        logic.SetAppearance(
            new Dictionary<string, string> { ["body"] = "body_2", ["head"] = "cap" },
            new Dictionary<string, int> { ["hoody"] = 2, ["cap"] = 3 });

        Assert.True(Shown(view, "torso_hoody"));
        Assert.False(Shown(view, "torso_t_shirt"));
        Assert.True(Shown(view, "hair_short") && Shown(view, "cap"));
        // Index 2 of the hoody set corresponds to the material hoody_2. Inactive renderers are
        // included so that those hidden at the current level of detail are checked too.
        Assert.All(Named(view, "torso_hoody"), piece => Assert.All(
            piece.GetComponentsInChildren<Renderer>(includeInactive: true), r => Assert.Equal("Humanoids/hoody_2", r.SharedMaterial!.Name)));

        // ToDictionary makes a copy, so the later comparison is with the colours as they were and
        // not with a dictionary that may have changed meanwhile.
        var colours = logic.GetMaterialOptions().ToDictionary();
        var changes = 0;
        // Subscribed after the first SetAppearance, so the count of 1 belongs to the second call
        // alone.
        logic.Entity.SubscribeMessage(HumanoidAppearanceConstants.CurrentAppearanceDataChanged, () => changes++);
        logic.SetAppearance(new Dictionary<string, string> { ["head"] = "hair_2" }, null);

        Assert.Equal(1, changes);
        Assert.Equal(colours, logic.GetMaterialOptions());
        Assert.True(Shown(view, "hair_buzz"));
        Assert.False(Shown(view, "cap"));
        // Replacing the option cap must hide both its pieces, the hair under the cap as well as
        // the cap itself.
        Assert.False(Shown(view, "hair_short"));
    }

    [Fact]
    public void AColourIndexWithNoMaterialLeavesThePieceInTheColourItWore()
    {
        var (_, logic, view) = Dressed("men_1_customer");
        logic.SetAppearance(new Dictionary<string, string> { ["body"] = "body_2" }, new Dictionary<string, int> { ["hoody"] = 1 });

        // Index 4 equals the number of hoody colours, so no material answers to it. The logic
        // still stores the 4, while the renderer stays on hoody_1 from the call before.
        logic.SetAppearance(null, new Dictionary<string, int> { ["hoody"] = 4 });

        Assert.Equal(4, logic.GetMaterialOptions()["hoody"]);
        Assert.Equal("Humanoids/hoody_1", Named(view, "torso_hoody")[0].GetComponent<Renderer>()!.SharedMaterial!.Name);
    }

    [Fact]
    public void ACustomerOutOfSightHidesEveryPieceAndShowsItsLookAgainWhenSeen()
    {
        var (_, logic, view) = Dressed("women_1_customer");
        var lod = logic.Entity.GetLogicInterface<ILodViewSource>()!;
        // Gathered once as a list, so the same objects are checked when shown, hidden and shown
        // again.
        var pieces = view.ActiveViewParts.SelectMany(p => p.LodPieces[0]).ToList();
        Assert.All(pieces, piece => Assert.True(piece.ActiveSelf));

        lod.SetLodState(EntityLodState.Disabled);
        Assert.All(pieces, piece => Assert.False(piece.ActiveSelf));

        lod.SetLodState(EntityLodState.Lod0);
        Assert.All(pieces, piece => Assert.True(piece.ActiveSelf));
    }

    /// <summary>
    /// The state's number selects the entry, so 2 shows the third of three. Disabled and 5 match no
    /// entry, which the -1 expresses, as no position equals it.
    /// </summary>
    [Theory]
    [InlineData(EntityLodState.Lod0, 0)]
    [InlineData((EntityLodState)2, 2)]
    [InlineData(EntityLodState.Disabled, -1)]
    [InlineData((EntityLodState)5, -1)]
    public void APieceShowsOnlyTheEntryOfItsLevelOfDetail(EntityLodState state, int shownEntry)
    {
        var entries = Enumerable.Range(0, 3).Select(i => (IReadOnlyList<GameObject>)[new GameObject($"lod_{i}")]).ToList();
        var part = new AppearanceViewPart("piece", entries, []);

        part.ApplyLod(state);

        // Compares the whole row of flags: for state 2 it must read false, false, true.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shownEntry), entries.Select(e => e[0].ActiveSelf));
    }

    [Fact]
    public void TheTemplatesOfferEveryLookTheTutorialDressesItsCustomersIn()
    {
        var properties = EntityTemplatesDatabase.GetInstance().GetTemplate("men_1_customer")!.GetProperties<HumanoidAppearanceProperties>()!;
        // Each name is looked for among the options of all parts, so the test requires only that
        // some part offers it, not which one.
        string[] tutorialOptions = ["body_2", "legs_2", "legs_3", "shoes_1", "hair_4", "cap", "beard_4", "none", "sunglasses_1", "none_3"];

        Assert.All(tutorialOptions, option => Assert.Contains(properties.AppearancePartTemplates.Values, options => options.ContainsKey(option)));
        // Three colours per set guarantee that the indices 0 to 2 can be used with any of them.
        Assert.All(properties.MaterialsOptionsTemplates.Values, count => Assert.True(count >= 3));
    }
}
