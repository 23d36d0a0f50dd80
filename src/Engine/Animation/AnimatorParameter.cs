namespace Engine.Animation;

/// <summary>A parameter of a controller, with the value an animator starts from.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);
