using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: a shader key, a colour, a main texture with its tiling and offset, and named
/// colour and number properties and keywords for shaders that read more (the sky).
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly HashSet<string> _keywords = [];

    public Material(string name, string shaderKey = ShaderKeys.Lit)
    {
        Name = name;
        ShaderKey = shaderKey;
    }

    /// <summary>A copy that can be changed without touching the original (a renderer's own instance).</summary>
    public Material(Material source)
    {
        Name = source.Name + " (Instance)";
        ShaderKey = source.ShaderKey;
        Color = source.Color;
        MainTexture = source.MainTexture;
        MainTextureScale = source.MainTextureScale;
        MainTextureOffset = source.MainTextureOffset;
        Reflectivity = source.Reflectivity;
        _colors = new Dictionary<string, Color>(source._colors);
        _floats = new Dictionary<string, float>(source._floats);
        _keywords = [.. source._keywords];
    }

    public string Name { get; set; }

    /// <summary>Sorts and groups draws; a copy gets its own.</summary>
    internal int DrawId { get; } = DrawIds.Next();

    /// <summary>The shader; whether it is lit and blended is worked out once here, not at every draw.</summary>
    public string ShaderKey
    {
        get;
        set
        {
            field = value;
            IsBlended = ShaderKeys.IsBlended(value);
            IsLit = ShaderKeys.IsLit(value);
        }
    }

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>How often the texture repeats across the UV range.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public Vector2 MainTextureOffset { get; set; }

    /// <summary>How much of the scene's reflection a lit surface shows over its own colour, 0 to 1.</summary>
    public float Reflectivity
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    public bool IsBlended { get; private set; }

    public bool IsLit { get; private set; }

    public IReadOnlyCollection<string> Keywords => _keywords;

    public void SetColor(string property, Color color)
    {
        if (property == ColorProperty)
        {
            Color = color;
            return;
        }

        _colors[property] = color;
    }

    /// <summary>The property's colour; white when it was never set.</summary>
    public Color GetColor(string property) =>
        property == ColorProperty ? Color : _colors.GetValueOrDefault(property, Color.White);

    public bool HasColor(string property) => property == ColorProperty || _colors.ContainsKey(property);

    public void SetFloat(string property, float value) => _floats[property] = value;

    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public void EnableKeyword(string keyword) => _keywords.Add(keyword);

    public void DisableKeyword(string keyword) => _keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    public override string ToString() => Name;
}
