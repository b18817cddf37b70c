/*
 * Starts the built relay as a separate process on a free loopback port, has a client connect and
 * create a room, then interrupts the relay and checks its exit code and log. Output lines arrive
 * on another thread, so the list is locked and an event signals that the relay is listening. The
 * client connects only after that signal, and the log is judged only after the process has ended.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Orbfall.Net.Tests;

/// <summary>The relay as a program of its own: it serves where it is told and stops cleanly on an interrupt.</summary>
public sealed class ServerProgramTests
{
    /// <summary>
    /// The last folder of the test's own path names the configuration, so a path ending in "debug"
    /// leads to artifacts/bin/Orbfall.Server/debug. The search climbs until a parent holds the dll
    /// and throws once past the root.
    /// </summary>
    static string ServerAssembly()
    {
        // Tests and programs build under the same configuration, each below the repository's artifacts folders.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Name;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var dll = Path.Combine(dir.FullName, "artifacts", "bin", "Orbfall.Server", configuration, "Orbfall.Server.dll");
            if (File.Exists(dll))
                return dll;
        }
        throw new FileNotFoundException("The relay program is not built.");
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free UDP port; the socket closes on return, which releases
        // the number for the relay to bind.
        using var socket = new UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        return ((System.Net.IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    [Fact]
    public void AnInterruptStopsTheRelayCleanlyAndRoomEventsAreLogged()
    {
        var port = FreePort();
        var start = new ProcessStartInfo("dotnet", [ServerAssembly(), "--listen", $"127.0.0.1:{port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        var lines = new List<string>();
        var listening = new ManualResetEventSlim();
        server.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (lines) lines.Add(e.Data);
            if (e.Data.Contains("relay listening on 127.0.0.1:", StringComparison.Ordinal)) listening.Set();
        };
        server.BeginOutputReadLine();
        // No handler takes the error lines, but the redirected pipe must be drained or a full
        // buffer would block the relay.
        server.BeginErrorReadLine();
        try
        {
            Assert.True(listening.Wait(TimeSpan.FromSeconds(20)), "the relay starts listening");
            using (var client = new RelayClient(new RelayClientOptions { Nickname = "alice", UserId = "alice" }))
            {
                client.Connect(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, port));
                // One clock covers both waits: if connecting takes 4 seconds, the room has 6 left.
                var clock = Stopwatch.StartNew();
                // A request made before the greeting is dropped: a busy machine can take a while to connect.
                while (client.State != ClientState.Connected && clock.Elapsed.TotalSeconds < 10)
                {
                    client.Poll();
                    Thread.Sleep(1);
                }
                Assert.Equal(ClientState.Connected, client.State);
                client.CreateRoom(new RoomOptions { Name = "arena", MaxPlayers = 8 });
                while (client.Room?.Synced != true && clock.Elapsed.TotalSeconds < 10)
                {
                    client.Poll();
                    Thread.Sleep(1);
                }
                Assert.True(client.Room?.Synced, "a client makes a room on the program's relay");
            }

            using (var kill = Process.Start("/bin/kill", ["-INT", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
            Assert.True(server.WaitForExit(10_000), "the relay stops on an interrupt");
            // The timed overload can return before the output handlers are done; this one waits
            // for them, so the final line is in the list.
            server.WaitForExit();
            Assert.Equal(0, server.ExitCode);
            lock (lines)
            {
                Assert.EndsWith("relay stopped", lines[^1], StringComparison.Ordinal);
                Assert.Contains(lines, l => l.Contains("room created", StringComparison.Ordinal) && l.Contains("arena", StringComparison.Ordinal));
            }
        }
        finally
        {
            if (!server.HasExited) server.Kill();
        }
    }
}
