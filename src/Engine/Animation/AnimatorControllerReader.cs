/*
 * Turns the JSON of one controller file into an AnimatorController, adding faults to the caller's
 * issue list as it goes. Read drives the work: parameters first, then motions, then layers,
 * because states look up motions and conditions look up parameters among those already gathered in
 * the reader's fields. Names are resolved here to indices, which Animator later uses directly on
 * its arrays. A faulty element is reported and then either left out or given a fallback, so one
 * pass can report many faults. The gathered lists are not cleared, so each file needs its own
 * reader.
 */
using Engine.Json;
using Engine.Resources;
using K = Engine.Animation.AnimationContentKeys;

namespace Engine.Animation;

/// <summary>Reads a controller file, checking every key, name and value; each fault names the file and the place.</summary>
internal sealed class AnimatorControllerReader
{
    /// <summary>
    /// CheckKeys reports any key absent from these lists, so a newly supported key must be added to
    /// its list as well as read.
    /// </summary>
    private static readonly string[] RootKeys = [K.Parameters, K.Motions, K.Layers];
    private static readonly string[] ParameterKeys = [K.Type, K.Default];
    private static readonly string[] MotionKeys = [K.Length, K.Loop, K.Channels, K.Events];
    private static readonly string[] ChannelKeys = [K.Part, K.Property, K.Value, K.Amplitude, K.Cycles, K.Phase, K.Keys];
    private static readonly string[] EventKeys = [K.Name, K.Time];
    private static readonly string[] LayerKeys = [K.Name, K.Parts, K.States, K.DefaultState, K.Transitions];
    private static readonly string[] StateKeys = [K.Motion, K.Speed, K.SpeedParameter];
    private static readonly string[] TransitionKeys = [K.From, K.To, K.Blend, K.ExitTime, K.Conditions];
    private static readonly string[] ConditionKeys = [K.Parameter, K.Mode, K.Value];

    /// <summary>
    /// Must equal Animator's PropertyCount, because the Entries computed with it index that class's
    /// pose arrays.
    /// </summary>
    private const int PoseEntries = 6;

    private readonly string _file;
    private readonly List<ResourceIssue> _issues;
    /// <summary>
    /// A parameter's position here is the index that conditions and speed parameters store, and
    /// Animator keeps its values in the same order, so entries are only appended.
    /// </summary>
    private readonly List<AnimatorParameter> _parameters = [];
    /// <summary>
    /// Filled by PartIndex as channels and layer masks name parts; the file has no part list of its
    /// own.
    /// </summary>
    private readonly List<string> _parts = [];
    private readonly Dictionary<string, PoseMotion> _motions = new(StringComparer.Ordinal);

    public AnimatorControllerReader(string file, List<ResourceIssue> issues)
    {
        _file = file;
        _issues = issues;
    }

    /// <summary>
    /// Returns null only when the root is not an object or no layer could be read. Other faults
    /// still give a controller, so callers must look at the issues to learn whether the file was
    /// faultless.
    /// </summary>
    public AnimatorController? Read(string path, JsonNode json)
    {
        if (!json.IsObject)
        {
            Report(string.Empty, "a controller must be one JSON object");
            return null;
        }

        CheckKeys(json, RootKeys, string.Empty);
        foreach (var (name, node) in Members(json, K.Parameters, string.Empty))
        {
            ReadParameter(name, node);
        }

        foreach (var (name, node) in Members(json, K.Motions, string.Empty))
        {
            if (ReadMotion(name, node, $"{K.Motions}.{name}") is { } motion)
            {
                _motions[name] = motion;
            }
        }

        var layers = new List<AnimatorLayer>();
        // Read without the Array helper because a missing or empty list is a fault here, while
        // that helper accepts both silently.
        var layerNodes = json[K.Layers];
        if (layerNodes is not { IsArray: true } || layerNodes.Count == 0)
        {
            Report(K.Layers, "needs an array of at least one layer");
        }
        else
        {
            for (var i = 0; i < layerNodes.Count; i++)
            {
                if (ReadLayer(layerNodes[i]!, $"{K.Layers}[{i}]") is { } layer)
                {
                    layers.Add(layer);
                }
            }
        }

        // The parts are copied only now, since a layer's mask may name parts that no motion moves,
        // and the constructor works out each layer's coverage from the full list.
        return layers.Count == 0 ? null : new AnimatorController(path, [.. _parameters], [.. _parts], [.. layers]);
    }

