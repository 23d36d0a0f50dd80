using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays a controller on the rigid parts below its object: the game sets named parameters, the layers'
/// state graphs move between states on them, and the states' procedural motions turn and shift the parts
/// away from the rest pose they had when the animator first ran. The engine ticks every active animator
/// once a frame after the late tick; nothing here allocates once it runs.
/// </summary>
public sealed class Animator : Component
{
    private const int PropertyCount = 6;

    private string _controllerPath = string.Empty;
    private AnimatorController? _controller;
    private float[] _values = [];
    private AnimatorLayerState[] _layers = [];
    private Transform?[] _parts = [];
    private Vector3[] _restPositions = [];
    private Quaternion[] _restRotations = [];
    private float[] _pose = [];
    private float[][] _layerOutputs = [];
    private float[][] _snapshots = [];
    private float[] _current = [];
    private float[] _previous = [];
    private bool _bound;
    private HashSet<string>? _reported;

    /// <summary>The controller by resource path ("Animation/NAME"), as content files give it.</summary>
    public string ControllerPath
    {
        get => _controller?.Path ?? _controllerPath;
        set
        {
            _controllerPath = value ?? string.Empty;
            var controller = _controllerPath.Length == 0 ? null : AnimatorController.Load(_controllerPath);
            if (controller is null && _controllerPath.Length > 0)
            {
                Log.Error(AnimationMessages.MissingController, _controllerPath);
            }

            Controller = controller;
        }
    }

