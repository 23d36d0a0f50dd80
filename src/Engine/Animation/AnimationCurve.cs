using Engine.Resources;

namespace Engine.Animation;

/// <summary>
/// A value over time, given by keys in time order and straight between them; before the first key it keeps
/// the first value, after the last the last. A curve without keys is 0 everywhere.
/// </summary>
public sealed class AnimationCurve
{
    [DataField]
    private List<CurveKey> _keys = [];

    public AnimationCurve()
    {
    }

    public AnimationCurve(params CurveKey[] keys) => _keys = [.. keys];

    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Count; i++)
        {
            var next = _keys[i];
            if (time <= next.Time)
            {
                var previous = _keys[i - 1];
                var span = next.Time - previous.Time;
                return span <= 0f ? next.Value : previous.Value + ((next.Value - previous.Value) * ((time - previous.Time) / span));
            }
        }

        return _keys[^1].Value;
    }
}