    /// <summary>
    /// Accepts two forms: the type alone as text, or an object with a type and an optional default.
    /// An unknown type drops the parameter, so later references to it are reported too.
    /// </summary>
    private void ReadParameter(string name, JsonNode node)
    {
        var location = $"{K.Parameters}.{name}";
        var typeText = node.IsString ? node.AsString : node[K.Type]?.AsString ?? string.Empty;
        if (node.IsObject)
        {
            CheckKeys(node, ParameterKeys, location);
        }

        if (!K.ParameterTypes.TryGetValue(typeText, out var type))
        {
            Report(location, $"unknown parameter type \"{typeText}\" (float, int, bool or trigger)");
            return;
        }

        var defaultValue = 0f;
        if (node[K.Default] is { } value)
        {
            // All parameter types are stored as floats, so true becomes 1 and false 0; without a
            // default the value is 0.
            defaultValue = value.IsBool ? (value.AsBool ? 1f : 0f) : value.AsFloat;
            // The pattern test binds tighter than the inequality: true or false suits only bool
            // and trigger, a number only float and int. So a default of true on a float is
            // reported, as is 1 on a bool. The parameter is added all the same, which lets
            // conditions that name it resolve.
            if (!(value.IsBool || value.IsNumber) || (value.IsBool != type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger))
            {
                Report($"{location}.{K.Default}", $"does not suit a {typeText} parameter");
            }
        }

        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
    }

    private PoseMotion? ReadMotion(string name, JsonNode node, string location)
    {
        if (!node.IsObject)
        {
            Report(location, "a motion must be a JSON object");
            return null;
        }

        CheckKeys(node, MotionKeys, location);
        var length = Number(node, K.Length, location, 1f);
        // Animator divides a state's speed by this length, so zero must not get through; 1 takes
        // its place.
        if (length <= 0f)
        {
            Report($"{location}.{K.Length}", "must be above 0");
            length = 1f;
        }

        var channels = new List<PoseChannel>();
        var channelNodes = Array(node, K.Channels, location);
        for (var i = 0; i < channelNodes.Count; i++)
        {
            if (ReadChannel(channelNodes[i], $"{location}.{K.Channels}[{i}]") is { } channel)
            {
                channels.Add(channel);
            }
        }

        var events = new List<PoseEvent>();
        var eventNodes = Array(node, K.Events, location);
        for (var i = 0; i < eventNodes.Count; i++)
        {
            var eventLocation = $"{location}.{K.Events}[{i}]";
            var eventNode = eventNodes[i];
            CheckKeys(eventNode, EventKeys, eventLocation);
            var eventName = eventNode[K.Name]?.AsString ?? string.Empty;
            var time = Number(eventNode, K.Time, eventLocation, 0f);
            // Event times are fractions of one play, not seconds: 0.5 in a motion of length 2
            // comes one second in at speed 1.
            if (eventName.Length == 0 || time is < 0f or > 1f)
            {
                Report(eventLocation, "an event needs a \"name\" and a \"time\" from 0 to 1");
                continue;
            }

            events.Add(new PoseEvent(eventName, time));
        }

        // Entries lists each part and property pair once, as part * 6 + property: part 2 with
        // property number 4 gives 16. Animator zeroes these entries and then adds each channel's
        // value, so several channels on the same pair add up.
        return new PoseMotion
        {
            Name = name,
            Length = length,
            Loop = node[K.Loop]?.AsBool ?? false,
            Channels = [.. channels],
            Events = [.. events],
            Entries = [.. channels.Select(c => (c.Part * PoseEntries) + (int)c.Property).Distinct()],
        };
    }

