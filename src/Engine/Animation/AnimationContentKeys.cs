/*
 * Ties the text of animator controller JSON to the engine's enums: constants name the fields, and
 * three read-only tables turn a text value into a parameter type, a pose property or a condition
 * mode. The tables are filled once, when the class is initialised, and shared from then on. They
 * compare ordinally, so case counts: "float" is found, "Float" is not. The constants are part of
 * the file format, so changing one's text means changing the content files that use it too.
 */
namespace Engine.Animation;

/// <summary>The field names and texts of animator controller files ("Animation/NAME.json").</summary>
public static class AnimationContentKeys
{
    /// <summary>
    /// Capitalised, unlike the field names, which matters on a file system that tells case apart.
    /// </summary>
    public const string Folder = "Animation";

    public const string Parameters = "parameters";
    public const string Motions = "motions";
    public const string Layers = "layers";

    public const string Type = "type";
    public const string Default = "default";

    public const string Length = "length";
    public const string Loop = "loop";
    public const string Channels = "channels";
    public const string Events = "events";

    public const string Part = "part";
    public const string Property = "property";
    public const string Value = "value";
    public const string Amplitude = "amplitude";
    public const string Cycles = "cycles";
    public const string Phase = "phase";
    public const string Keys = "keys";

    public const string Name = "name";
    public const string Time = "time";

    public const string Parts = "parts";
    public const string States = "states";
    /// <summary>
    /// A separate field from "default": words are joined by an underscore, and the whole text has
    /// to match.
    /// </summary>
    public const string DefaultState = "default_state";
    public const string Transitions = "transitions";

    public const string Motion = "motion";
    public const string Speed = "speed";
    public const string SpeedParameter = "speed_parameter";

    public const string From = "from";
    public const string To = "to";
    public const string Blend = "blend";
    public const string ExitTime = "exit_time";
    public const string Conditions = "conditions";
    public const string Parameter = "parameter";
    public const string Mode = "mode";

    /// <summary>The "from" of a transition that may leave every state but its target.</summary>
    public const string AnyState = "any";

    /// <summary>
    /// A lookup yields only the types entered here, so a new AnimatorParameterType needs its own
    /// entry. For a text without one, TryGetValue returns false and the indexer throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AnimatorParameterType> ParameterTypes = new Dictionary<string, AnimatorParameterType>(StringComparer.Ordinal)
    {
        ["float"] = AnimatorParameterType.Float,
        ["int"] = AnimatorParameterType.Int,
        ["bool"] = AnimatorParameterType.Bool,
        ["trigger"] = AnimatorParameterType.Trigger,
    };

    /// <summary>
    /// One axis per entry, so turning a part about two axes takes two properties, such as
    /// "rotation_x" and "rotation_y". Only rotation and position have entries; "scale_x", for
    /// example, finds nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, PoseProperty> Properties = new Dictionary<string, PoseProperty>(StringComparer.Ordinal)
    {
        ["rotation_x"] = PoseProperty.RotationX,
        ["rotation_y"] = PoseProperty.RotationY,
        ["rotation_z"] = PoseProperty.RotationZ,
        ["position_x"] = PoseProperty.PositionX,
        ["position_y"] = PoseProperty.PositionY,
        ["position_z"] = PoseProperty.PositionZ,
    };

    /// <summary>"true" and "false" test a bool or a trigger (a set trigger is true); the others compare numbers.</summary>
    public static readonly IReadOnlyDictionary<string, AnimatorConditionMode> Modes = new Dictionary<string, AnimatorConditionMode>(StringComparer.Ordinal)
    {
        ["greater"] = AnimatorConditionMode.Greater,
        ["less"] = AnimatorConditionMode.Less,
        ["equals"] = AnimatorConditionMode.Equals,
        ["not_equals"] = AnimatorConditionMode.NotEquals,
        ["true"] = AnimatorConditionMode.IsTrue,
        ["false"] = AnimatorConditionMode.IsFalse,
    };
}
