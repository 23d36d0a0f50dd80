/*
 * Names four screen orientations, two portrait and two landscape; Portrait is zero.
 */
namespace Engine.Ui;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
