/*
 * Small views for tests to open: some write each hook they hear into a list, in order, one runs a
 * given action on every tick, and others add nothing to their base class so that the base
 * behaviour itself can be observed.
 */
using CoreScripts.DisplayManagement;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>Writes each hook it hears, with the parameters' "tag", into <see cref="Calls"/>.</summary>
public sealed class RecordingPanel : UiBasePanelView
{
    public List<string> Calls { get; } = [];

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters) => Calls.Add($"init {Tag(parameters)}");

    protected override void OnInit() => Calls.Add("init");

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters) => Calls.Add($"show {Tag(parameters)}");

    protected override void OnShow() => Calls.Add("show");

    protected override void OnHide() => Calls.Add("hide");

    protected override void OnTick(float deltaTime) => Calls.Add("tick");

    protected override void OnClose() => Calls.Add("close");

    /// <summary>
    /// Gives "-" both for null parameters and for parameters without a "tag", so those two cases
    /// look the same in Calls.
    /// </summary>
    private static string Tag(IReadOnlyDictionary<string, object>? parameters) =>
        parameters is not null && parameters.TryGetValue("tag", out var tag) ? $"{tag}" : "-";
}

/// <summary>
/// Records only ticks and closing; templates can also attach it by its type name to give an object
/// a widget view with a root of its own.
/// </summary>
public sealed class RecordingWidget : UiBaseWidgetView
{
    public List<string> Calls { get; } = [];

    protected override void OnTick(float deltaTime) => Calls.Add("tick");

    protected override void OnClose() => Calls.Add("close");
}

public sealed class PlainDialog : UiBaseDialogView;

public sealed class CoveringPanel : UiFullScreenPanelView;

/// <summary>A root view that is neither a dialog nor a panel.</summary>
public sealed class StrayRootView : UiBaseRootView;

/// <summary>Runs an action at every tick.</summary>
public sealed class ActingPanel : UiBasePanelView
{
    public Action? Ticked { get; set; }

    /// <summary>
    /// Does nothing on a tick while no action is set.
    /// </summary>
    protected override void OnTick(float deltaTime) => Ticked?.Invoke();
}
