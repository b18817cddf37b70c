/*
 * Publishes the linux-x64 folders with the repository's own script into one temporary folder, then
 * starts the relay and the game from there with a second, empty temporary folder as working
 * directory, so that anything looked up relative to the current directory would be missed. Start
 * launches all three processes with their output redirected, RepositoryRoot finds the script, and
 * FreePort picks the relay's port. Dispose deletes both folders at the end.
 */
using System.Diagnostics;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// The published Linux folders run from any working directory: the relay starts and listens, and the game answers
/// its command line, each started from a folder that holds nothing of theirs.
/// </summary>
public sealed class PublishTests : IDisposable
{
    readonly string dist = Directory.CreateTempSubdirectory("orbfall-dist-").FullName;
    readonly string elsewhere = Directory.CreateTempSubdirectory("orbfall-elsewhere-").FullName;

    public void Dispose()
    {
        Directory.Delete(dist, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void The_linux_folders_run_from_another_directory()
    {
        // On another system the test returns here and counts as passed, not as skipped.
        if (!OperatingSystem.IsLinux()) return;
        var publish = Start("bash", [Path.Combine(RepositoryRoot(), "scripts", "publish.sh"), "linux-x64"], RepositoryRoot(), ("ORBFALL_DIST", dist));
        string said = publish.StandardOutput.ReadToEnd() + publish.StandardError.ReadToEnd();
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, said);

        using var relay = Start(Path.Combine(dist, "linux-x64", "relay", "Orbfall.Server"), ["--listen", $"127.0.0.1:{FreePort()}"], elsewhere);
        try
        {
            // ReadLine blocks until the relay prints its first line, so no sleep is needed before
            // the check; a relay that exits early gives null and fails here.
            Assert.Contains("relay listening on 127.0.0.1:", relay.StandardOutput.ReadLine());
        }
        finally
        {
            relay.Kill();
            // The wait lets the process end before Dispose deletes the folder its executable runs
            // from.
            relay.WaitForExit();
        }

        using var game = Start(Path.Combine(dist, "linux-x64", "game", "Orbfall.Desktop"), ["--help"], elsewhere);
        string help = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("--data-dir", help);
    }

    /// <summary>A UDP port nothing listens on now.</summary>
    static int FreePort()
    {
        // Port 0 makes the system choose one; the socket closes on return, so the relay can bind
        // that number.
        using var socket = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        return ((System.Net.IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    static Process Start(string file, string[] args, string folder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(file, args) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Orbfall.slnx"))) return dir.FullName;
        throw new InvalidOperationException("The repository was not found above the test's folder.");
    }
}
