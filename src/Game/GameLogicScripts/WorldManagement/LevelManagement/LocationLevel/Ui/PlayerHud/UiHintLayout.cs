namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Where a hint puts its icon and text, centred on the hint: the icon's centre, the text's left edge, and
/// the background, which reaches past the content on both sides.
/// </summary>
public readonly record struct UiHintLayout(float ContentWidth, float IconX, float LabelLeft, int BackgroundWidth)
{
    public const float IconGap = 15f;
    public const int BackgroundPadding = 50;

    public static UiHintLayout WithIcon(float textWidth, float iconWidth)
    {
        var content = MathF.Ceiling(textWidth + iconWidth + IconGap);
        return new(content, -content / 2f + iconWidth / 2f, -content / 2f + iconWidth + IconGap, (int)content + BackgroundPadding);
    }

    public static UiHintLayout TextOnly(float textWidth)
    {
        var content = MathF.Ceiling(textWidth);
        return new(content, 0f, -textWidth / 2f, (int)content + BackgroundPadding);
    }
}
