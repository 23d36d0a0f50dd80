using Engine.Core;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>Sprite keys turned into sprites on widgets; a key that names nothing shows the close icon.</summary>
public static class UiSpriteHelpers
{
    public static readonly SpriteData Fallback = new(UiDisplayConstants.FallbackSpriteName, UiDisplayConstants.FallbackAtlasName);

    public static SpriteData GetSpriteData(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return Fallback;
        }

        var manager = SpriteAtlasManager.GetInstance();
        if (manager.TryGetSprite(key, out var data))
        {
            return data;
        }

        manager.ReportOnce(UiDisplayConstants.SpriteKeyNotFoundMessage + key);
        return Fallback;
    }

    public static Color GetShopColor(string? key) => string.IsNullOrEmpty(key) ? Color.White : Lookup(key)?.ShopColor ?? Color.White;

    public static string GetSpriteName(string? key) => string.IsNullOrEmpty(key) ? Fallback.SpriteName : Lookup(key)?.SpriteName ?? string.Empty;

    /// <summary>Puts the key's sprite on the widget; the sprite name is set even when its atlas is missing.</summary>
    public static void SetSprite(UiSprite sprite, string? key)
    {
        var data = GetSpriteData(key);
        var manager = SpriteAtlasManager.GetInstance();
        sprite.Atlas = manager.GetAtlas(data.AtlasName);
        if (sprite.Atlas is null)
        {
            manager.ReportOnce(UiDisplayConstants.CorruptedSpriteDataMessage + data.SpriteName);
        }

        sprite.SpriteName = data.SpriteName;
    }

    /// <summary>
    /// Scales the widget's sprite to the height, or less when that would be wider than the maximum width
    /// (a maximum below 1 sets no limit), and adds the sprite's paddings.
    /// </summary>
    public static void FitSprite(UiSprite sprite, int height, int maxWidth)
    {
        if (sprite.AtlasSprite is not { Width: > 0, Height: > 0 } s)
        {
            return;
        }

        var scale = (float)height / s.Height;
        int drawnHeight;
        if (maxWidth >= 1)
        {
            scale = Math.Min(scale, (float)maxWidth / s.Width);
            drawnHeight = (int)(scale * s.Height);
        }
        else
        {
            drawnHeight = height;
        }

        sprite.SetSize((int)(scale * s.Width) + s.PaddingLeft + s.PaddingRight, drawnHeight + s.PaddingTop + s.PaddingBottom);
    }

    private static SpriteData? Lookup(string key)
    {
        var manager = SpriteAtlasManager.GetInstance();
        if (manager.TryGetSprite(key, out var data))
        {
            return data;
        }

        manager.ReportOnce(UiDisplayConstants.SpriteKeyNotFoundMessage + key);
        return null;
    }
}
