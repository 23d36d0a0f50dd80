using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// Refreshes the levels of the location's distance-driven entities against the viewers (the player),
/// ten times a second rather than every frame; the countdown is run by the entity manager's tick.
/// </summary>
public sealed class EntityLodManager
{
    public const float RefreshPeriod = 0.1f;

    private readonly List<Transform> _viewers = [];

    // A participant leaving during a refresh only empties its entry, so the walk never shifts.
    private readonly List<ILodParticipant?> _participants = [];
    private readonly HashSet<ILodParticipant> _registered = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<Transform> Viewers => _viewers;

    public IReadOnlyList<ILodParticipant?> Participants => _participants;

    /// <summary>Seconds to the next refresh; 0 at first, so the first frame refreshes at once.</summary>
    public float Countdown { get; set; }

    public bool IsRefreshing { get; private set; }

    public void AddViewer(Transform viewer)
    {
        ArgumentNullException.ThrowIfNull(viewer);
        if (!_viewers.Contains(viewer))
        {
            _viewers.Add(viewer);
        }
    }

    public void RemoveViewer(Transform viewer) => _viewers.Remove(viewer);

    public void Register(ILodParticipant participant)
    {
        ArgumentNullException.ThrowIfNull(participant);
        if (_registered.Add(participant))
        {
            _participants.Add(participant);
        }
    }

    public void Unregister(ILodParticipant participant)
    {
        if (!_registered.Remove(participant))
        {
            return;
        }

        var index = _participants.IndexOf(participant);
        if (IsRefreshing)
        {
            _participants[index] = null;
        }
        else
        {
            _participants.RemoveAtSwap(index);
        }
    }

    /// <summary>Runs the countdown by one frame and refreshes when it ran out; the remainder below zero is dropped.</summary>
    public void Advance(float delta)
    {
        Countdown -= delta;
        if (Countdown <= 0f)
        {
            Countdown = RefreshPeriod;
            RefreshAll();
        }
    }

    public void RefreshAll()
    {
        IsRefreshing = true;
        try
        {
            for (var i = _participants.Count - 1; i >= 0; i--)
            {
                var participant = _participants[i];
                if (participant is null)
                {
                    _participants.RemoveAtSwap(i);
                }
                else
                {
                    participant.UpdateLod(_viewers, false);
                }
            }
        }
        finally
        {
            IsRefreshing = false;
        }
    }

    /// <summary>Picks the level of one participant now, ignoring the band test; it need not be registered.</summary>
    public void ForceRefresh(ILodParticipant participant)
    {
        ArgumentNullException.ThrowIfNull(participant);
        participant.UpdateLod(_viewers, true);
    }
}
