using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Json;
using Engine.Resources;
using Engine.Ui;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DisplayManagement;

/// <summary>The booted game with its loading screen out of the way, and views built from template texts on its screen.</summary>
public sealed class ViewFixture : IDisposable
{
    public ViewFixture()
    {
        ComponentRegistry.RegisterAssembly(typeof(UiManager).Assembly);
        ComponentRegistry.RegisterAssembly(typeof(ViewFixture).Assembly);
        Session.Start();
        // The start location shows the loading screen again while it loads; wait for it, then put it away.
        Session.RunUntilPlaying();
        Ui.HideLoader(0f);
        Session.RunFrames(100);
    }

    public GameSession Session { get; } = new();

    public UiManager Ui => Session.Game.GetUiManager();

    public UiBaseScreenView Screen => Ui.GetCurrentScreen()!;

    /// <summary>A tree from a template text, checked as the content check would, under the parent.</summary>
    public static GameObject Build(string json, Transform parent)
    {
        var issues = new List<ResourceIssue>();
        var template = ObjectTemplate.Read("test", JsonNode.Parse(json).Node, issues);
        Assert.Empty(issues);
        return template!.Instantiate(parent);
    }

    /// <summary>A view with a visible root widget of 600 x 400 (and a panel when asked), set up and opened on the screen.</summary>
    public T Open<T>(string name, IReadOnlyDictionary<string, object>? parameters = null, bool withPanel = true) where T : UiBaseRootView
    {
        var view = Create<T>(name, withPanel);
        view.Setup(name, Screen, parameters);
        view.Open(parameters);
        return view;
    }

    public T Create<T>(string name, bool withPanel = true) where T : UiBaseView
    {
        var panel = withPanel ? """{"type": "UiPanel", "fields": {"Depth": 10}},""" : string.Empty;
        var type = typeof(T).Name;
        var gameObject = Build($$$"""
            {"name": "{{{name}}}", "components": [{{{panel}}} {"type": "{{{type}}}", "fields": {"Root": "Root"}}],
             "children": [{"name": "Root", "components": [{"type": "UiWidget", "fields": {"Width": 600, "Height": 400, "Depth": 1}}],
                           "children": [{"name": "Inner", "components": [{"type": "UiWidget", "fields": {"Depth": 2}}]}]}]}
            """, Screen.GetPanelsRoot().Transform);
        return gameObject.GetComponent<T>()!;
    }

    public void Dispose() => Session.Dispose();
}
