namespace Engine.Ui.Atlases;

/// <summary>How to paint one sprite: its size in pixels, its slicing borders and paddings, and its shapes in order.</summary>
public sealed record UiSpriteRecipe(
    string Name, int Width, int Height, IReadOnlyList<IUiShape> Shapes,
    int BorderLeft = 0, int BorderRight = 0, int BorderTop = 0, int BorderBottom = 0,
    int PaddingLeft = 0, int PaddingRight = 0, int PaddingTop = 0, int PaddingBottom = 0);
