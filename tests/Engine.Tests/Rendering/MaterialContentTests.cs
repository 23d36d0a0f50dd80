/*
 * Checks how material and texture recipe files become Material objects, and how problems in them
 * are reported. Most tests write small JSON files into a temporary content folder, load it with
 * MaterialRegistry.Load and look at the registry and the error list it returns. Two tests load the
 * repository's own content instead, so a bad material or recipe added there fails here. Problems
 * in a file are collected as text and do not stop the load, while asking for an unknown material
 * gives null and a log entry.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering.Content;

namespace Engine.Tests.Rendering;

public sealed class MaterialContentTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("tt-content-").FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    /// <summary>
    /// Creates the folders in the relative path first, so a test can write to a subfolder that does
    /// not exist yet.
    /// </summary>
    private void Write(string relative, string json)
    {
        var path = Path.Combine(_content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    [Fact]
    public void TheGamesMaterialsLoadCleanlyWithTheirTextures()
    {
        var (registry, errors) = MaterialRegistry.Load(RepositoryContent.Folder());

        Assert.Empty(errors);
        foreach (var name in new[] { "default_wall_material", "default_floor_material", "default_ceiling_material", "furniture_move_mode_material", "wall_hole_4", "wall_hole_putty_1", "dirt_5_decal", "mat_paint_white", "mat_floor_laminate_oak" })
        {
            Assert.NotNull(registry.Get(name));
        }

        var oak = registry.Get("mat_floor_laminate_oak")!;
        Assert.NotNull(oak.MainTexture);
        Assert.Equal(new System.Numerics.Vector2(3, 3), oak.MainTextureScale);
        Assert.True(registry.Get("furniture_move_mode_material")!.IsBlended);

        var textures = Path.Combine(RepositoryContent.Folder(), RenderContentKeys.TexturesFolder);
        // Goes through each recipe in the folder, so that a broken one is found even if no
        // material uses it. The errors go into a fresh list for each recipe, to be shown only with
        // the one that failed.
        foreach (var recipe in Directory.EnumerateFiles(textures, "*.json"))
        {
            var recipeErrors = new List<string>();
            Assert.True(registry.Textures.Get(Path.GetFileNameWithoutExtension(recipe), recipeErrors) is not null, string.Join("; ", recipeErrors));
        }
    }

    [Fact]
    public void EveryMaterialThatTheGameDataNamesExistsAndLoadsByResourcePath()
    {
        var content = RepositoryContent.Folder();
        // The "materials" object maps a key of the game data to a resource path, which is what the
        // loop below loads.
        var paths = Engine.Json.JsonNode.Parse(File.ReadAllText(Path.Combine(content, "GameData", "Paths.json"))).Node["materials"]!;
        // The content root is static, so the finally block has to clear it even when an assertion
        // fails.
        Engine.Resources.Resources.SetContentRoot(content);
        try
        {
            MaterialRegistry.RegisterResourceLoader();
            // Without this check an empty list would let the loop pass without testing anything.
            Assert.NotEmpty(paths.Fields);
            foreach (var (key, path) in paths.Fields)
            {
                Assert.True(Engine.Resources.Resources.Load<Material>(path.AsString) is not null, $"{key}: no material at {path.AsString}");
            }

            // The material exists, but only paths under "Materials/" lead to it; the right name
            // under another folder gives null.
            Assert.Null(Engine.Resources.Resources.Load<Material>("Templates/default_wall_material"));
            // The resource path and the shared registry must give the same instance, not two
            // copies of one material.
            Assert.Same(MaterialRegistry.Shared.Get("default_wall_material"), Engine.Resources.Resources.Load<Material>("Materials/default_wall_material"));
        }
        finally
        {
            Engine.Resources.Resources.SetContentRoot(null);
        }
    }

    [Fact]
    public void AMaterialFileGivesItsShaderColourTextureTilingOffsetAndReflectivity()
    {
        Write("Textures/bricks.json", """{"pattern": "tiles", "width": 16, "height": 16, "color_a": "#A04030", "color_b": [0.9, 0.9, 0.85], "count": 2}""");
        // A material's name is its path below Materials without the extension, here "walls/brick".
        // The last byte of the colour is alpha: 0x80 is 128.
        Write("Materials/walls/brick.json", """{"shader": "Unlit", "color": "#FF000080", "texture": "bricks", "tiling": [2, 3], "offset": [0.5, 0], "reflectivity": 0.25}""");

        var (registry, errors) = MaterialRegistry.Load(_content);
        var material = registry.Get("walls/brick");

        Assert.Empty(errors);
        Assert.NotNull(material);
        Assert.Equal(ShaderKeys.Unlit, material.ShaderKey);
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), material.Color);
        Assert.Equal(16, material.MainTexture!.Width);
        Assert.Equal(new System.Numerics.Vector2(2, 3), material.MainTextureScale);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0), material.MainTextureOffset);
        Assert.Equal(0.25f, material.Reflectivity);
        // A second request returns the object built before, so users of a material share it.
        Assert.Same(material, registry.Get("walls/brick"));
    }

    [Fact]
    public void ATextureKeyWithoutARecipeTakesThePictureFileOfThatName()
    {
        // The content is not a valid picture, yet the load reports nothing: the texture only
        // carries the file's path at this point.
        Write("Textures/logo.png", "not decoded here");
        Write("Materials/sign.json", """{"texture": "logo"}""");

        var (registry, errors) = MaterialRegistry.Load(_content);

        Assert.Empty(errors);
        Assert.Equal(Path.Combine(_content, "Textures", "logo.png"), registry.Get("sign")!.MainTexture!.FilePath);
    }

    /// <summary>
    /// Each case has one fault, and its message starts with the field at fault. The last is cut off
    /// in the middle of the JSON, so there is no field to name and the message gives only the file.
    /// </summary>
    [Theory]
    [InlineData("""{"colour": "#FFFFFF"}""", "colour: unknown field")]
    [InlineData("""{"color": "white"}""", "color: should be")]
    [InlineData("""{"color": [1, 2, 0]}""", "color: should be")]
    [InlineData("""{"shader": "Standard"}""", "shader: unknown shader 'Standard'")]
    [InlineData("""{"texture": "../../etc/passwd"}""", "texture: '../../etc/passwd' is not a texture key")]
    [InlineData("""{"texture": "missing"}""", "texture: no texture 'missing'")]
    [InlineData("""{"tiling": [1]}""", "tiling: should be [x, y]")]
    [InlineData("""{"reflectivity": 1.5}""", "reflectivity: should be a number from 0 to 1")]
    [InlineData("""{"color": """, "bad.json:")]
    public void EveryProblemNamesTheFileAndTheField(string json, string expected)
    {
        Write("Materials/bad.json", json);
        // An empty object is a valid material. Loading it next to the bad one shows that a fault
        // in one file leaves the others usable.
        Write("Materials/good.json", "{}");

        var (registry, errors) = MaterialRegistry.Load(_content);

        // Exactly one error is expected, so a fault must not be reported twice or set off others.
        var error = Assert.Single(errors);
        Assert.Contains("bad.json", error);
        Assert.Contains(expected, error);
        Assert.NotNull(registry.Get("good"));
    }

    /// <summary>
    /// The cases cover an unknown name, a number out of range, a fraction where a whole number is
    /// needed and an unknown filter.
    /// </summary>
    [Theory]
    [InlineData("""{"pattern": "waves"}""", "pattern: unknown pattern 'waves'")]
    [InlineData("""{"pattern": "checker", "width": 0}""", "width: should be a whole number from 1 to 2048")]
    [InlineData("""{"pattern": "checker", "count": 2.5}""", "count: should be a whole number")]
    [InlineData("""{"pattern": "noise", "filter": "smooth"}""", "filter:")]
    public void ABrokenRecipeIsReportedAndItsMaterialHasNoTexture(string recipe, string expected)
    {
        Write("Textures/broken.json", recipe);
        Write("Materials/user.json", """{"texture": "broken"}""");

        var (_, errors) = MaterialRegistry.Load(_content);

        // The recipe is read because user.json refers to it, yet the error must name the recipe's
        // file and field.
        Assert.Contains(errors, e => e.Contains("broken.json") && e.Contains(expected));
    }

    /// <summary>
    /// Slashes may only separate parts that are not empty, so a leading or doubled slash is
    /// refused, as are "..", a backslash and an empty key.
    /// </summary>
    [Theory]
    [InlineData("walls/oak", true)]
    [InlineData("a-b_c9", true)]
    [InlineData("../secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("walls\\oak", false)]
    [InlineData("walls//oak", false)]
    [InlineData("", false)]
    public void ContentKeysCannotLeaveTheirFolder(string key, bool valid)
    {
        Assert.Equal(valid, ContentKeys.IsValid(key));
        // Resolve applies the same rule as IsValid and returns null for a refused key, so callers
        // have to check for null.
        var resolved = ContentKeys.Resolve(_content, key, ".json");
        Assert.Equal(valid, resolved is not null);
        if (resolved is not null)
        {
            Assert.StartsWith(Path.GetFullPath(_content), resolved);
        }
    }

    [Fact]
    public void AnUnknownMaterialIsNullAndLoggedOnce()
    {
        var log = new LogRecorder();
        Log.AddSink(log);
        try
        {
            // This registry is built directly, with no content loaded, so any name is unknown to
            // it.
            var registry = new MaterialRegistry(new TextureLibrary());
            Assert.Null(registry.Get("mat_nothing"));
            Assert.Null(registry.Get("mat_nothing"));
            // The name is asked for twice but logged once, so a lookup repeated often does not
            // flood the log.
            Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("mat_nothing"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