    private PoseChannel? ReadChannel(JsonNode node, string location)
    {
        CheckKeys(node, ChannelKeys, location);
        var part = node[K.Part]?.AsString ?? string.Empty;
        var propertyText = node[K.Property]?.AsString ?? string.Empty;
        if (part.Length == 0)
        {
            Report(location, "a channel needs a \"part\"");
            return null;
        }

        if (!K.Properties.TryGetValue(propertyText, out var property))
        {
            Report($"{location}.{K.Property}", $"unknown property \"{propertyText}\" (rotation_x/y/z, position_x/y/z)");
            return null;
        }

        var times = new List<float>();
        var values = new List<float>();
        var keys = Array(node, K.Keys, location);
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            // The count and type tests must come before the values are read. Time is compared with
            // the last accepted key, and equal times pass: of 0, 0.5, 0.3, 0.6 only 0.3 is
            // reported and skipped, as 0.6 is measured against 0.5.
            if (!key.IsArray || key.Count != 2 || !key[0]!.IsNumber || !key[1]!.IsNumber || (times.Count > 0 && key[0]!.AsFloat < times[^1]))
            {
                Report($"{location}.{K.Keys}[{i}]", "a key is [time, value], in rising time");
                continue;
            }

            times.Add(key[0]!.AsFloat);
            values.Add(key[1]!.AsFloat);
        }

