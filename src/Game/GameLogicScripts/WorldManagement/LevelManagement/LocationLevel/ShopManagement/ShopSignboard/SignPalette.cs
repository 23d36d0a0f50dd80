using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>The colour a sign's palette index picks; an index a save brought from outside the palette takes its nearest end.</summary>
public static class SignPalette
{
    public static Color Pick(IReadOnlyList<Color> palette, int index) =>
        palette.Count == 0 ? Color.White : palette[Math.Clamp(index, 0, palette.Count - 1)];
}
