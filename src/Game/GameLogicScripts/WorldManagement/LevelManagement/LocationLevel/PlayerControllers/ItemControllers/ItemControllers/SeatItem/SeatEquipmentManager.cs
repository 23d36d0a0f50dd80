/*
 * Connects the equipment system to one seat tool, created in OnInitialize, which must run before
 * Equip; the tool's IsActive flag decides whether a seat counts as equipped.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.Seats;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>Sitting or lying on a seat slot.</summary>
public sealed class SeatEquipmentManager : ItemEquipmentManager
{
    private SeatItemController? _controller;

    public SeatItemController GetController() => _controller ?? throw new InvalidOperationException("The seat tool is used before its initialisation.");

    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.Seat);

    /// <summary>
    /// Narrower than Accepts: Equip casts to this type without a check, so anything else would
    /// throw there.
    /// </summary>
    public override bool CanEquip(object item) => item is PlayerSeatTarget;

    public override void Equip(object item)
    {
        var controller = GetController();
        // The slot goes in before activation, because the first state reads Target to find where
        // the view must glide.
        controller.SetSeatSlot((PlayerSeatTarget)item);
        controller.Activate();
    }

    public override void Unequip()
    {
        if (_controller is { IsActive: true })
        {
            _controller.Deactivate();
        }
    }

    protected override object? OnGetEquippedObject() => _controller is { IsActive: true } ? _controller.Target : null;

    protected override void OnInitialize() => _controller = new SeatItemController(PlayerEntity);

    protected override void OnUpdate(float deltaTime) => _controller?.Tick(deltaTime);
}
