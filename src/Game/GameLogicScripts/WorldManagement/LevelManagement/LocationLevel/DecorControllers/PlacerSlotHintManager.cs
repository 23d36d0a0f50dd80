using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;

/// <summary>
/// Keeps the location's placer hosts and the kind of door or window now in the player's hands: every host
/// switches on the colliders of exactly its free slots of that kind, so the placing aim can hit nothing
/// else; with no kind offered every slot is off.
/// </summary>
public sealed class PlacerSlotHintManager : LevelLogicController
{
    private readonly List<PlacerHostLogicComponent> _hosts = [];

    public PlacerType OfferedType { get; private set; } = PlacerType.None;

    public IReadOnlyList<PlacerHostLogicComponent> Hosts => _hosts;

    public void RegisterHost(PlacerHostLogicComponent host)
    {
        if (!_hosts.Contains(host))
        {
            _hosts.Add(host);
            host.ShowSlotHints(OfferedType);
        }
    }

    public void UnregisterHost(PlacerHostLogicComponent host) => _hosts.Remove(host);

    public void SetHintedPlacerType(PlacerType type)
    {
        if (type == OfferedType)
        {
            return;
        }

        OfferedType = type;
        foreach (var host in _hosts)
        {
            host.ShowSlotHints(type);
        }
    }

    public override void Dispose() => _hosts.Clear();
}
