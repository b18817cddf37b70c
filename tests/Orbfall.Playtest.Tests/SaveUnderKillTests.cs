using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Xunit.Abstractions;

namespace Orbfall.Playtest.Tests;

/// <summary>
/// A player's progress survives the process being killed while it saves: a game process earns and stores progress
/// without pause and is killed at a random moment, a hundred times over the same data directory; each new start
/// finds a whole state, one the game had stored, never older than what it had already reported on disk.
/// </summary>
public sealed class SaveUnderKillTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 100;

    readonly string dir = Directory.CreateTempSubdirectory("orbfall-kill-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Killing_the_game_at_random_moments_while_it_saves_never_loses_or_corrupts_progress()
    {
        var random = new Random(7);
        long onDisk = 0, gap = 0;
        int owned = 0, caughtMidSave = 0;
        for (int kill = 0; kill <= Kills; kill++)
        {
            using var saver = new Saver(dir, kill);
            var found = saver.Loaded();
            string where = $"start {kill}: {found}";

            Assert.True(found.GetProperty("problems").GetArrayLength() == 0, where);
            Assert.Equal(SaveLoop.StoredKinds().Length, found.GetProperty("storedKinds").GetInt32());
            Assert.Equal(45, found.GetProperty("weapons").GetInt32());
            long crystals = found.GetProperty("crystals").GetInt64(), experience = found.GetProperty("experience").GetInt64();
            // The two counters are stored one after the other, so a kill between them leaves crystals one ahead, once a start.
            Assert.InRange(crystals - experience - gap, 0, 1);
            gap = crystals - experience;
            Assert.True(crystals >= onDisk, $"{where}: {onDisk} crystals were on disk before the kill");
            int ownedNow = found.GetProperty("ownedWeapons").GetInt32();
            Assert.True(ownedNow >= owned, $"{where}: {owned} weapons were owned before");
            owned = ownedNow;
            if (kill == Kills) break;

            onDisk = Math.Max(crystals, saver.SavedAfter(random.Next(1, 60)));
            saver.KillWithin(TimeSpan.FromMilliseconds(random.NextDouble() * 4));
            if (File.Exists(Path.Combine(dir, "preferences.json.tmp"))) caughtMidSave++;
        }
        output.WriteLine($"{Kills} kills, {caughtMidSave} with a save under way; {onDisk} crystals and {owned} weapons at the end");
        Assert.True(onDisk > Kills, "the saver earned almost nothing between kills");
        Assert.True(caughtMidSave > 0, "no kill landed while a save was being written");
    }

    /// <summary>The tool's saver in a process of its own.</summary>
    sealed class Saver : IDisposable
    {
        readonly Process process;

        public Saver(string dir, int seed)
        {
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orbfall.Playtest.dll"), "soak", "saver", dir, "--seed", seed.ToString(CultureInfo.InvariantCulture)])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }

        /// <summary>What the new start found in the data directory.</summary>
        public JsonElement Loaded()
        {
            string line = Next() ?? throw new InvalidOperationException("The saver ended before it loaded.");
            Assert.StartsWith(SaveLoop.LoadedLine, line);
            return JsonDocument.Parse(line[SaveLoop.LoadedLine.Length..]).RootElement.Clone();
        }

        /// <summary>Reads reports of saves until the given one; gives the crystal count it said was on disk.</summary>
        public long SavedAfter(int reports)
        {
            long saved = 0;
            for (int i = 0; i < reports; i++)
            {
                string line = Next() ?? throw new InvalidOperationException("The saver ended by itself.");
                saved = long.Parse(line[SaveLoop.SavedLine.Length..], CultureInfo.InvariantCulture);
            }
            return saved;
        }

        /// <summary>
        /// Kills it after the given stretch of wall time, spent spinning: the moment of a kill is wall time by nature,
        /// and a report comes right after the disk has caught up, so the writer is busiest a little later.
        /// </summary>
        public void KillWithin(TimeSpan after)
        {
            long end = Stopwatch.GetTimestamp() + (long)(after.TotalSeconds * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < end) Thread.SpinWait(16);
            Kill();
        }

        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
        }

        string? Next() => process.StandardOutput.ReadLine();

        public void Dispose()
        {
            if (!process.HasExited) Kill();
            process.Dispose();
        }
    }
}
