using Engine.Core;
using Engine.Ui.Atlases;

namespace Engine.Rendering;

/// <summary>
/// How to make a texture: a pattern, its size and two colours. <see cref="Count"/> is cells per side
/// (checker, tiles), stripes or plank rows; <see cref="Line"/> the grout or joint width as a fraction of
/// a cell; <see cref="Variation"/> how much cells and planks differ in brightness; <see cref="Scale"/> the
/// noise's coarsest cells per side. <see cref="Shapes"/> are painted over the pattern in order, as an
/// atlas sprite's are (rounded boxes, lines, labels, sprites of the UI's atlases), so a recipe can be a picture.
/// </summary>
public sealed record TextureRecipe(TexturePattern Pattern, Color ColorA, Color ColorB)
{
    public int Width { get; init; } = 128;

    public int Height { get; init; } = 128;

    public int Count { get; init; } = 8;

    public bool Vertical { get; init; }

    public float Line { get; init; } = 0.06f;

    public float Variation { get; init; } = 0.08f;

    public float Scale { get; init; } = 8f;

    public int Seed { get; init; } = 1;

    public FilterMode Filter { get; init; } = FilterMode.Bilinear;

    public IReadOnlyList<IUiShape> Shapes { get; init; } = [];
}
