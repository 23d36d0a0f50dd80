/*
 * Runs a series of cross-checks over the parsed data files and adds an issue for each fault,
 * rather than stopping at the first. The checks share the data root, the files and the issue list
 * given to the constructor. Several flatten a file with Records, join it to another by name and
 * read prefab or atlas templates from disk with ReadTemplate. The sound check also reflects over
 * the assembly passed to Run, to find sound names held in constants.
 */
using System.Reflection;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using CoreScripts.SoundManagement;
using Engine.Json;
using Engine.Resources;

namespace ContentCheck;

/// <summary>
/// What the catalogue must hold together for a player never to meet a dead end: every goods item can be put
/// out on some furniture the shop sells, comes in a box that holds it and sells above its supplier cost at
/// the recommended price; every colour option a piece is sold with is one its model and preview can wear;
/// every shop level has customers and a price on every invoice, and nothing unlocks above the top level;
/// every sprite is drawn by its atlas, every material key has its file and every sound the data or the
/// code names has a recipe. Each fault names its file and field.
/// </summary>
public sealed class CatalogueInvariants
{
    private const string ItemsFile = "Items.json";
    private const string EntitiesFile = "EntitiesData.json";
    private const string ShopsFile = "ShopsData.json";
    private const string GoodsKey = "goods_properties";
    private const string PlacerKey = "goods_placer_properties";
    private const string PlacerTypeKey = "goods_placer_type";
    private const string PlacerItemKey = "goods_item_name";
    private const string BoxKey = "goods_container_properties";
    private const string CustomersTemplatesKey = "customers_templates";
    private const string RequiredLevelKey = "required_level";
    private const string PricesByLevelKey = "prices_by_shop_level";
    /// <summary>
    /// Component types are matched by their names as text, so renaming such a component means
    /// changing the constant too; the compiler will not point it out.
    /// </summary>
    private const string HostComponent = "GoodsPlacersHostDataComponent";
    private const string ViewSetKey = "furniture_view_set_properties";
    private const string ViewSetViewComponent = "FurnitureViewSetViewComponent";
    private const string ViewSetPreviewComponent = "FurnitureViewSetTemplateController";


    private readonly string _root;
    /// <summary>
    /// Keyed by file name with its extension, such as "Items.json".
    /// </summary>
    private readonly IReadOnlyDictionary<string, JsonNode> _files;
    /// <summary>
    /// The caller's own list. Issues are appended to it, and the caller reads them there after Run.
    /// </summary>
    private readonly List<ResourceIssue> _issues;

    public CatalogueInvariants(string root, IReadOnlyDictionary<string, JsonNode> files, List<ResourceIssue> issues)
    {
        _root = root;
        _files = files;
        _issues = issues;
    }

    /// <summary>
    /// No check uses what another has gathered, so their order decides only the order of the
    /// issues.
    /// </summary>
    public void Run(Assembly code)
    {
        CheckGoods();
        CheckPlacerKinds();
        CheckViewSets();
        CheckLevels();
        CheckSprites();
        CheckMaterials();
        CheckSounds(code);
    }

    /// <summary>
    /// A file that was not loaded becomes a null node, so callers need no null test. The method's
    /// name hides System.IO.File inside this class, which is why ReadTemplate writes that type out
    /// in full.
    /// </summary>
    private JsonNode File(string name) => _files.GetValueOrDefault(name) ?? JsonNode.CreateNull();

    /// <summary>
    /// Flattens a file of groups of named records: {"oils": {"a": x, "b": y}} gives ("oils", "a",
    /// x) and ("oils", "b", y). The group is kept for use in issue locations.
    /// </summary>
    private IEnumerable<(string Group, string Name, JsonNode Record)> Records(string file) =>
        File(file).Fields.SelectMany(g => g.Value.Fields.Select(r => (g.Key, r.Key, r.Value)));

