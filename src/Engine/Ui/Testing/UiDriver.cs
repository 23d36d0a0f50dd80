using System.Numerics;
using Engine.Core;
using Engine.Ui.Input;

namespace Engine.Ui.Testing;

/// <summary>
/// Drives the UI the way a player's finger would, for tests: finds widgets by name or path, presses,
/// clicks and drags them through the pointer, and reads their texts and rectangles. Each step runs one
/// frame through <paramref name="step"/>: the game's frame in a scenario, the touch step alone otherwise.
/// </summary>
public sealed class UiDriver(Action? step = null)
{
    private readonly Action _step = step ?? UiTouchInput.ProcessTouches;

    /// <summary>An object of a screen root by path ("Panel/Button") from a root object, or by name anywhere below.</summary>
    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException($"No UI object '{nameOrPath}' is open.");

    public GameObject? TryFind(string nameOrPath)
    {
        foreach (var root in UiSystem.Roots)
        {
            var top = root.Transform;
            var found = nameOrPath.Contains('/') ? top.Find(nameOrPath) : (top.GameObject.Name == nameOrPath ? top : top.FindDeep(nameOrPath));
            if (found is not null && !found.GameObject.IsDestroyed)
            {
                return found.GameObject;
            }
        }

        return null;
    }

    public T Get<T>(string nameOrPath) where T : class =>
        Find(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"UI object '{nameOrPath}' has no {typeof(T).Name}.");

    /// <summary>The text on screen of the label on the object (markup removed).</summary>
    public string TextOf(string nameOrPath) => Get<UiLabel>(nameOrPath).PrintedText;

    /// <summary>The object's widget rectangle in screen pixels from the top-left.</summary>
    public UiRectangle ScreenRectOf(string nameOrPath) => Get<UiWidget>(nameOrPath).ScreenRect;

    /// <summary>The middle of what can be touched of the object, in screen pixels.</summary>
    public Vector2 CentreOf(string nameOrPath) => CentreOf(Find(nameOrPath));

    public Vector2 CentreOf(GameObject target)
    {
        var root = UiSpace.RootOf(target) ?? throw new InvalidOperationException($"UI object '{target.Name}' is not on a screen root.");
        var rect = target.GetComponent<UiBoxCollider>()?.RootRect ?? target.GetComponent<UiWidget>()?.RootRect
            ?? throw new InvalidOperationException($"UI object '{target.Name}' has neither collider nor widget.");
        return root.RootToScreen(rect.Center);
    }

    /// <summary>Presses and releases the object, whatever other objects share its name.</summary>
    public void Click(GameObject target) => Click(CentreOf(target));

    public void Press(Vector2 screen)
    {
        UiPointer.Set(screen, isDown: false);
        _step();
        UiPointer.Set(screen, isDown: true);
        _step();
    }

    public void MoveTo(Vector2 screen)
    {
        UiPointer.Set(screen, UiPointer.IsDown);
        _step();
    }

    public void Release()
    {
        UiPointer.Set(UiPointer.Position, isDown: false);
        _step();
    }

    public void Click(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public void Click(string nameOrPath) => Click(CentreOf(nameOrPath));

    /// <summary>Presses the object's middle, moves by the offset in the given number of steps, releases.</summary>
    public void Drag(string nameOrPath, Vector2 offset, int steps = 4) => Drag(CentreOf(nameOrPath), offset, steps);

    public void Drag(Vector2 from, Vector2 offset, int steps = 4)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(from + offset * i / steps);
        }

        Release();
    }
}
