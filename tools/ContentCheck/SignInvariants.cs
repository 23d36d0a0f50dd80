/*
 * Run reads each template listed under "prefabs" in Paths.json and keeps, for each of four
 * component types, the fields of the first component it meets together with the file they came
 * from. Only when that search is over does it compare each sign with its editor, and the signboard
 * with the upgrade levels in ShopsData.json. Faults are added to the issue list given to the
 * constructor, so a caller reads the result there after Run. A type found in no template raises no
 * fault here; the checks that need it are skipped.
 */
using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Resources;

namespace ContentCheck;

/// <summary>
/// The signboard, the advertising banner and their editors pick colours by palette index: each sign's
/// palette holds the colours its default indices name, each editor's holds its twenty buttons' colours
/// and starts with its sign's colours in the same order, and the signboard has a part and a text position
/// for every upgrade level a shop's signboard expansions give. Each fault names the template file and field.
/// </summary>
public sealed class SignInvariants
{
    private const string SignboardView = "ShopSignboardViewComponent";
    private const string BannerView = "AdvertisingBannerViewComponent";
    private const string SignboardEditor = "UiShopSignboardPanel";
    private const string BannerEditor = "UiShopAdvertisingBannerPanel";
    private const string PaletteField = "_palette";

    // The highest default index (the signboard's outline, 11) and the editors' buttons.
    private const int SignPaletteMinimum = 12;
    private const int EditorPaletteMinimum = 20;

    private readonly string _root;
    private readonly IReadOnlyDictionary<string, JsonNode> _files;
    private readonly List<ResourceIssue> _issues;

    public SignInvariants(string root, IReadOnlyDictionary<string, JsonNode> files, List<ResourceIssue> issues)
    {
        _root = root;
        _files = files;
        _issues = issues;
    }

    public void Run()
    {
        var found = new Dictionary<string, (string File, JsonNode Fields)>(StringComparer.Ordinal);
        var prefabs = (_files.GetValueOrDefault("Paths.json") ?? JsonNode.CreateNull()).GetNode("prefabs");
        foreach (var (_, path) in prefabs.Fields)
        {
            var file = path.AsString + Resources.FileExtension;
            var full = Path.Combine(_root, file);
            // A listed template that is missing or does not parse is passed over without an issue,
            // and the search goes on with the next path.
            if (!File.Exists(full) || JsonNode.Parse(File.ReadAllText(full)) is not { Succeeded: true } parsed)
            {
                continue;
            }

            foreach (var type in new[] { SignboardView, BannerView, SignboardEditor, BannerEditor })
            {
                // FieldsOf leaves overrides out, so a palette changed only by an instance's
                // override is not what gets checked.
                if (TemplateObject.FieldsOf(parsed.Node, type).FirstOrDefault() is { } fields)
                {
                    // TryAdd keeps the first match, so the order of "prefabs" decides which
                    // template is checked when several hold the same type.
                    found.TryAdd(type, (file, fields));
                }
            }
        }

        CheckSign(found, SignboardView, SignboardEditor);
        CheckSign(found, BannerView, BannerEditor);
        if (found.TryGetValue(SignboardView, out var signboard))
        {
            CheckUpgradeLevels(signboard.File, signboard.Fields);
        }
    }

    private void CheckSign(Dictionary<string, (string File, JsonNode Fields)> found, string view, string editor)
    {
        // Null means no template has the view, while an empty list means a palette without
        // colours, which is reported as 0 colours.
        var sign = found.TryGetValue(view, out var s) ? s.Fields.GetNode(PaletteField).Elements.Select(c => c.AsString).ToList() : null;
        if (sign is not null && sign.Count < SignPaletteMinimum)
        {
            Report(s.File, $"{view}.{PaletteField}", $"{sign.Count} colours, but the default indices need {SignPaletteMinimum}");
        }

        if (!found.TryGetValue(editor, out var e))
        {
            return;
        }

        var buttons = e.Fields.GetNode(PaletteField).Elements.Select(c => c.AsString).ToList();
        if (buttons.Count < EditorPaletteMinimum)
        {
            Report(e.File, $"{editor}.{PaletteField}", $"{buttons.Count} colours for the editor's {EditorPaletteMinimum} colour buttons");
        }

        // Only indices present in both palettes are compared: with 12 sign colours and 20 buttons,
        // 0 to 11 must match and 12 to 19 are free.
        for (var i = 0; sign is not null && i < Math.Min(sign.Count, buttons.Count); i++)
        {
            if (!string.Equals(sign[i], buttons[i], StringComparison.OrdinalIgnoreCase))
            {
                Report(e.File, $"{editor}.{PaletteField}[{i}]", $"{buttons[i]} is not the sign's colour {sign[i]} of {s.File}");
                // One mismatch per editor is enough, since a single inserted colour shifts all
                // those after it.
                return;
            }
        }
    }

    private void CheckUpgradeLevels(string file, JsonNode fields)
    {
        var highest = 0;
        foreach (var (_, shop) in (_files.GetValueOrDefault("ShopsData.json") ?? JsonNode.CreateNull()).Fields)
        {
            foreach (var signboard in shop.GetNode("shop_expansions").GetNode("signboard").Elements)
            {
                highest = Math.Max(highest, signboard.GetNode("upgrade_level").AsInt);
            }
        }

        foreach (var field in new[] { "_upgradePartRootObjects", "_textCenterLocalPositionsByUpgradeLevels" })
        {
            // Levels count from 0, so a highest level of 3 needs 4 entries: 3 are reported, 4
            // pass. Without any expansions, one entry is still required.
            if (fields.GetNode(field).Count <= highest)
            {
                Report(file, $"{SignboardView}.{field}", $"{fields.GetNode(field).Count} entries, but the signboard expansions reach upgrade level {highest}");
            }
        }
    }

    private void Report(string file, string location, string message) => _issues.Add(new ResourceIssue(file, location, message));
}
