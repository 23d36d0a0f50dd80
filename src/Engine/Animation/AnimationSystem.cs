using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Keeps every animator of the scene and advances the active ones once per frame, after the late tick
/// and the tweens, by the scaled frame time.
/// </summary>
public static class AnimationSystem
{
    private static readonly List<Animator> Animators = [];

    static AnimationSystem() => EngineStatics.Registry.Register(Reset);

    public static int Count => Animators.Count;

    internal static void Register(Animator animator) => Animators.Add(animator);

    internal static void Unregister(Animator animator) => Animators.Remove(animator);

    /// <summary>An animator made during this pass (by an event handler) first moves in the next one.</summary>
    public static void Advance(float deltaTime)
    {
        var count = Animators.Count;
        for (var i = 0; i < count && i < Animators.Count; i++)
        {
            var animator = Animators[i];
            if (!animator.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                animator.Update(deltaTime);
            }
            catch (Exception exception)
            {
                // A game handler of an animation event failed; the other animators still move.
                Log.Exception(exception, AnimationMessages.EventHandlerFailed);
            }
        }
    }

    /// <summary>Forgets every animator; the host uses it before a new run.</summary>
    public static void Reset() => Animators.Clear();
}
