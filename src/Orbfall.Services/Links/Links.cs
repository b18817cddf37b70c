using System.Diagnostics;

namespace Orbfall.Services;

/// <summary>
/// Opens web pages in the player's browser. Only absolute https addresses are opened, handed to the system's opener
/// as a single argument and never through a shell, so an address cannot smuggle in a command.
/// </summary>
public static class Links
{
    static Links() => Runtime.OnReset(static () => Opener = Launch);

    /// <summary>What opens a checked address; tests put a recorder here.</summary>
    public static Action<string> Opener { get; set; } = Launch;

    /// <summary>Opens an https address; refuses anything else with a warning and returns false.</summary>
    public static bool Open(string url)
    {
        if (!IsSafe(url))
        {
            Log.Warning($"Refused to open '{url}': only https addresses are opened.");
            return false;
        }
        try
        {
            Opener(url);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open '{url}' in the browser ({e.Message}).");
            return false;
        }
    }

    /// <summary>An absolute https address with a host and no characters that could break out of an argument.</summary>
    public static bool IsSafe(string? url) =>
        url is not null
        && Uri.TryCreate(url, UriKind.Absolute, out var u)
        && u.Scheme == Uri.UriSchemeHttps
        && u.Host.Length > 0
        && !url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c) || c == '"');

    static void Launch(string url)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
    }
}