    private void CheckGoods()
    {
        // Gathers the box types that some entity provides, before the items are walked. Comparison
        // is ordinal, so "Small" does not satisfy an item that asks for "small".
        var boxTypes = Records(EntitiesFile)
            .Select(e => e.Record.GetNode("properties").GetNode(BoxKey))
            .Where(b => b.HasValue("type"))
            .Select(b => b.GetString("type"))
            .ToHashSet(StringComparer.Ordinal);
        foreach (var (group, name, item) in Records(ItemsFile))
        {
            if (!item.TryGetNode(GoodsKey, out var goods))
            {
                continue;
            }

            var at = $"{group}.{name}.{GoodsKey}";
            if (goods.GetInt("max_items_count_in_container") < 1)
            {
                Report(ItemsFile, $"{at}.max_items_count_in_container", "a box must hold at least one unit");
            }

            var boxType = goods.GetString("container_type");
            // An item that names no container type is passed over here; only a type that is given
            // has to exist.
            if (boxType.Length > 0 && !boxTypes.Contains(boxType))
            {
                Report(ItemsFile, $"{at}.container_type", $"no box template of {EntitiesFile} is of type \"{boxType}\", so it can never be delivered");
            }

            CheckPrices(at, goods);
        }
    }

    // The recommended price is the cost marked up by the target rate, rounded to cents, for any cost the
    // daily re-roll can draw; customers decide between the target and the maximum rate.
    private void CheckPrices(string at, JsonNode goods)
    {
        var target = goods.GetFloat("target_profit_rate");
        var max = goods.GetFloat("max_profit_rate");
        var range = goods.GetNode("base_price_range");
        // The base price and both ends of the range go through the same test, and the field name
        // goes along so that the issue tells which cost failed.
        foreach (var (field, cost) in new[] { ("base_price", goods.GetFloat("base_price")), ("base_price_range.min", range.GetFloat("min")), ("base_price_range.max", range.GetFloat("max")) })
        {
            // Rounding can swallow a small markup: 0.02 at a rate of 0.2 gives 0.024, which rounds
            // to 0.02 and earns nothing, while 10 gives 12. The cast back to float matters,
            // because as a double 0.02 is slightly greater than the float 0.02 and the comparison
            // below would let it through.
            var recommended = (float)Math.Round(cost + (double)cost * target, 2, MidpointRounding.ToEven);
            if (cost > 0f && recommended <= cost)
            {
                Report(ItemsFile, $"{at}.target_profit_rate", $"at a cost of {cost} ({field}) the recommended price {recommended} earns nothing");
            }
        }

        // A range whose two ends are equal is accepted as a fixed cost.
        if (range.GetFloat("min") > range.GetFloat("max"))
        {
            Report(ItemsFile, $"{at}.base_price_range", "min is above max");
        }

        if (max <= target)
        {
            Report(ItemsFile, $"{at}.max_profit_rate", $"{max} must be above the target rate {target}: customers weigh prices between the two");
        }
    }

    // A goods item stands only on a placer of its kind, and placers stand only in the slots of furniture the player can buy.
    private void CheckPlacerKinds()
    {
        // Holds the slot kinds found on furniture that an item links to. It must be complete
        // before the second loop, which looks up each placer's kind in it.
        var hosted = new HashSet<string>(StringComparer.Ordinal);
        // Entities are looked up by name without their group, so a name has to be unique across
        // groups: ToDictionary throws on a repeated key.
        var entities = Records(EntitiesFile).ToDictionary(e => e.Name, e => e.Record, StringComparer.Ordinal);
        var prefabs = File("Paths.json").GetNode("prefabs");
        foreach (var (_, _, item) in Records(ItemsFile))
        {
            // Follows the item to its linked entity, the entity's prefab key to a path, and the
            // path to a template. An item for which one of these is missing adds no slot kinds and
            // is not reported here.
            if (entities.TryGetValue(item.GetString("linked_entity_template_name"), out var entity)
                && prefabs.GetString(entity.GetString("prefab")) is { Length: > 0 } path
                && ReadTemplate(path) is { } template)
            {
                CollectSlotKinds(template, hosted);
            }
        }

        var kinds = EntityTemplatePropertiesTexts.GoodsPlacerTypes;
        foreach (var (group, name, entity) in Records(EntitiesFile))
        {
            var placer = entity.GetNode("properties").GetNode(PlacerKey);
            if (!placer.HasValue(PlacerItemKey))
            {
                continue;
            }

            var at = $"{group}.{name}.properties.{PlacerKey}.{PlacerTypeKey}";
            var text = placer.GetString(PlacerTypeKey);
            // The text is tested against the known ones first, since Read is given a default to
            // fall back on and an unknown text could then pass for a real kind.
            if (!kinds.Texts.Contains(text))
            {
                Report(EntitiesFile, at, $"\"{text}\" is none of {string.Join(", ", kinds.Texts)}");
            }
            else if (!hosted.Contains(kinds.Read(placer, PlacerTypeKey, default).ToString()))
            {
                // Slots are compared by the name of the value, not by the text in the entity data,
                // so the text is read into its value and turned back with ToString.
                Report(EntitiesFile, at, $"no furniture of {ItemsFile} has a {text} slot, so {placer.GetString(PlacerItemKey)} can never be put out");
            }
        }
    }

