/*
 * Checks picture references against the content under one root folder and adds what it finds to
 * the issue list handed in by the caller. Run first compares the sprite shapes of the texture
 * recipes with sprite names gathered from the atlas files. It then looks on disk for the pictures
 * named by the tutorial's step table and by the level records. That second pass only asks whether
 * a file exists; whether a recipe can be read is settled in the first.
 */
using System.Globalization;
using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Rendering.Content;
using Engine.Resources;
using Engine.Ui.Atlases;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

namespace ContentCheck;

/// <summary>
/// Every texture recipe reads cleanly and paints only sprites the atlases draw; every picture a tutorial
/// step shows and every property card's picture is a texture of the content. Each fault names its file.
/// </summary>
public sealed class PictureInvariants
{
    private const string AtlasesFolder = "Atlases";

    private readonly string _root;
    private readonly IReadOnlyDictionary<string, JsonNode> _files;
    private readonly List<ResourceIssue> _issues;

    public PictureInvariants(string root, IReadOnlyDictionary<string, JsonNode> files, List<ResourceIssue> issues)
    {
        _root = root;
        _files = files;
        _issues = issues;
    }

    public void Run()
    {
        CheckRecipes();
        foreach (var step in ShopTutorialScenario.StepTable)
        {
            if (step.Picture is { } picture)
            {
                CheckPicture(picture, $"the tutorial's step {step.Step} shows this picture");
            }
        }

        // The lookup uses the bare file name as key; if it is absent, a null node takes its place.
        var levels = _files.GetValueOrDefault("LevelTemplatesData.json") ?? JsonNode.CreateNull();
        foreach (var (member, record) in levels.Fields)
        {
            // Only records with this property are checked for a card picture, whose key is built
            // from the record's member name.
            if (record.HasValue(RealtyLocationLevelProperties.Key))
            {
                CheckPicture(string.Format(CultureInfo.InvariantCulture, PropertyDialogsConstants.PicturePathFormat, member),
                    $"the property card of {member} (LevelTemplatesData.json) shows this picture");
            }
        }
    }

    private void CheckPicture(string key, string use)
    {
        var folder = Path.Combine(_root, RenderContentKeys.TexturesFolder);
        // Either a recipe or a PNG satisfies the key. When both are absent, the issue names the
        // .json path.
        if (!File.Exists(ContentKeys.Resolve(folder, key, ".json")) && !File.Exists(ContentKeys.Resolve(folder, key, ".png")))
        {
            _issues.Add(new ResourceIssue($"{RenderContentKeys.TexturesFolder}/{key}.json", string.Empty, $"missing: {use}"));
        }
    }

    private void CheckRecipes()
    {
        var folder = Path.Combine(_root, RenderContentKeys.TexturesFolder);
        // GetFiles would throw on a missing folder. Run still goes on to the picture checks after
        // this return.
        if (!Directory.Exists(folder))
        {
            return;
        }

        var atlases = ReadAtlases();
        // GetFiles promises no order, so sorting keeps the report the same from run to run.
        foreach (var path in Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(_root, path).Replace('\\', '/');
            var parsed = JsonNode.Parse(File.ReadAllText(path));
            if (!parsed.Succeeded)
            {
                _issues.Add(new ResourceIssue(file, string.Empty, $"malformed JSON: {parsed.Error}"));
                continue;
            }

            var errors = new List<string>();
            var recipe = RenderContentReader.ReadTextureRecipe(parsed.Node, file, errors);
            foreach (var error in errors)
            {
                // The issue carries the file separately, so a leading file name is cut: "x/a.json:
                // bad size" becomes "bad size".
                _issues.Add(new ResourceIssue(file, string.Empty, error.StartsWith(file, StringComparison.Ordinal) ? error[file.Length..].TrimStart(':', ' ') : error));
            }

            // A null recipe skips the loop, leaving only the reader's errors. The index in the
            // issue counts from zero.
            for (var i = 0; recipe is not null && i < recipe.Shapes.Count; i++)
            {
                if (recipe.Shapes[i] is not UiSpriteShape sprite)
                {
                    continue;
                }

                if (!atlases.TryGetValue(sprite.AtlasName, out var sprites))
                {
                    _issues.Add(new ResourceIssue(file, $"shape {i}.atlas", $"\"{sprite.AtlasName}\" is no atlas of {AtlasesFolder}"));
                }
                else if (!sprites.Contains(sprite.SpriteName))
                {
                    _issues.Add(new ResourceIssue(file, $"shape {i}.sprite", $"\"{sprite.SpriteName}\" is not drawn by {AtlasesFolder}/{sprite.AtlasName}.json"));
                }
            }
        }
    }

    private Dictionary<string, HashSet<string>> ReadAtlases()
    {
        var atlases = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var folder = Path.Combine(_root, AtlasesFolder);
        // Subfolders are not searched. Without the folder the result is empty, and each sprite
        // shape is reported as naming no atlas.
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var recipe = UiAtlasRecipeReader.Read(name, File.ReadAllText(path), path, []);
            // An unreadable atlas keeps an entry with no sprites, so its shapes are reported as
            // undrawn sprites, not as an unknown atlas.
            atlases[name] = recipe is null ? [] : [.. recipe.Sprites.Select(s => s.Name)];
        }

        return atlases;
    }
}
