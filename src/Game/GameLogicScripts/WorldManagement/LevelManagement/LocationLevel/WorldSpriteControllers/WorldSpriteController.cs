using System.Numerics;
using CoreScripts;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

/// <summary>
/// One atlas sprite on a flat quad in the world, for the icons of boxes and tags: the quad keeps the
/// sprite's proportions inside the icon size and is textured with the part of the atlas that holds it.
/// Sprites of one size share their quad and each draws its own part of the atlas, so that a shelf's
/// icons are drawn together.
/// </summary>
public sealed class WorldSpriteController : Component
{
    public const string MeshName = "world_sprite_mesh";
    public const string MissingSpriteMessage = "Can't find sprite {0} in atlas {1}";

    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 1, 3];
    private static readonly Dictionary<Vector2, Mesh> Quads = [];

    static WorldSpriteController() => GameStatics.Registry.Register(Quads.Clear);

    /// <summary>The largest width and height of the icon, in metres.</summary>
    [DataField]
    private Vector2 _iconSize = new(0.1f, 0.1f);

    private MeshRenderer? _renderer;
    private MeshFilter? _filter;
    private Mesh? _mesh;
    private string? _spriteKey;
    private bool _initialized;

    public Vector2 IconSize => _iconSize;

    /// <summary>The quad drawn, shared by the sprites of its size; its UVs span the whole of <see cref="TextureRect"/>.</summary>
    public Mesh? Mesh => _mesh;

    /// <summary>The part of the atlas drawn: UV scale (x, y) and offset (z, w).</summary>
    public Vector4 TextureRect => _renderer?.TextureRect ?? WorldText.WholeTexture;

    /// <summary>The key of the sprite shown, null before one is.</summary>
    public string? SpriteKey => _spriteKey;

    public void Initialize()
    {
        _renderer = GetComponent<MeshRenderer>();
        _filter = GetComponent<MeshFilter>();
        _spriteKey = null;
        _initialized = true;
        SetQuad(_iconSize.X, _iconSize.Y);
        if (_renderer is not null)
        {
            _renderer.TextureRect = WorldText.WholeTexture;
        }
    }

    /// <summary>Shows the sprite, or hides the quad where there is none to show (an empty box, an item the game data lacks).</summary>
    public void ShowSprite(string? spriteKey)
    {
        GameObject.SetActive(spriteKey is not null);
        if (spriteKey is not null)
        {
            SetSprite(spriteKey);
        }
    }

    /// <summary>The sprite already shown is kept as it is: a box's icon is set again for every unit it gains or loses.</summary>
    public void SetSprite(string spriteKey)
    {
        if (!_initialized)
        {
            Initialize();
        }
        else if (spriteKey == _spriteKey)
        {
            return;
        }

        var manager = SpriteAtlasManager.GetInstance();
        if (!manager.TryGetSprite(spriteKey, out var data))
        {
            manager.ReportOnce(UiDisplayConstants.SpriteKeyNotFoundMessage + spriteKey);
            data = new SpriteData(string.Empty, string.Empty);
        }

        var atlas = manager.GetAtlas(data.AtlasName);
        if (atlas?.GetSprite(data.SpriteName) is not { } sprite)
        {
            Log.Error(MissingSpriteMessage, data.SpriteName, data.AtlasName);
            return;
        }

        if (_renderer is not null)
        {
            _renderer.SharedMaterial = manager.GetAtlasMaterial(atlas.Name);
        }

        // A texture's v runs down from its top row, as the sprite's y does: the rect starts at the sprite's top left.
        if (_renderer is not null)
        {
            _renderer.TextureRect = new Vector4(
                (float)sprite.Width / atlas.Width,
                (float)sprite.Height / atlas.Height,
                (float)sprite.X / atlas.Width,
                (float)sprite.Y / atlas.Height);
        }

        float width, height;
        if (sprite.Height < sprite.Width)
        {
            width = _iconSize.X;
            height = width / sprite.Width * sprite.Height;
        }
        else
        {
            height = _iconSize.Y;
            width = height / sprite.Height * sprite.Width;
        }

        SetQuad(width, height);
        _spriteKey = spriteKey;
    }

    private void SetQuad(float width, float height)
    {
        var size = new Vector2(width, height);
        if (!Quads.TryGetValue(size, out var quad))
        {
            var x = width * 0.5f;
            var y = height * 0.5f;
            quad = new Mesh(MeshName)
            {
                Vertices = [new(-x, -y, 0f), new(x, -y, 0f), new(-x, y, 0f), new(x, y, 0f)],
                Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
                // The lower corners take the rect's bottom; mirrored left to right, so the icon reads from the quad's front.
                Uv = [new(1f, 1f), new(0f, 1f), new(1f, 0f), new(0f, 0f)],
                Triangles = QuadTriangles,
            };
            quad.RecalculateBounds();
            Quads[size] = quad;
        }

        _mesh = quad;
        if (_filter is not null)
        {
            _filter.SharedMesh = quad;
        }
    }
}
