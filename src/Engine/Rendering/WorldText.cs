using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Text drawn in the world as one quad: lines of <see cref="LineHeight"/> metres, readable from in front
/// (looking along the object's +Z), or turned to face the camera.
/// </summary>
public sealed class WorldText : Renderer
{
    private string _text = string.Empty;

    public WorldText() => SharedMaterial = DefaultMaterial;

    /// <summary>Unlit and blended; the glyph texture and <see cref="Color"/> are drawn with it.</summary>
    public static Material DefaultMaterial { get; } = new("Default-Text", ShaderKeys.UnlitTransparent);

    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (value != _text)
            {
                _text = value;
                Version++;
            }
        }
    }

    public Color Color { get; set; } = Color.White;

    public float LineHeight { get; set; } = 0.1f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool FaceCamera { get; set; }

    /// <summary>Goes up with every change of the text.</summary>
    public int Version { get; private set; }

    /// <summary>The glyphs, once rasterised; null headless.</summary>
    public Texture? RenderedTexture { get; private set; }

    public int RenderedVersion { get; private set; } = -1;

    /// <summary>Width over height of the whole block, as rasterised.</summary>
    public float BlockAspect { get; private set; }

    public int LineCount { get; private set; } = 1;

    /// <summary>The block's width and height in metres (before the object's scale).</summary>
    public Vector2 Size => new(LineHeight * LineCount * BlockAspect, LineHeight * LineCount);

    public override Bounds Bounds
    {
        get
        {
            var size = Size * MathF.Max(Transform.LossyScale.X, Transform.LossyScale.Y);
            return new Bounds(Transform.Position, new Vector3(size.X + size.Y));
        }
    }

    /// <summary>UVs that take the whole texture: scale 1, offset 0.</summary>
    public static readonly Vector4 WholeTexture = new(1f, 1f, 0f, 0f);

    /// <summary>Where in <see cref="RenderedTexture"/> the glyphs lie: the UVs' scale (x, y) and offset (z, w).</summary>
    public Vector4 RenderedUv { get; private set; } = WholeTexture;

    public void SetRendered(Texture? texture, float blockAspect, int lineCount) => SetRendered(texture, blockAspect, lineCount, WholeTexture);

    /// <summary>The glyphs lie in the part <paramref name="uv"/> of <paramref name="texture"/> (a texture that texts share).</summary>
    public void SetRendered(Texture? texture, float blockAspect, int lineCount, Vector4 uv)
    {
        RenderedTexture = texture;
        RenderedUv = uv;
        BlockAspect = MathF.Max(0, blockAspect);
        LineCount = Math.Max(1, lineCount);
        RenderedVersion = Version;
    }

    /// <summary>Has the text rasterised again before it is next drawn (the texture it drew from is given up).</summary>
    public void ForgetRendered() => RenderedVersion = -1;

    /// <summary>Places the unit quad (1 m, facing −Z) where the text block goes, for the camera.</summary>
    public Matrix4x4 QuadMatrix(Camera camera)
    {
        var size = Size;
        var column = (int)Anchor % 3;
        var row = (int)Anchor / 3;
        var shift = new Vector3((1 - column) * 0.5f * size.X, (row - 1) * 0.5f * size.Y, 0);
        var rotation = FaceCamera ? camera.Transform.Rotation : Transform.Rotation;
        return Matrix4x4.CreateScale(size.X, size.Y, 1)
            * Matrix4x4.CreateTranslation(shift)
            * Matrix4x4.CreateScale(Transform.LossyScale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(Transform.Position);
    }
}
