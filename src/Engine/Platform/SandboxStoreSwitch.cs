namespace Engine.Platform;

/// <summary>Whether this run's store is the local sandbox (the command line's --sandbox-store); off, the store is unavailable.</summary>
public static class SandboxStoreSwitch
{
    public static bool IsOn { get; set; }
}
