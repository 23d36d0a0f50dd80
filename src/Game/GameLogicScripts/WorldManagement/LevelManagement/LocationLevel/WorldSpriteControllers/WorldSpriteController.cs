using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WorldSpriteControllers;

/// <summary>
/// One atlas sprite on a flat quad in the world, for the icons of boxes and tags: the quad keeps the
/// sprite's proportions inside the icon size and is textured with the part of the atlas that holds it.
/// </summary>
public sealed class WorldSpriteController : Component
{
    public const string MeshName = "world_sprite_mesh";
    public const string MissingSpriteMessage = "Can't find sprite {0} in atlas {1}";

    private static readonly int[] QuadTriangles = [0, 1, 2, 2, 1, 3];

    /// <summary>The largest width and height of the icon, in metres.</summary>
    [DataField]
    private Vector2 _iconSize = new(0.1f, 0.1f);

    private MeshRenderer? _renderer;
    private MeshFilter? _filter;
    private Mesh? _mesh;
    private string? _spriteKey;

    public Vector2 IconSize => _iconSize;

    public Mesh? Mesh => _mesh;

    /// <summary>The key of the sprite shown, null before one is.</summary>
    public string? SpriteKey => _spriteKey;

    public void Initialize()
    {
        _renderer = GetComponent<MeshRenderer>();
        _filter = GetComponent<MeshFilter>();
        _mesh = new Mesh(MeshName);
        _spriteKey = null;
        SetVertices(_iconSize.X, _iconSize.Y);
        _mesh.Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        _mesh.Uv = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];
        _mesh.Triangles = QuadTriangles;
        if (_filter is not null)
        {
            _filter.SharedMesh = _mesh;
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
        if (_mesh is null)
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

        var uMin = (float)sprite.X / atlas.Width;
        var uMax = (float)(sprite.X + sprite.Width) / atlas.Width;
        // A texture's v runs down from its top row, as the sprite's y does: the quad's lower corners take the sprite's bottom.
        var vBottom = (float)(sprite.Y + sprite.Height) / atlas.Height;
        var vTop = (float)sprite.Y / atlas.Height;
        // Mirrored left to right against the first mapping, so the icon reads from the quad's front.
        _mesh!.Uv = [new(uMax, vBottom), new(uMin, vBottom), new(uMax, vTop), new(uMin, vTop)];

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

        SetVertices(width, height);
        _spriteKey = spriteKey;
    }

    private void SetVertices(float width, float height)
    {
        var x = width * 0.5f;
        var y = height * 0.5f;
        _mesh!.Vertices = [new(-x, -y, 0f), new(x, -y, 0f), new(-x, y, 0f), new(x, y, 0f)];
        _mesh.RecalculateBounds();
    }
}