    /// <summary>
    /// Takes a path without its extension, relative to the data root. A missing file and a
    /// malformed one both give null, and each caller decides whether that is a fault: CheckSounds
    /// reports it, while the furniture checks skip the template.
    /// </summary>
    private JsonNode? ReadTemplate(string path)
    {
        var file = Path.Combine(_root, path + Resources.FileExtension);
        if (!System.IO.File.Exists(file))
        {
            return null;
        }

        var parsed = JsonNode.Parse(System.IO.File.ReadAllText(file));
        return parsed.Succeeded ? parsed.Node : null;
    }

    /// <summary>
    /// Adds to the caller's set, so the kinds of many templates build up in one place.
    /// </summary>
    private static void CollectSlotKinds(JsonNode template, HashSet<string> kinds)
    {
        foreach (var fields in TemplateObject.FieldsOf(template, HostComponent))
        {
            foreach (var slot in fields.GetNodeList("GoodsPlacerSlots"))
            {
                kinds.Add(slot.GetString("PlacerType"));
            }
        }
    }

    // A colour option the player can pick and pay for must be one the model and its placement preview can wear.
    private void CheckViewSets()
    {
        var entities = Records(EntitiesFile).ToDictionary(e => e.Name, e => e.Record, StringComparer.Ordinal);
        var prefabs = File("Paths.json").GetNode("prefabs");
        foreach (var (group, name, item) in Records(ItemsFile))
        {
            if (!item.TryGetNode(ViewSetKey, out var block)
                || !entities.TryGetValue(item.GetString("linked_entity_template_name"), out var entity))
            {
                continue;
            }

            // The placed model and the placement preview are separate templates with different
            // components, so an option can be reported once for each.
            foreach (var (templateKey, component) in new[] { ("prefab", ViewSetViewComponent), ("template_prefab", ViewSetPreviewComponent) })
            {
                var path = prefabs.GetString(entity.GetString(templateKey));
                if (path.Length == 0 || ReadTemplate(path) is not { } template)
                {
                    continue;
                }

                // Maps a group key to the options the template can show. It is made afresh for
                // each template, so what the model wears does not count for the preview.
                var worn = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
                CollectViewSets(template, component, worn);
                foreach (var (groupKey, options) in block.GetNode("view_set_groups").Fields)
                {
                    foreach (var (option, _) in options.GetNode("view_sets").Fields)
                    {
                        // If the data offers "red" and "blue" in group "body" and the template's
                        // "body" holds only "red", then "blue" is reported. A group the template
                        // lacks has all its options reported.
                        if (!worn.TryGetValue(groupKey, out var sets) || !sets.Contains(option))
                        {
                            Report(ItemsFile, $"{group}.{name}.{ViewSetKey}.view_set_groups.{groupKey}.view_sets.{option}",
                                $"{path} has no {component} material set for it, so the option can't be shown");
                        }
                    }
                }
            }
        }
    }

    private static void CollectViewSets(JsonNode template, string componentType, Dictionary<string, HashSet<string>> worn)
    {
        foreach (var fields in TemplateObject.FieldsOf(template, componentType))
        {
            foreach (var group in fields.GetNodeList("_viewSetGroups"))
            {
                // A group key met again, in the same component or another one, adds to the set
                // already there instead of replacing it.
                var sets = worn.TryGetValue(group.GetString("GroupKey"), out var found) ? found : worn[group.GetString("GroupKey")] = new(StringComparer.Ordinal);
                foreach (var set in group.GetNodeList("MaterialSets"))
                {
                    sets.Add(set.GetString("OptionKey"));
                }
            }
        }
    }

