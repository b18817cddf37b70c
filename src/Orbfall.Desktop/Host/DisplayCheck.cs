using System.Runtime.InteropServices;

namespace Orbfall.Desktop.Host;

/// <summary>
/// Tells whether a graphical display can be reached before the window is opened: opening one without a display
/// takes the whole process down with no message.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>Null when a display answers, else one line saying what is wrong and what to do.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x))
        {
            return string.IsNullOrEmpty(wayland)
                ? "Orbfall needs a graphical display, and neither DISPLAY nor WAYLAND_DISPLAY is set: start it from a desktop session or under a virtual screen (Xvfb)."
                // The window goes through X, so a Wayland session needs its X bridge.
                : "Orbfall needs an X display (DISPLAY is not set): enable Xwayland in this Wayland session.";
        }
        try
        {
            var d = XOpenDisplay(x);
            if (d == 0) return $"Orbfall cannot reach the display '{x}' named by DISPLAY: check that it is running and that this user may use it.";
            _ = XCloseDisplay(d);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "Orbfall needs the X11 client library (libX11.so.6): install it with your system's package manager.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
