using CoreScripts.EntitySystem;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

/// <summary>
/// What a held tool is aimed at, followed from the object its ray hits each frame: the tool re-evaluates only
/// when the entity changes, and another collider of the same entity changes nothing.
/// </summary>
public sealed class AimTracker
{
    private GameObject? _lastObject;

    public EntityController? Target { get; private set; }

    /// <summary>The target before the last change, for a tool that must undo what it showed on it.</summary>
    public EntityController? Previous { get; private set; }

    /// <summary>The object last hit, entity or not.</summary>
    public GameObject? LastObject => _lastObject;

    public void Reset()
    {
        _lastObject = null;
        Target = null;
        Previous = null;
    }

    /// <summary>True when the target changed.</summary>
    public bool Track(GameObject? hit)
    {
        if (hit is null)
        {
            if (_lastObject is null)
            {
                return false;
            }

            _lastObject = null;
            Previous = Target;
            Target = null;
            return true;
        }

        if (ReferenceEquals(hit, _lastObject))
        {
            return false;
        }

        _lastObject = hit;
        var entity = EntityController.GetEntityOfHit(hit);
        if (ReferenceEquals(entity, Target))
        {
            return false;
        }

        Previous = Target;
        Target = entity;
        return true;
    }
}
