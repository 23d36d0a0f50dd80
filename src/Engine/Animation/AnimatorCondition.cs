namespace Engine.Animation;

/// <summary>One condition of a transition over the parameter at an index of the controller's parameters.</summary>
public readonly record struct AnimatorCondition(int Parameter, AnimatorConditionMode Mode, float Threshold)
{
    public bool Holds(float value) => Mode switch
    {
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        AnimatorConditionMode.NotEquals => value != Threshold,
        AnimatorConditionMode.IsTrue => value != 0f,
        _ => value == 0f,
    };
}
