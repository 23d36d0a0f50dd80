namespace Engine.Ui;

/// <summary>How a sprite fills its widget.</summary>
public enum UiSpriteType
{
    /// <summary>Stretched over the whole widget.</summary>
    Simple,

    /// <summary>Nine parts: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only the share <see cref="UiSprite.FillAmount"/> is drawn, along <see cref="UiSprite.FillDirection"/>.</summary>
    Filled,
}
