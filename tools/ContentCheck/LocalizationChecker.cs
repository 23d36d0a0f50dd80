using System.Reflection;
using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Resources;
using Engine.Ui;

namespace ContentCheck;

/// <summary>
/// Every localisation key that the game data, the templates and scenes, or the game's code name must have
/// an English text, the language every other falls back to. Game data names a key in a field whose name
/// starts with "localized_" or by a value that starts with "ui-"; a template or scene in the key of a
/// localised label, also one an override sets; code in a text constant that starts with "ui-". Each missing text names its file and field.
/// </summary>
public sealed class LocalizationChecker
{
    public const string EnglishFile = "Localization/English.json";

    private const string KeyPrefix = "ui-";
    private const string KeyFieldPrefix = "localized_";

    private readonly string _root;
    private readonly List<ResourceIssue> _issues;
    private readonly HashSet<string> _english = new(StringComparer.Ordinal);

    public LocalizationChecker(string root, List<ResourceIssue> issues)
    {
        _root = root;
        _issues = issues;
    }

    public void Run(IReadOnlyDictionary<string, JsonNode> gameData, IEnumerable<(string File, JsonNode Root)> templatesAndScenes, Assembly code)
    {
        if (!ReadEnglish())
        {
            return;
        }

        foreach (var (file, root) in gameData)
        {
            WalkData(file, string.Empty, string.Empty, root);
        }

        foreach (var (file, root) in templatesAndScenes)
        {
            CheckLabels(file, root);
        }

        foreach (var type in code.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (field is { IsLiteral: true } && field.GetRawConstantValue() is string text && text.StartsWith(KeyPrefix, StringComparison.Ordinal))
                {
                    Check(type.FullName + ".cs", field.Name, text);
                }
            }
        }
    }

    private bool ReadEnglish()
    {
        var path = Path.Combine(_root, EnglishFile);
        var parsed = System.IO.File.Exists(path) ? JsonNode.Parse(System.IO.File.ReadAllText(path)) : null;
        if (parsed is not { Succeeded: true, Node.IsObject: true })
        {
            _issues.Add(new ResourceIssue(EnglishFile, string.Empty, "the English texts are missing or not one JSON object"));
            return false;
        }

        foreach (var (key, _) in parsed.Node.Fields)
        {
            _english.Add(key);
        }

        return true;
    }

    private void WalkData(string file, string location, string fieldName, JsonNode node)
    {
        if (node.IsObject)
        {
            foreach (var (key, value) in node.Fields)
            {
                WalkData(file, location.Length == 0 ? key : $"{location}.{key}", key, value);
            }
        }
        else if (node.IsArray)
        {
            var index = 0;
            foreach (var element in node.Elements)
            {
                WalkData(file, $"{location}[{index++}]", fieldName, element);
            }
        }
        else if (node.IsString && node.AsString is { Length: > 0 } text
            && (fieldName.StartsWith(KeyFieldPrefix, StringComparison.Ordinal) || text.StartsWith(KeyPrefix, StringComparison.Ordinal)))
        {
            Check(file, location, text);
        }
    }

    // The key of every localised label, found by the object path in the template or scene, also one an
    // override sets; an empty key (an instance whose label its view writes) names none.
    private void CheckLabels(string file, JsonNode root)
    {
        foreach (var item in TemplateObject.Walk(root))
        {
            foreach (var component in item.Components)
            {
                if (component.GetString("type") == nameof(UiLocalize)
                    && component.GetNode("fields").GetField(nameof(UiLocalize.Key)) is { IsString: true } key
                    && key.AsString.Length > 0)
                {
                    Check(file, item.Path, key.AsString, $"{nameof(UiLocalize)}.{nameof(UiLocalize.Key)}: ");
                }
            }
        }
    }

    private void Check(string file, string location, string key, string what = "")
    {
        if (!_english.Contains(key))
        {
            _issues.Add(new ResourceIssue(file, location, $"{what}the localisation key \"{key}\" has no English text in {EnglishFile}"));
        }
    }
}
