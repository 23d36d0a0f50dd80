using Engine.Hosting;
using Engine.Ui.Input;

namespace Engine.Ui;

/// <summary>
/// The screen roots of the running game and the toolkit's place in the frame: at the loop's UI stage the
/// roots take the screen's size and the frame's touches are delivered.
/// </summary>
public static class UiSystem
{
    private static readonly List<UiRoot> RootList = [];

    /// <summary>Screen roots in creation order; the first is the one the game's UI lives on.</summary>
    public static IReadOnlyList<UiRoot> Roots => RootList;

    public static int ScreenWidth { get; private set; } = 1280;

    public static int ScreenHeight { get; private set; } = 720;

    /// <summary>Forgets every root and touch, loads the UI's content and hooks the toolkit into the loop's UI stage.</summary>
    public static void AttachTo(EngineLoop loop)
    {
        Reset();
        UiContent.Load(UiContent.FindRoot());
        // The game's start-up already lays its UI out for the display it will be drawn on.
        UpdateScreen(loop.Display.Width, loop.Display.Height);
        loop.UiDelivering += () =>
        {
            UpdateScreen(loop.Display.Width, loop.Display.Height);
            UiTouchInput.ProcessTouches();
        };
    }

    public static void Reset()
    {
        RootList.Clear();
        UiPanelRegistry.Clear();
        UiPointer.Reset();
        UiTouchInput.Reset();
        UiScreen.Reset();
    }

    /// <summary>Every root takes the screen's size; anchored widgets follow when it changed.</summary>
    public static void UpdateScreen(int width, int height)
    {
        // Called every frame by the loop and the window; only a real change of size re-lays the roots out.
        if (width == ScreenWidth && height == ScreenHeight)
        {
            return;
        }

        ScreenWidth = width;
        ScreenHeight = height;
        for (var i = 0; i < RootList.Count; i++)
        {
            RootList[i].UpdateScale(width, height);
        }
    }

    internal static void Register(UiRoot root)
    {
        if (!RootList.Contains(root))
        {
            RootList.Add(root);
            root.UpdateScale(ScreenWidth, ScreenHeight);
        }
    }

    internal static void Unregister(UiRoot root) => RootList.Remove(root);
}
