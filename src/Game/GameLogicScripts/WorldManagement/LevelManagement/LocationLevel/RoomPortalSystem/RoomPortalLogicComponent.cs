using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;

/// <summary>
/// Drives the portal of the entity's opening. It opens the portal when it restores, as an empty opening is;
/// whatever stands in the opening (a door, a window, a partition) restores later and closes it where it must.
/// </summary>
public sealed class RoomPortalLogicComponent : EntityLogicComponent
{
    private RoomPortalDataComponent? _data;

    public override void OnInitialize() => _data = Entity.GetDataComponent<RoomPortalDataComponent>();

    public override void OnRestore() => OpenPortal();

    public RoomPortalController? GetPortal() => _data?.LinkedPortalController;

    public void OpenPortal() => _data?.LinkedPortalController?.Open();

    public void ClosePortal() => _data?.LinkedPortalController?.Close();
}
