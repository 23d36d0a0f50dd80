using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// The putty knife in the hands: it takes putty from a bucket, fills a bare hole with it and smooths a
/// puttied hole off the wall, each in a timed action. The putty on the knife stays with it while it is
/// put away, until the player leaves the location; using the knife costs nothing. Put away, it leaves its
/// state as it is: the next activation starts aiming afresh.
/// </summary>
public sealed class PuttyKnifeItemController : AimedToolController
{
    public PuttyKnifeItemController(EntityController player)
        : base(player, PlayerHudButtonsMode.EmptyHands, putAwayByButton: false)
    {
        EmptyState = new PuttyKnifeEmptyState(this);
        LoadedState = new PuttyKnifeLoadedState(this);
        GetPuttyState = new PuttyKnifeGetPuttyState(this);
        ApplyState = new PuttyKnifeApplyState(this);
        RemoveSpackleState = new PuttyKnifeRemoveSpackleState(this);
    }

    public PuttyKnifeEmptyState EmptyState { get; }

    public PuttyKnifeLoadedState LoadedState { get; }

    public PuttyKnifeGetPuttyState GetPuttyState { get; }

    public PuttyKnifeApplyState ApplyState { get; }

    public PuttyKnifeRemoveSpackleState RemoveSpackleState { get; }

    /// <summary>The null item while the knife is clean.</summary>
    public ItemBase Putty { get; private set; } = ItemBase.Null;

    public bool HasPutty => !Putty.IsNull();

    /// <summary>Handed over by the rig when it shows.</summary>
    public PuttyKnifeItemView? ItemView { get; private set; }

    protected override AimedToolState FirstState => HasPutty ? LoadedState : EmptyState;

    public void SetItemView(PuttyKnifeItemView? view) => ItemView = view;

    public void SetPutty(ItemBase putty) => Putty = putty ?? ItemBase.Null;

    public void ShowPuttyOnKnife(bool shown)
    {
        if (shown)
        {
            ItemView?.ShowPutty();
        }
        else
        {
            ItemView?.HidePutty();
        }
    }

    protected override void SelectHands() => Hands.SelectHands<PuttyKnifeHandsController>();
}
