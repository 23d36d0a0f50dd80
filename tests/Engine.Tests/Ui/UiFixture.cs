/*
 * Sets up the static scene and UI state that a widget test runs on, and clears it on disposal. The
 * constructor resets both, sets the screen size and then creates the root, while the static
 * helpers hang widgets under whatever parent the caller passes. Button builds on Add and returns
 * the list its listeners append to, so a test drives the pointer first and reads the list
 * afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Input;

namespace Engine.Tests.Ui;

/// <summary>A fresh screen root of 1280 x 720 pixels with a design height of 1080, and helpers to hang widgets on it.</summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        SceneObjects.Reset();
        UiSystem.Reset();
        UiSystem.UpdateScreen(1280, 720);
        Root = new GameObject("UiRoot").AddComponent<UiRoot>();
    }

    public UiRoot Root { get; }

    public static T Add<T>(GameObject parent, string name, Vector2 position, int width, int height) where T : UiWidget, new()
    {
        var gameObject = new GameObject(name);
        // Because no world pose is kept, the parent's scale applies to the widget: under a scale
        // of 0.5 a width of 100 covers 50 root units.
        gameObject.Transform.SetParent(parent.Transform, keepWorldPose: false);
        gameObject.Transform.LocalPosition = new Vector3(position, 0);
        var widget = gameObject.AddComponent<T>();
        widget.SetSize(width, height);
        return widget;
    }

    /// <summary>A touchable widget that records what it hears.</summary>
    public static (UiWidget Widget, List<string> Events) Button(GameObject parent, string name, Vector2 position, int width = 200, int height = 100)
    {
        var widget = Add<UiWidget>(parent, name, position, width, height);
        UiBoxCollider.AddTo(widget.GameObject);
        var events = new List<string>();
        var listener = UiEventListener.Get(widget.GameObject);
        listener.Pressed += (_, down) => events.Add(down ? "press" : "release");
        listener.Clicked += _ => events.Add("click");
        listener.DragStarted += _ => events.Add("drag-start");
        // Deltas are rounded to whole numbers, so an entry reads like "drag 30,0".
        listener.Dragged += (_, d) => events.Add($"drag {d.X:0},{d.Y:0}");
        listener.DragEnded += _ => events.Add("drag-end");
        listener.TouchMoved += (_, d) => events.Add($"move {d.X:0},{d.Y:0}");
        return (widget, events);
    }

    public void Dispose()
    {
        SceneObjects.DestroyAll();
        UiSystem.Reset();
    }
}
