using System.Diagnostics;
using Engine.Core;

namespace Engine.Platform;

/// <summary>
/// Opens a web address in the player's browser. Only absolute http and https addresses are opened, and
/// the address goes to the system's opener as one argument, never through a shell. Headless runs keep the
/// default launcher, which only logs; the window's program installs <see cref="SystemLauncher"/>.
/// </summary>
public static class UrlOpener
{
    public const string RefusedMessage = "Refused to open the address {0}: only http and https addresses are opened";
    public const string OpenedMessage = "Opening the address {0}";
    public const string FailedMessage = "Can't open the address {0}: {1}";

    private static Action<Uri> _launcher = LogOnly;

    /// <summary>Set by the program, not by a run; null goes back to logging only.</summary>
    public static void UseLauncher(Action<Uri>? launcher) => _launcher = launcher ?? LogOnly;

    /// <summary>False, with the reason logged, when the address is not an absolute http or https address.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error(RefusedMessage, address);
            return false;
        }

        _launcher(uri);
        return true;
    }

    public static void SystemLauncher(Uri uri)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error(FailedMessage, uri.AbsoluteUri, exception.Message);
        }
    }

    private static void LogOnly(Uri uri) => Log.Info(OpenedMessage, uri.AbsoluteUri);
}
