namespace Engine.Raylib;

/// <summary>The display would not take the window; nothing native was opened, so the process can go on or end cleanly.</summary>
public sealed class WindowOpenException(string message) : Exception(message);
