/*
 * Holds the open or shut state of a window's casements and handles the player's interaction with
 * them. An interaction message carries a link id, which is matched against casement names; the
 * casement found is toggled and a state message goes out. Views answer that message by asking
 * IsCasementOpen for each casement, so this component never moves anything itself. The hint and
 * interactability queries use the same name lookup.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.WindowControllers;

/// <summary>
/// A window: using a casement opens or closes it; windows have no lock. Each change is announced to the
/// window's views, which move the casements.
/// </summary>
public sealed class WindowLogicComponent : EntityLogicComponent, IInteractionHandler
{
    /// <summary>
    /// Null until OnInitialize runs, and also if the entity has no such data; the queries then
    /// report shut and not interactable.
    /// </summary>
    private WindowDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<WindowDataComponent>();

    public override void OnRestore() => SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerInteraction);

    /// <summary>
    /// An unknown name reads as shut rather than failing.
    /// </summary>
    public bool IsCasementOpen(string casementName) => FindCasement(casementName)?.IsOpen ?? false;

    /// <summary>
    /// One open casement is enough for the window to count as open; an empty list counts as shut.
    /// </summary>
    public bool IsOpen()
    {
        if (_data is null)
        {
            return false;
        }

        foreach (var casement in _data.WindowCasements)
        {
            if (casement.IsOpen)
            {
                return true;
            }
        }

        return false;
    }

    public void ToggleCasement(WindowCasementData casement)
    {
        ArgumentNullException.ThrowIfNull(casement);
        // Flipped before the message is raised, because views read the state back while handling
        // it and would otherwise see the old value and not move.
        casement.IsOpen = !casement.IsOpen;
        RaiseMessage(WindowConstants.WindowStateChangedMessage);
    }

    public bool IsInteractable(string linkId) => FindCasement(linkId) is not null;

    /// <summary>
    /// The hint names what using the casement would do, so an open one offers closing. An unknown
    /// id gives an empty text.
    /// </summary>
    public string GetInteractionHint(string linkId) => FindCasement(linkId) switch
    {
        null => string.Empty,
        { IsOpen: true } => LocalizationTable.Get(WindowConstants.CloseHintKey),
        _ => LocalizationTable.Get(WindowConstants.OpenHintKey),
    };

    /// <summary>
    /// Both ways of interacting are combined as flags, whatever the link id.
    /// </summary>
    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Window;

    private void OnPlayerInteraction(PlayerInteractionData? data)
    {
        // Messages without data or with an id that matches no casement are ignored, so nothing is
        // toggled or announced.
        if (data is not null && FindCasement(data.LinkId) is { } casement)
        {
            ToggleCasement(casement);
        }
    }

    /// <summary>
    /// Names are compared exactly, including case, and the first match wins, so a second casement
    /// with the same name could never be reached by an interaction.
    /// </summary>
    private WindowCasementData? FindCasement(string casementName)
    {
        if (_data is null)
        {
            return null;
        }

        foreach (var casement in _data.WindowCasements)
        {
            if (casement.Name == casementName)
            {
                return casement;
            }
        }

        return null;
    }
}
