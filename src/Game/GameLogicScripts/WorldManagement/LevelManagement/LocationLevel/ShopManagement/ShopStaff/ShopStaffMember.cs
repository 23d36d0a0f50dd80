using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>
/// The logic of a hired person's entity (a cashier or a storekeeper), through which the staff controller
/// links it to its post, places it and starts and stops its work.
/// </summary>
public interface ShopStaffMember
{
    /// <summary>Links the person to its post; the person saves the id with its entity.</summary>
    void SetStaffId(string staffId);

    string GetStaffId();

    void PlaceAt(Vector3 position);

    void StartWork();

    void StopWork();

    EntityController GetEntity();
}
