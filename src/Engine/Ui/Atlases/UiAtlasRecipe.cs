namespace Engine.Ui.Atlases;

/// <summary>An atlas to build: its name, its pixel size in UI units and its sprites.</summary>
public sealed record UiAtlasRecipe(string Name, float PixelSize, IReadOnlyList<UiSpriteRecipe> Sprites);
