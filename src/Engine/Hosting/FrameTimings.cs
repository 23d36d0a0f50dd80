using System.Globalization;
using System.Text;

namespace Engine.Hosting;

/// <summary>How long each frame took: the game's logic, the drawing (with presenting) and its stages, and the whole.</summary>
public sealed class FrameTimings
{
    /// <summary>The first frames compile shaders and fill caches; summaries leave them out.</summary>
    public const int WarmUpFrames = 5;

    private readonly List<double> _logic = [];
    private readonly List<double> _draw = [];
    private readonly List<double> _frame = [];
    private readonly List<double> _plan = [];
    private readonly List<double> _present = [];
    private readonly List<double> _submit = [];

    public int Count => _frame.Count;

    public void Add(double logicMilliseconds, double drawMilliseconds, DrawStageTimes stages = default)
    {
        _logic.Add(logicMilliseconds);
        _draw.Add(drawMilliseconds);
        _frame.Add(logicMilliseconds + drawMilliseconds);
        _plan.Add(stages.Plan);
        _present.Add(stages.Present);
        _submit.Add(stages.Submit);
    }

    /// <summary>
    /// One JSON line: {"bench":mode,"frames":n,"warm_up_frames":5,"cores":c,"frame_ms":{…},"logic_ms":{…}[,"draw_ms":{…},
    /// "plan_ms":{…},"present_ms":{…},"submit_ms":{…}]}, each with min, median, p95 and max over the frames after the
    /// warm-up. The draw's stages: planning, waiting for the frame before to be shown, sending this one.
    /// </summary>
    public string ToJson(string mode, bool includeDraw)
    {
        var builder = new StringBuilder();
        builder.Append(CultureInfo.InvariantCulture, $"{{\"bench\":\"{mode}\",\"frames\":{Count},\"warm_up_frames\":{Math.Min(WarmUpFrames, Count)},\"cores\":{Environment.ProcessorCount}");
        Append(builder, "frame_ms", _frame);
        Append(builder, "logic_ms", _logic);
        if (includeDraw)
        {
            Append(builder, "draw_ms", _draw);
            Append(builder, "plan_ms", _plan);
            Append(builder, "present_ms", _present);
            Append(builder, "submit_ms", _submit);
        }

        return builder.Append('}').ToString();
    }

    private static void Append(StringBuilder builder, string name, List<double> values)
    {
        var kept = values.Skip(WarmUpFrames).Order().ToArray();
        if (kept.Length == 0)
        {
            kept = [.. values.Order()];
        }

        double At(double q) => kept.Length == 0 ? 0 : kept[Math.Min(kept.Length - 1, (int)Math.Ceiling(q * kept.Length) - 1 < 0 ? 0 : (int)Math.Ceiling(q * kept.Length) - 1)];
        var median = kept.Length == 0 ? 0 : kept.Length % 2 == 1 ? kept[kept.Length / 2] : (kept[kept.Length / 2 - 1] + kept[kept.Length / 2]) / 2;
        builder.Append(CultureInfo.InvariantCulture, $",\"{name}\":{{\"min\":{Round(kept.FirstOrDefault())},\"median\":{Round(median)},\"p95\":{Round(At(0.95))},\"max\":{Round(kept.LastOrDefault())}}}");
    }

    private static string Round(double value) => Math.Round(value, 3).ToString("0.###", CultureInfo.InvariantCulture);
}
