namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

/// <summary>Kinds of interactables that a tool can restrict the use to; none for all.</summary>
[Flags]
public enum InteractionCategory
{
    Undefined = 0,
    Door = 1,
    Window = 2,
}
