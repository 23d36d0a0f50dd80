namespace CoreScripts.DisplayManagement;

/// <summary>The role of one part of a custom button; the numbers are stored in templates.</summary>
public enum ButtonElementType
{
    BackgroundSprite = 0,
    OutlineSprite = 1,
    IconSprite = 2,
    MainLabel = 3,
    SecondaryLabel = 4,
    HighlightSprite = 5,
}
