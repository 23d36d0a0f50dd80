using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>Whether the tutorial's door sign shows open; not saved, since the tutorial sets it at the steps that need it.</summary>
public sealed class TutorialShopSignDataComponent : EntityDataComponent
{
    public bool IsOpen { get; set; }
}
