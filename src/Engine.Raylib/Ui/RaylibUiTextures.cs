/*
 * Turns each UI atlas into a GPU texture on first request and keeps it until Unload, so pixels
 * changed after that first Get don't reach the cached texture.
 */
using Engine.Ui.Atlases;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Ui;

/// <summary>The atlases' pixels uploaded as textures, once per atlas.</summary>
internal sealed class RaylibUiTextures
{
    private readonly Dictionary<UiAtlas, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(UiAtlas atlas)
    {
        if (_textures.TryGetValue(atlas, out var texture))
        {
            return texture;
        }

        // The blank image only sets the texture's size and four-byte RGBA format; UpdateTexture
        // then overwrites it, so the atlas's pixels must match both.
        var image = Rl.GenImageColor(atlas.Width, atlas.Height, new Color(0, 0, 0, 0));
        texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.UpdateTexture(texture, atlas.Pixels);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[atlas] = texture;
        return texture;
    }

    public void Unload()
    {
        foreach (var texture in _textures.Values)
        {
            Rl.UnloadTexture(texture);
        }

        // Forgetting the freed handles makes a later Get upload again.
        _textures.Clear();
    }
}
