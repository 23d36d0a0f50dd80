namespace Engine.Ui.Atlases;

/// <summary>
/// A sprite's place in its atlas texture (pixels from the top-left), the borders that stay unscaled when
/// it is drawn sliced, and the empty paddings around its drawn pixels.
/// </summary>
public sealed record UiAtlasSprite(
    string Name, int X, int Y, int Width, int Height,
    int BorderLeft = 0, int BorderRight = 0, int BorderTop = 0, int BorderBottom = 0,
    int PaddingLeft = 0, int PaddingRight = 0, int PaddingTop = 0, int PaddingBottom = 0)
{
    public bool HasBorder => BorderLeft > 0 || BorderRight > 0 || BorderTop > 0 || BorderBottom > 0;
}
