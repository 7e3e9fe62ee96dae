using System.ComponentModel;
using System.Diagnostics;

namespace Brisomar.Desktop;

/// <summary>Hands a web address to the system's opener as one argument. No shell ever sees it.</summary>
internal static class SystemBrowser
{
    public static void Launch(Uri address)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {address}: {exception.Message}");
        }
    }
}
