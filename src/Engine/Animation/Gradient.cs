using Engine.Core;
using Engine.Resources;

namespace Engine.Animation;

/// <summary>
/// A colour over time, given by keys in time order and blended straight between them; before the first key
/// it keeps the first colour, after the last the last. A gradient without keys is white everywhere.
/// </summary>
public sealed class Gradient
{
    [DataField]
    private List<GradientKey> _keys = [];

    public Gradient()
    {
    }

    public Gradient(params GradientKey[] keys) => _keys = [.. keys];

    public IReadOnlyList<GradientKey> Keys => _keys;

    public Color Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return Color.White;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Color;
        }

        for (var i = 1; i < _keys.Count; i++)
        {
            var next = _keys[i];
            if (time <= next.Time)
            {
                var previous = _keys[i - 1];
                var span = next.Time - previous.Time;
                return span <= 0f ? next.Color : Color.Lerp(previous.Color, next.Color, (time - previous.Time) / span);
            }
        }

        return _keys[^1].Color;
    }
}
