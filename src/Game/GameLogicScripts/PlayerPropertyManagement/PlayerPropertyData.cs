using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.PlayerPropertyManagement;

/// <summary>A property the player can own, named by its level template; one shared instance stands for none.</summary>
public sealed class PlayerPropertyData
{
    private static readonly PlayerPropertyData NoneInstance = new(LevelTemplate.Null);

    public PlayerPropertyData(LevelTemplate levelTemplate) => LevelTemplate = levelTemplate;

    public static PlayerPropertyData None => NoneInstance;

    public LevelTemplate LevelTemplate { get; }

    public bool IsNone() => ReferenceEquals(this, NoneInstance);
}