    /// <summary>Setting a controller starts it afresh: parameters at their defaults, every layer in its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            RestoreRestPose();
            _controller = value;
            _bound = false;
            _values = value is null ? [] : [.. value.Parameters.Select(p => p.DefaultValue)];
            _layers = value is null
                ? []
                : [.. value.Layers.Select(l => new AnimatorLayerState { Current = l.DefaultState, Previous = -1 })];
        }
    }

    /// <summary>Raised with the event's name each time the playing state of a layer passes one of its motion's events.</summary>
    public event Action<Animator, string>? EventRaised;

    public bool HasParameter(string name) => _controller?.IndexOfParameter(name) >= 0;

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>A bool's value, or whether a trigger is set and not yet used.</summary>
    public bool GetBool(string name)
    {
        var index = _controller?.IndexOfParameter(name) ?? -1;
        if (index >= 0 && _controller!.Parameters[index].Type == AnimatorParameterType.Trigger)
        {
            return _values[index] != 0f;
        }

        return Get(name, AnimatorParameterType.Bool) != 0f;
    }

    /// <summary>Sets a trigger: it stays set until a transition that tests it fires, which clears it.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>The name of the state a layer is in (the target of a running blend); empty without a controller.</summary>
    public string GetCurrentStateName(int layer = 0) =>
        _controller is null || (uint)layer >= (uint)_layers.Length ? string.Empty : _controller.Layers[layer].States[_layers[layer].Current].Name;

    /// <summary>How far the layer's state has played: 1 per play of its motion, counting on past 1.</summary>
    public float GetNormalizedTime(int layer = 0) => (uint)layer < (uint)_layers.Length ? _layers[layer].Time : 0f;

    public bool IsInTransition(int layer = 0) => (uint)layer < (uint)_layers.Length && _layers[layer].IsBlending;

    /// <summary>Advances every layer by the frame time and poses the parts.</summary>
    public void Update(float deltaTime)
    {
        if (_controller is null)
        {
            return;
        }

        if (!_bound)
        {
            Bind();
        }

        Array.Clear(_pose);
        var layers = _controller.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            Advance(ref _layers[i], layer, deltaTime);
            TryTransition(ref _layers[i], layer, i);
            Evaluate(in _layers[i], layer, _layerOutputs[i], _snapshots[i]);
        }

        ApplyPose();
    }

    protected override void OnAdded() => AnimationSystem.Register(this);

    protected override void OnDestroyed() => AnimationSystem.Unregister(this);

    private void Advance(ref AnimatorLayerState state, AnimatorLayer layer, float deltaTime)
    {
        var current = layer.States[state.Current];
        var before = state.Time;
        state.Time += deltaTime * Rate(current);
        if (current.Motion is { Events.Length: > 0 } motion && state.Time > before)
        {
            RaiseEvents(motion, before, state.Time);
        }

        if (!state.IsBlending)
        {
            return;
        }

        state.PreviousTime += deltaTime * Rate(layer.States[state.Previous]);
        state.BlendElapsed += deltaTime;
        if (state.BlendElapsed >= state.BlendDuration)
        {
            state.Previous = -1;
        }
    }

    private float Rate(AnimatorState state)
    {
        var rate = state.Speed / (state.Motion?.Length ?? 1f);
        return state.SpeedParameter >= 0 ? rate * _values[state.SpeedParameter] : rate;
    }

    private void RaiseEvents(PoseMotion motion, float before, float after)
    {
        foreach (var poseEvent in motion.Events)
        {
            // Passed when its time falls in [before, after): a looping motion passes it once per play, so an
            // event at 0 fires on entering the state and at each new loop; one that plays once passes it once.
            var passed = motion.Loop
                ? MathF.Ceiling(after - poseEvent.Time) > MathF.Ceiling(before - poseEvent.Time)
                : before <= poseEvent.Time && after > poseEvent.Time;
            if (passed)
            {
                EventRaised?.Invoke(this, poseEvent.Name);
            }
        }
    }

    private void TryTransition(ref AnimatorLayerState state, AnimatorLayer layer, int layerIndex)
    {
        foreach (var transition in layer.Transitions)
        {
            var leaves = transition.From == AnimatorTransition.AnyState ? transition.To != state.Current : transition.From == state.Current;
            if (!leaves || (transition.ExitTime is { } exitTime && state.Time < exitTime) || !ConditionsHold(transition))
            {
                continue;
            }

            foreach (var condition in transition.Conditions)
            {
                if (_controller!.Parameters[condition.Parameter].Type == AnimatorParameterType.Trigger)
                {
                    _values[condition.Parameter] = 0f;
                }
            }

            if (transition.BlendTime > 0f)
            {
                // Interrupting a blend fades on from the pose shown last, since two fades cannot run at once.
                state.FromSnapshot = state.IsBlending;
                if (state.FromSnapshot)
                {
                    Array.Copy(_layerOutputs[layerIndex], _snapshots[layerIndex], _snapshots[layerIndex].Length);
                }

                state.Previous = state.Current;
                state.PreviousTime = state.Time;
                state.BlendElapsed = 0f;
                state.BlendDuration = transition.BlendTime;
            }
            else
            {
                state.Previous = -1;
            }

            state.Current = transition.To;
            state.Time = 0f;
            return;
        }
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(_values[condition.Parameter]))
            {
                return false;
            }
        }

        return true;
    }

    private void Evaluate(in AnimatorLayerState state, AnimatorLayer layer, float[] output, float[] snapshot)
    {
        Sample(layer.States[state.Current], state.Time, layer, _current);
        float[]? from = null;
        if (state.IsBlending)
        {
            from = state.FromSnapshot ? snapshot : _previous;
            if (!state.FromSnapshot)
            {
                Sample(layer.States[state.Previous], state.PreviousTime, layer, _previous);
            }
        }

        var weight = state.BlendWeight;
        for (var part = 0; part < _parts.Length; part++)
        {
            if (!layer.Covered[part])
            {
                continue;
            }

            for (var i = part * PropertyCount; i < (part + 1) * PropertyCount; i++)
            {
                var value = from is null ? _current[i] : from[i] + ((_current[i] - from[i]) * weight);
                output[i] = value;
                _pose[i] = value;
            }
        }
    }

    // A motion poses the properties it has channels for, measured from the rest pose, and lets the pose
    // of the layers below through everywhere else; a state without a motion lets it all through.
    private void Sample(AnimatorState state, float time, AnimatorLayer layer, float[] target)
    {
        Array.Copy(_pose, target, _pose.Length);
        if (state.Motion is not { } motion)
        {
            return;
        }

        foreach (var entry in motion.Entries)
        {
            target[entry] = 0f;
        }

        var t = motion.LocalTime(time);
        foreach (var channel in motion.Channels)
        {
            if (layer.Covered[channel.Part])
            {
                target[(channel.Part * PropertyCount) + (int)channel.Property] += channel.Evaluate(t);
            }
        }
    }

    private void Bind()
    {
        var names = _controller!.Parts;
        var count = names.Count;
        _parts = new Transform?[count];
        _restPositions = new Vector3[count];
        _restRotations = new Quaternion[count];
        for (var i = 0; i < count; i++)
        {
            var part = Transform.FindDeep(names[i]);
            if (part is null)
            {
                Log.Warning(AnimationMessages.MissingPart, GameObject.Name, _controller.Path, names[i]);
                continue;
            }

            _parts[i] = part;
            _restPositions[i] = part.LocalPosition;
            _restRotations[i] = part.LocalRotation;
        }

        var size = count * PropertyCount;
        _pose = new float[size];
        _current = new float[size];
        _previous = new float[size];
        _layerOutputs = [.. _controller.Layers.Select(_ => new float[size])];
        _snapshots = [.. _controller.Layers.Select(_ => new float[size])];
        _bound = true;
    }

    private void ApplyPose()
    {
        for (var part = 0; part < _parts.Length; part++)
        {
            if (_parts[part] is not { } transform)
            {
                continue;
            }

            var o = part * PropertyCount;
            transform.LocalPosition = _restPositions[part] + new Vector3(_pose[o + 3], _pose[o + 4], _pose[o + 5]);
            transform.LocalRotation = _restRotations[part] * EulerAngles.ToQuaternion(new Vector3(_pose[o], _pose[o + 1], _pose[o + 2]));
        }
    }

    private void RestoreRestPose()
    {
        if (!_bound)
        {
            return;
        }

        for (var part = 0; part < _parts.Length; part++)
        {
            if (_parts[part] is { } transform)
            {
                transform.LocalPosition = _restPositions[part];
                transform.LocalRotation = _restRotations[part];
            }
        }
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        var index = IndexOf(name, type);
        if (index >= 0)
        {
            _values[index] = value;
        }
    }

    private float Get(string name, AnimatorParameterType type)
    {
        var index = IndexOf(name, type);
        return index >= 0 ? _values[index] : 0f;
    }

    // A name the controller lacks (or has with another type) is reported once per animator, not every frame.
    private int IndexOf(string name, AnimatorParameterType type)
    {
        var index = _controller?.IndexOfParameter(name) ?? -1;
        if (index >= 0 && _controller!.Parameters[index].Type == type)
        {
            return index;
        }

        if ((_reported ??= new HashSet<string>(StringComparer.Ordinal)).Add(name))
        {
            Log.Warning(AnimationMessages.UnknownParameter, IsAttached ? GameObject.Name : "?", _controller?.Path ?? "no controller", type.ToString().ToLowerInvariant(), name);
        }

        return -1;
    }
}
