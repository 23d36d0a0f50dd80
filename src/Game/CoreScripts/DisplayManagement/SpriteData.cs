/*
 * Holds one sprite entry as get-only values, built either from two plain names or from a JSON
 * object. SpriteAtlasManager makes one per key while loading and passes an empty object when an
 * entry is not an object, so the JSON constructor has to work with no members present.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.DisplayManagement;

/// <summary>What one sprite key of the game data names: the sprite, its atlas and how shop lists tint it.</summary>
public sealed class SpriteData
{
    public SpriteData(string spriteName, string atlasName)
    {
        SpriteName = spriteName;
        AtlasName = atlasName;
    }

    /// <summary>Reads one entry of "spritesData"; every member may be left out.</summary>
    public SpriteData(JsonNode json)
    {
        SpriteName = json.GetString(UiDisplayConstants.SpriteNameKey);
        AtlasName = json.GetString(UiDisplayConstants.AtlasNameKey);
        ShopColor = json.GetHtmlColor(UiDisplayConstants.ShopColorKey);
        // Presence is kept apart from the colour, which alone would not tell whether the entry
        // gave one.
        HasShopBackgroundColor = json.HasValue(UiDisplayConstants.ShopBackgroundColorKey);
        ShopBackgroundColor = json.GetHtmlColor(UiDisplayConstants.ShopBackgroundColorKey);
        HasShopBackgroundSprite = json.HasValue(UiDisplayConstants.ShopBackgroundSpriteNameKey);
        // Without this check a missing member would overwrite the default sprite name set by the
        // property's initialiser.
        if (HasShopBackgroundSprite)
        {
            ShopBackgroundSpriteName = json.GetString(UiDisplayConstants.ShopBackgroundSpriteNameKey);
        }

        CutBorder = json.GetVector4(UiDisplayConstants.CutBorderKey);
    }

    public string SpriteName { get; } = string.Empty;

    public string AtlasName { get; } = string.Empty;

    /// <summary>
    /// White lasts only with the two-name constructor; the JSON one always assigns its own result.
    /// </summary>
    public Color ShopColor { get; } = Color.White;

    public bool HasShopBackgroundColor { get; }

    public Color ShopBackgroundColor { get; } = Color.White;

    public bool HasShopBackgroundSprite { get; }

    public string ShopBackgroundSpriteName { get; } = UiDisplayConstants.DefaultShopBackgroundSpriteName;

    public Vector4 CutBorder { get; }
}
