using Engine.Core;

namespace CoreScripts.InputManagement;

/// <summary>The input controllers; one for the process, created on first use.</summary>
public sealed class InputManager
{
    private static InputManager? _instance;

    private InputManager() => Log.Info("InputManager created");

    public static InputManager GetInstance() => _instance ??= new InputManager();

    public void Tick(float deltaTime)
    {
    }

    internal static void ReleaseInstance() => _instance = null;
}
