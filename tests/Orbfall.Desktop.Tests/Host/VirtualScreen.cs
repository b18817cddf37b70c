using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orbfall.Desktop.Tests.Host;

/// <summary>
/// A display for window tests: the session's own when DISPLAY is set, else a virtual screen started here and stopped
/// at the end. <see cref="Missing"/> says why there is none.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    readonly Process? server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
        {
            Missing = "The window tests drive an X display (Xvfb, xdotool), which only Linux has here.";
            return;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (!OnPath("Xvfb"))
        {
            Missing = "Xvfb is not installed (scripts/require.sh screen installs it), so the window test cannot run.";
            return;
        }
        // The server picks a free display and writes its number once it accepts clients.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            Missing = "Xvfb started but reported no display.";
            return;
        }
        SetDisplay(":" + number.Trim());
    }

    public string? Missing { get; }

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    // The window library reads the process's own environment, which the runtime's copy does not reach.
    static void SetDisplay(string? value)
    {
        Environment.SetEnvironmentVariable("DISPLAY", value);
        if (value is null) _ = unsetenv("DISPLAY");
        else _ = setenv("DISPLAY", value, 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    public void Dispose()
    {
        if (server is null) return;
        SetDisplay(null);
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
