using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>Which hands rig the held tool wants, how it sways and its animator flags.</summary>
public sealed class PlayerHandsDataComponent : EntityDataComponent
{
    [DataIgnore]
    public Dictionary<string, bool> AnimatorFlags { get; } = new(StringComparer.Ordinal);

    [DataIgnore]
    public MoveState CurrentMoveState { get; set; }

    /// <summary>None until the first tool is switched on.</summary>
    [DataIgnore]
    public Type? CurrentHandsType { get; set; }
}
