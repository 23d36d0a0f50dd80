/*
 * Holds the message templates that Animator and AnimationSystem hand to Log, where {0}, {1} and so
 * on are filled by argument position.
 */
namespace Engine.Animation;

/// <summary>The log messages of animation.</summary>
public static class AnimationMessages
{
    public const string MissingController = "Animator controller {0} not found";
    public const string UnknownParameter = "Animator of {0} ({1}) has no {2} parameter \"{3}\"";
    public const string MissingPart = "Animator of {0} ({1}) finds no part \"{2}\" below it";
    public const string EventHandlerFailed = "An animation event handler failed";
}
