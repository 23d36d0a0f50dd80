using Engine.Core;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A point at a path's end that one path at a time can claim; the claiming path keeps its end on it.</summary>
public sealed class ConnectSocket : Component
{
    /// <summary>Squared distance within which an end snaps onto a socket (3 units).</summary>
    public const float SQR_DISTANCE_TO_CONNECT = 9f;

    /// <summary>Squared distance beyond which a held end lets its socket go (5 units).</summary>
    public const float SQR_DISTANCE_TO_DISCONNECT = 25f;

    public CurveSocketOwner? Owner { get; private set; }

    public bool IsFree() => Owner is null;

    public bool TryConnect(CurveSocketOwner owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (Owner is not null)
        {
            return false;
        }

        Owner = owner;
        return true;
    }

    /// <summary>Lets the socket go; only its current owner may do so.</summary>
    internal void Release(CurveSocketOwner owner)
    {
        if (ReferenceEquals(Owner, owner))
        {
            Owner = null;
        }
    }
}
