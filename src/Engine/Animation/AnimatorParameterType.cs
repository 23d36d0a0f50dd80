namespace Engine.Animation;

/// <summary>What a named animator parameter holds; a trigger is a flag that the transition it fires clears.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