        // PartIndex runs only after the checks that can refuse the channel, so a refused channel
        // adds no part to the rig.
        return new PoseChannel
        {
            Part = PartIndex(part),
            Property = property,
            Value = Number(node, K.Value, location, 0f),
            Amplitude = Number(node, K.Amplitude, location, 0f),
            Cycles = Number(node, K.Cycles, location, 1f),
            Phase = Number(node, K.Phase, location, 0f),
            KeyTimes = [.. times],
            KeyValues = [.. values],
        };
    }

    private AnimatorLayer? ReadLayer(JsonNode node, string location)
    {
        if (!node.IsObject)
        {
            Report(location, "a layer must be a JSON object");
            return null;
        }

        CheckKeys(node, LayerKeys, location);
        var name = node[K.Name]?.AsString ?? string.Empty;
        var mask = new List<int>();
        foreach (var part in Array(node, K.Parts, location))
        {
            if (part.IsString && part.AsString.Length > 0)
            {
                mask.Add(PartIndex(part.AsString));
            }
            else
            {
                Report($"{location}.{K.Parts}", "names parts by text");
            }
        }

        // States must all be read before the default state and transitions, which refer to them by
        // position in this list. A state that is left out takes no position.
        var states = new List<AnimatorState>();
        foreach (var (stateName, stateNode) in Members(node, K.States, location))
        {
            if (ReadState(stateName, stateNode, $"{location}.{K.States}.{stateName}") is { } state)
            {
                states.Add(state);
            }
        }

        if (states.Count == 0)
        {
            Report($"{location}.{K.States}", "a layer needs at least one state");
            return null;
        }

        // The first state that was read serves as the default when the key is missing or names no
        // state.
        var defaultState = 0;
        if (node[K.DefaultState] is { } defaultNode)
        {
            defaultState = states.FindIndex(s => s.Name == defaultNode.AsString);
            if (defaultState < 0)
            {
                Report($"{location}.{K.DefaultState}", $"no state \"{defaultNode.AsString}\"");
                defaultState = 0;
            }
        }

        var transitions = new List<AnimatorTransition>();
        var transitionNodes = Array(node, K.Transitions, location);
        for (var i = 0; i < transitionNodes.Count; i++)
        {
            if (ReadTransition(transitionNodes[i], states, $"{location}.{K.Transitions}[{i}]") is { } transition)
            {
                transitions.Add(transition);
            }
        }

        // Animator fires the first transition that holds, so this order is priority: those from
        // any state come first, and file order is kept within both groups. An empty mask makes the
        // layer cover every part.
        return new AnimatorLayer
        {
            Name = name,
            States = [.. states],
            DefaultState = defaultState,
            Transitions = [.. transitions.Where(t => t.From == AnimatorTransition.AnyState), .. transitions.Where(t => t.From != AnimatorTransition.AnyState)],
            Mask = mask.Count > 0 ? [.. mask.Distinct()] : [],
        };
    }

    private AnimatorState? ReadState(string name, JsonNode node, string location)
    {
        if (!node.IsObject)
        {
            Report(location, "a state must be a JSON object");
            return null;
        }

        CheckKeys(node, StateKeys, location);
        PoseMotion? motion = null;
        // A state without a motion is valid and lets the layers below show through. An unknown
        // motion name is reported and leaves the state in that same form, so transitions to it
        // still resolve.
        if (node[K.Motion] is { } motionNode && !_motions.TryGetValue(motionNode.AsString, out motion))
        {
            Report($"{location}.{K.Motion}", $"no motion \"{motionNode.AsString}\"");
        }

        // -1 stands for no speed parameter; Animator.Rate multiplies by a parameter's value only
        // from index 0 up.
        var speedParameter = -1;
        if (node[K.SpeedParameter] is { } parameterNode)
        {
            speedParameter = ParameterIndex(parameterNode.AsString, $"{location}.{K.SpeedParameter}");
            if (speedParameter >= 0 && _parameters[speedParameter].Type is not (AnimatorParameterType.Float or AnimatorParameterType.Int))
            {
                Report($"{location}.{K.SpeedParameter}", "must name a float or int parameter");
                speedParameter = -1;
            }
        }

        return new AnimatorState { Name = name, Motion = motion, Speed = Number(node, K.Speed, location, 1f), SpeedParameter = speedParameter };
    }

    private AnimatorTransition? ReadTransition(JsonNode node, List<AnimatorState> states, string location)
    {
        CheckKeys(node, TransitionKeys, location);
        var fromText = node[K.From]?.AsString ?? string.Empty;
        // The any-state keyword is tested before state names, so a state with that same name
        // cannot be singled out as a source.
        var from = fromText == K.AnyState ? AnimatorTransition.AnyState : states.FindIndex(s => s.Name == fromText);
        var to = states.FindIndex(s => s.Name == (node[K.To]?.AsString ?? string.Empty));
        // The text is checked along with the index, so the any-state marker is not mistaken for a
        // name that was not found.
        if ((from < 0 && fromText != K.AnyState) || to < 0)
        {
            Report(location, $"\"{K.From}\" and \"{K.To}\" must name states of the layer (\"{K.AnyState}\" for any state)");
            return null;
        }

        var conditions = new List<AnimatorCondition>();
        var conditionNodes = Array(node, K.Conditions, location);
        for (var i = 0; i < conditionNodes.Count; i++)
        {
            if (ReadCondition(conditionNodes[i], $"{location}.{K.Conditions}[{i}]") is { } condition)
            {
                conditions.Add(condition);
            }
        }

        // Without a faulty condition the transition would fire more often than its file says; it is left out.
        if (conditions.Count < conditionNodes.Count)
        {
            return null;
        }

        // Measured in plays of the source state's motion, as Animator compares it with the state's
        // time: 1.5 with a motion of length 2 at speed 1 means three seconds.
        float? exitTime = node[K.ExitTime] is { } exitNode ? exitNode.AsFloat : null;
        // An empty condition list counts as holding, so only an exit time could delay such a
        // transition.
        if (conditions.Count == 0 && exitTime is null)
        {
            Report(location, "a transition needs conditions or an exit time, or it would fire at once");
            return null;
        }

        // Counted in seconds, as Animator adds the frame time to the blend; 0 switches states at
        // once.
        var blend = Number(node, K.Blend, location, 0f);
        if (blend < 0f)
        {
            Report($"{location}.{K.Blend}", "must not be negative");
            blend = 0f;
        }

        return new AnimatorTransition { From = from, To = to, BlendTime = blend, ExitTime = exitTime, Conditions = [.. conditions] };
    }

    private AnimatorCondition? ReadCondition(JsonNode node, string location)
    {
        CheckKeys(node, ConditionKeys, location);
        // The index is not tested until the mode has been looked up, so a condition with both
        // names wrong reports both.
        var parameter = ParameterIndex(node[K.Parameter]?.AsString ?? string.Empty, $"{location}.{K.Parameter}");
        var modeText = node[K.Mode]?.AsString ?? string.Empty;
        if (!K.Modes.TryGetValue(modeText, out var mode))
        {
            Report($"{location}.{K.Mode}", $"unknown mode \"{modeText}\" ({string.Join(", ", K.Modes.Keys)})");
            return null;
        }

        if (parameter < 0)
        {
            return null;
        }

        var isFlag = _parameters[parameter].Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;
        var testsFlag = mode is AnimatorConditionMode.IsTrue or AnimatorConditionMode.IsFalse;
        // Flags take only the true and false modes and numbers only the comparing ones.
        if (isFlag != testsFlag)
        {
            Report($"{location}.{K.Mode}", $"\"{modeText}\" does not suit the {_parameters[parameter].Type.ToString().ToLowerInvariant()} parameter \"{_parameters[parameter].Name}\"");
            return null;
        }

        if (!testsFlag && node[K.Value] is not { IsNumber: true })
        {
            Report(location, $"comparing a number needs a \"{K.Value}\"");
            return null;
        }

        // For flags the threshold is not used by Holds, so it may be missing and is then 0.
        return new AnimatorCondition(parameter, mode, node[K.Value]?.AsFloat ?? 0f);
    }

    private int ParameterIndex(string name, string location)
    {
        var index = _parameters.FindIndex(p => p.Name == name);
        if (index < 0)
        {
            Report(location, $"no parameter \"{name}\"");
        }

        return index;
    }

    /// <summary>
    /// Gives a part its index on first mention and the same one afterwards: naming a, b, a yields
    /// 0, 1, 0. Indices already handed out stay valid because parts are only appended.
    /// </summary>
    private int PartIndex(string name)
    {
        var index = _parts.IndexOf(name);
        if (index >= 0)
        {
            return index;
        }

        _parts.Add(name);
        return _parts.Count - 1;
    }

    /// <summary>
    /// A missing or null value counts as empty without a report; any other value that is not an
    /// object is reported and also read as empty.
    /// </summary>
    private IReadOnlyList<KeyValuePair<string, JsonNode>> Members(JsonNode node, string key, string location)
    {
        var value = node[key];
        if (value is null || value.IsNull)
        {
            return [];
        }

        if (!value.IsObject)
        {
            Report(Join(location, key), "must be an object from name to value");
            return [];
        }

        return value.Fields;
    }

    /// <summary>
    /// Treats missing, null and wrongly typed values as Members does. Its name hides System.Array
    /// within this class, which is why CheckKeys writes that name in full.
    /// </summary>
    private List<JsonNode> Array(JsonNode node, string key, string location)
    {
        var value = node[key];
        if (value is null || value.IsNull)
        {
            return [];
        }

        if (!value.IsArray)
        {
            Report(Join(location, key), "must be an array");
            return [];
        }

        return value.Elements;
    }

    /// <summary>
    /// Only a missing key falls back silently; a value of another kind is reported first. Ranges
    /// are left to the caller, as with length and blend.
    /// </summary>
    private float Number(JsonNode node, string key, string location, float fallback)
    {
        var value = node[key];
        if (value is null)
        {
            return fallback;
        }

        if (!value.IsNumber)
        {
            Report(Join(location, key), "must be a number");
            return fallback;
        }

        return value.AsFloat;
    }

    /// <summary>
    /// Only reports and returns nothing, so the caller carries on reading; callers that must stop
    /// at a node of the wrong kind test IsObject themselves.
    /// </summary>
    private void CheckKeys(JsonNode node, string[] known, string location)
    {
        if (!node.IsObject)
        {
            Report(location, "must be a JSON object");
            return;
        }

        foreach (var (key, _) in node.Fields)
        {
            if (System.Array.IndexOf(known, key) < 0)
            {
                Report(Join(location, key), $"unknown key (known: {string.Join(", ", known)})");
            }
        }
    }

    /// <summary>
    /// Avoids a leading dot at the root: an empty location with "layers" gives "layers", while
    /// "layers[0]" with "states" gives "layers[0].states".
    /// </summary>
    private static string Join(string location, string key) => location.Length == 0 ? key : $"{location}.{key}";

    private void Report(string location, string message) => _issues.Add(new ResourceIssue(_file, location, message));
}
