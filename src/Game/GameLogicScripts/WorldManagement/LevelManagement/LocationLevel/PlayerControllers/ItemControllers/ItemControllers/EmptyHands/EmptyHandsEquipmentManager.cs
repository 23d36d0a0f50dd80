/*
 * Connects the empty-hands controller to the common equipment calls: equipping activates it,
 * unequipping deactivates it and each update ticks it. OnInitialize has to run first, as it
 * creates the controller from the player entity; until then GetController throws, and so do the
 * calls that go through it.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>Nothing in hand: current whenever no other manager is; it takes nothing that is offered.</summary>
public sealed class EmptyHandsEquipmentManager : ItemEquipmentManager
{
    private EmptyHandsItemController? _controller;

    public EmptyHandsItemController GetController() => _controller ?? throw new InvalidOperationException("The empty hands are used before their initialisation.");

    public override bool Accepts(object item) => false;

    /// <summary>
    /// The argument is ignored, since empty hands have no item to hold.
    /// </summary>
    public override void Equip(object item) => GetController().Activate();

    public override void Unequip() => GetController().Deactivate();

    protected override object? OnGetEquippedObject() => null;

    protected override void OnInitialize() => _controller = new EmptyHandsItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime) => GetController().Tick(deltaTime);
}
