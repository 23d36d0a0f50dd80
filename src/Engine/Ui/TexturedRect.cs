namespace Engine.Ui;

/// <summary>
/// An upright rectangle of a widget (lower-left and upper-right corners, local units) with the texture
/// rectangle it shows (top-left to bottom-right, texture v growing downwards), cut down by fractions.
/// </summary>
internal readonly record struct TexturedRect(float X0, float Y0, float X1, float Y1, float U0, float V0, float U1, float V1)
{
    /// <summary>Keeps the part from the fractions left to right and bottom to top, texture and all.</summary>
    public TexturedRect Trim(float left, float bottom, float right, float top) => new(
        Lerp(X0, X1, left), Lerp(Y0, Y1, bottom), Lerp(X0, X1, right), Lerp(Y0, Y1, top),
        Lerp(U0, U1, left), Lerp(V1, V0, top), Lerp(U0, U1, right), Lerp(V1, V0, bottom));

    public UiSpriteQuad ToQuad() => UiSpriteQuad.Rect(X0, Y0, X1, Y1, U0, V0, U1, V1);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
