namespace Engine.Animation;

/// <summary>How a transition's condition compares its parameter: numbers with a threshold, flags by their state.</summary>
public enum AnimatorConditionMode
{
    Greater,
    Less,
    Equals,
    NotEquals,
    IsTrue,
    IsFalse,
}
