using System.Numerics;
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace Game.Tests.Harness;

/// <summary>A hired person's logic that only notes what the staff controller asks of it, standing in for the cashier and the storekeeper.</summary>
public sealed class StandInStaffMember : EntityLogicComponent, ShopStaffMember
{
    private string _staffId = string.Empty;

    /// <summary>The controller's calls in order: "place", "start", "stop".</summary>
    public List<string> Calls { get; } = [];

    public Vector3? Position { get; private set; }

    public void SetStaffId(string staffId) => _staffId = staffId;

    public string GetStaffId() => _staffId;

    public void PlaceAt(Vector3 position)
    {
        Position = position;
        Calls.Add("place");
    }

    public void StartWork() => Calls.Add("start");

    public void StopWork() => Calls.Add("stop");
}