    // Levels run from 1 to the number of experience steps; each needs its customers and its bills, and every unlock must be reachable.
    private void CheckLevels()
    {
        foreach (var (member, shop) in File(ShopsFile).Fields)
        {
            // The length of the list is the top level: four requirements mean levels 1 to 4. A
            // shop with an empty list is skipped, as there are no levels to check against.
            var top = shop.GetNode("shop_experience").GetIntList("experience_requirement_per_level").Count;
            if (top == 0)
            {
                continue;
            }

            var customers = shop.GetNode("shop_customers").GetNodeList(CustomersTemplatesKey);
            // Both ends of a record's range count. With a top level of 6, records for 1 to 3 and 5
            // to 9 leave level 4 uncovered; overlapping records do no harm.
            var uncovered = Enumerable.Range(1, top).Where(level => !customers.Any(c =>
                c.GetNode(RequiredLevelKey).GetInt("min") <= level && level <= c.GetNode(RequiredLevelKey).GetInt("max"))).ToList();
            if (uncovered.Count > 0)
            {
                Report(ShopsFile, $"{member}.shop_customers.{CustomersTemplatesKey}", $"no customer record for level {string.Join(", ", uncovered)}");
            }

            var invoices = shop.GetNode("shop_invoices").GetNodeList("items");
            for (var i = 0; i < invoices.Count; i++)
            {
                var prices = invoices[i].GetNode(PricesByLevelKey);
                // Prices are keyed by the level written as text, "1", "2" and so on, in the
                // invariant culture so that the machine's settings cannot alter the key. Only the
                // presence of a price is tested, not its amount.
                var missing = Enumerable.Range(1, top).Where(level => !prices.HasValue(level.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToList();
                if (missing.Count > 0)
                {
                    Report(ShopsFile, $"{member}.shop_invoices.items[{i}].{PricesByLevelKey}", $"no price for level {string.Join(", ", missing)}");
                }
            }

            CheckReachable(member, top, "shop_licenses.items", shop.GetNode("shop_licenses").GetNodeList("items"), "unlock_level");
            CheckReachable(member, top, "shop_staff.items", shop.GetNode("shop_staff").GetNodeList("items"), "req_shop_level");
            // Each field under the expansions is a list of its own, so its name goes into the
            // location of the issue.
            foreach (var (list, entries) in shop.GetNode("shop_expansions").Fields)
            {
                CheckReachable(member, top, $"shop_expansions.{list}", entries.Elements, "unlock_level");
            }
        }
    }

    /// <summary>
    /// Only the upper bound is tested: with a top level of 10, an entry that needs 10 passes and
    /// one that needs 11 is reported.
    /// </summary>
    private void CheckReachable(string member, int top, string list, IReadOnlyList<JsonNode> entries, string key)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].GetInt(key) > top)
            {
                Report(ShopsFile, $"{member}.{list}[{i}].{key}", $"{entries[i].GetInt(key)} is above the top level {top}: it can never be unlocked");
            }
        }
    }

    // A sprite key draws the sprite of its name from its atlas's recipe; the atlas must be one the game loads.
    private void CheckSprites()
    {
        const string file = "SpritesData.json";
        var data = File(file);
        var atlases = data.GetNode("atlases_data").GetStringList("atlases").ToHashSet(StringComparer.Ordinal);
        // Each atlas recipe is read once, up front. One that cannot be read gives a null node in
        // place of its sprites; the set above has already dropped repeated names, which would make
        // ToDictionary throw.
        var drawn = atlases.ToDictionary(a => a, a => ReadTemplate($"Atlases/{a}")?.GetNode("sprites") ?? JsonNode.CreateNull(), StringComparer.Ordinal);
        foreach (var (key, sprite) in data.GetNode("spritesData").Fields)
        {
            var atlas = sprite.GetString("atlas_name");
            // A sprite with an unlisted atlas gets that one issue, and its sprite name is not
            // looked up.
            if (!drawn.TryGetValue(atlas, out var sprites))
            {
                Report(file, $"spritesData.{key}.atlas_name", $"\"{atlas}\" is not in atlases_data.atlases");
            }
            else if (!sprites.HasValue(sprite.GetString("sprite_name")))
            {
                Report(file, $"spritesData.{key}.sprite_name", $"\"{sprite.GetString("sprite_name")}\" is not drawn by Atlases/{atlas}.json");
            }
        }

        // The sprite keys serve both loops below. An entry with an empty icon is accepted; only an
        // icon that is named must exist.
        var keys = data.GetNode("spritesData").Fields.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (list, entries) in File("MoneyShop.json").Fields)
        {
            foreach (var (name, entry) in entries.Fields)
            {
                if (entry.GetString("icon") is { Length: > 0 } icon && !keys.Contains(icon))
                {
                    Report("MoneyShop.json", $"{list}.{name}.icon", $"\"{icon}\" is not in {file}");
                }
            }
        }

        foreach (var (name, level) in File("LevelTemplatesData.json").Fields)
        {
            if (level.GetNode("realty_location_level_properties").GetString("icon_name") is { Length: > 0 } icon && !keys.Contains(icon))
            {
                Report("LevelTemplatesData.json", $"{name}.realty_location_level_properties.icon_name", $"\"{icon}\" is not in {file}");
            }
        }
    }

    // A material key draws nothing without its file: the surface, decal or piece that asks for it stays as it was.
    private void CheckMaterials()
    {
        foreach (var (key, path) in File("Paths.json").GetNode("materials").Fields)
        {
            // Existence is asked of Resources rather than worked out from the root folder as in
            // ReadTemplate. Entries that are not strings are passed over.
            if (path.IsString && !Resources.Exists(path.AsString))
            {
                Report("Paths.json", $"materials.{key}", $"no material at {path.AsString}{Resources.FileExtension}");
            }
        }
    }

    // Sounds are played by their sound data name; each names clips that are recipes under Sounds.
    private void CheckSounds(Assembly code)
    {
        var setup = $"{SoundConstants.SetupFolder}/{SoundConstants.SoundsDataFile}";
        // ReadTemplate adds the extension itself, so it is taken off the file name first.
        var data = ReadTemplate(Path.ChangeExtension(setup, null));
        if (data is null)
        {
            Report(setup, string.Empty, "missing or malformed: the game plays no sound without it");
            // Stopping here avoids a misleading flood: with no sound names gathered, constants
            // that name a listed sound could be reported as unknown.
            return;
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        var entries = data.GetNodeList("sounds");
        for (var i = 0; i < entries.Count; i++)
        {
            names.Add(entries[i].GetString("name"));
            // The main clip is tested along with its variants. The issue gives the entry's index,
            // and its message names the clip that is missing.
            foreach (var clip in entries[i].GetStringList("variants").Prepend(entries[i].GetString("clip")))
            {
                if (!Resources.Exists($"{SoundConstants.SoundsFolder}/{clip}"))
                {
                    Report(setup, $"sounds[{i}]", $"no clip recipe at {SoundConstants.SoundsFolder}/{clip}{Resources.FileExtension}");
                }
            }
        }

        foreach (var (key, path) in File("Paths.json").GetNode("sounds").Fields)
        {
            if (path.IsString && !Resources.Exists(path.AsString))
            {
                Report("Paths.json", $"sounds.{key}", $"no clip recipe at {path.AsString}{Resources.FileExtension}");
            }
        }

        // Code names a sound in a text constant called after it: "...Sound" or "...SoundName".
        foreach (var type in code.GetTypes())
        {
            // Both public and private constants are wanted. DeclaredOnly keeps the search to
            // fields the type declares itself.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                // IsLiteral limits this to const fields, so a static readonly string is not looked
                // at. A constant DoorSound = "door_open" passes if the sound data lists
                // "door_open" or a clip recipe has that name.
                if (field is { IsLiteral: true } && (field.Name.EndsWith("Sound", StringComparison.Ordinal) || field.Name.EndsWith("SoundName", StringComparison.Ordinal))
                    && field.GetRawConstantValue() is string name && !names.Contains(name) && !Resources.Exists($"{SoundConstants.SoundsFolder}/{name}"))
                {
                    // Reflection gives no source path, so the full type name with ".cs" takes its
                    // place, namespace included.
                    Report(type.FullName + ".cs", field.Name, $"\"{name}\" is neither a sound of {setup} nor a clip recipe");
                }
            }
        }
    }

    private void Report(string file, string location, string message) => _issues.Add(new ResourceIssue(file, location, message));
}
