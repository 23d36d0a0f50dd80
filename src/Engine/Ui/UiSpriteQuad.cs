namespace Engine.Ui;

/// <summary>
/// One textured rectangle of a sprite: its corners in the widget's local units (y up) and the part of
/// the atlas it shows, in atlas pixels from the top-left.
/// </summary>
public readonly record struct UiSpriteQuad(float X0, float Y0, float X1, float Y1, float U0, float V0, float U1, float V1);
