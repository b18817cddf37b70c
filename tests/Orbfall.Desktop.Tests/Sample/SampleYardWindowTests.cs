using System.Globalization;
using Orbfall.Desktop.Host;
using Orbfall.Desktop.Tests.Host;
using Raylib_cs;
using Xunit.Abstractions;

namespace Orbfall.Desktop.Tests.Sample;

public class SampleYardWindowTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// Saves a picture at each quality level once the yard has settled, then stops the host. Its
    /// <see cref="WorldOnly"/> layer, placed under the interface, saves the world alone in the same frame.
    /// </summary>
    sealed class Photographer : IHostLayer
    {
        static readonly int[] Levels = [2, 0, 1, 3];
        readonly DesktopHost host;
        readonly string folder;
        int frame;
        int shot;

        public Photographer(DesktopHost host, string folder)
        {
            this.host = host;
            this.folder = folder;
            WorldOnly = new WorldShot(this);
        }

        public IHostLayer WorldOnly { get; }

        bool Shooting => (frame + 1) % 45 == 0;

        public List<(string File, int Colours, bool SkyOverGround)> Shots { get; } = [];

        public void Draw()
        {
            if (++frame % 45 != 0) return;
            int level = Quality.Level;
            var file = Path.Combine(folder, $"sample_yard_q{level}.png");
            ScreenshotLayer.Save(file);
            var (colours, skyOverGround) = Judge();
            Shots.Add((file, colours, skyOverGround));
            if (++shot == Levels.Length) host.Stop();
            else Quality.SetLevel(Levels[shot]);
        }

        // Distinct colours on a coarse grid of the picture (a blank or broken frame has a handful), and whether the
        // sky sits above the ground right of the panel.
        static (int Colours, bool SkyOverGround) Judge()
        {
            var image = Raylib.LoadImageFromScreen();
            try
            {
                var sky = Raylib.GetImageColor(image, image.Width * 3 / 4, 4);
                var ground = Raylib.GetImageColor(image, image.Width * 3 / 4, image.Height - 4);
                // The sky's gradient and the lit sand differ, and neither is the black the window is cleared to.
                bool skyOverGround = sky.R + sky.G + sky.B > 60 && ground.R + ground.G + ground.B > 60
                    && Math.Abs(sky.B - ground.B) + Math.Abs(sky.R - ground.R) > 12;
                var seen = new HashSet<int>();
                for (int y = 8; y < image.Height; y += 24)
                    for (int x = 8; x < image.Width; x += 24)
                    {
                        var c = Raylib.GetImageColor(image, x, y);
                        seen.Add((c.R >> 3) << 10 | (c.G >> 3) << 5 | (c.B >> 3));
                    }
                return (seen.Count, skyOverGround);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }

        public void Dispose() { }

        sealed class WorldShot(Photographer owner) : IHostLayer
        {
            public void Draw()
            {
                if (!owner.Shooting) return;
                // What the world queued is still in the library's batch until drawn.
                Rlgl.DrawRenderBatchActive();
                ScreenshotLayer.Save(Path.Combine(owner.folder, $"sample_yard_world_q{Quality.Level}.png"));
            }

            public void Dispose() { }
        }
    }

    [Fact]
    public void The_yard_draws_at_every_quality()
    {
        if (screen.Missing is { } why)
        {
            output.WriteLine("Skipped: " + why);
            return;
        }
        using var world = new TestWorld();
        Quality.SetLevel(2);
        var folder = Path.Combine(Repository.Root, "artifacts", "screens");
        using var host = new DesktopHost(new HostOptions { Width = 1280, Height = 720 });
        host.Open();
        var photographer = new Photographer(host, folder);
        Program.AddLayers(host, photographer.WorldOnly);
        host.Add(photographer);
        SampleYard.Register();
        Scenes.LoadNow(SampleYard.SceneName);
        host.Run();

        Assert.Equal(4, photographer.Shots.Count);
        foreach (var (file, colours, skyOverGround) in photographer.Shots)
        {
            output.WriteLine($"{file}: {colours} colours");
            Assert.True(colours > 30, $"{Path.GetFileName(file)} has only {colours} colours: the picture is blank or broken");
            Assert.True(skyOverGround, $"{Path.GetFileName(file)} has no sky over the ground");
        }
    }

    /// <summary>
    /// Runs the yard at each quality in a window of its own (smoothing is chosen when a window opens), drawing as fast
    /// as it can, and keeps the frame times beside the pictures; the times are figures to read, not a pass mark.
    /// </summary>
    [Fact]
    public void The_yard_runs_its_frames_at_every_quality_and_keeps_their_times_beside_the_pictures()
    {
        if (screen.Missing is { } why)
        {
            output.WriteLine("Skipped: " + why);
            return;
        }
        var lines = new List<string>();
        for (int level = 0; level < Quality.Count; level++)
        {
            using var world = new TestWorld();
            Quality.SetLevel(level);
            using var host = new DesktopHost(new HostOptions { Width = 1280, Height = 720, Frames = 240, ReportTimings = true });
            host.Open();
            Program.AddLayers(host);
            SampleYard.Register();
            Scenes.LoadNow(SampleYard.SceneName);
            host.Run();

            double median = host.Timings.Percentile(0.5), p99 = host.Timings.Percentile(0.99);
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"quality {level}: median {median:F1} ms, p99 {p99:F1} ms over {host.Timings.Count} frames"));
            output.WriteLine(lines[^1]);
            Assert.Equal(240, host.FrameCount);
        }
        var folder = Path.Combine(Repository.Root, "artifacts", "screens");
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "sample_yard_frame_times.txt"), lines);
    }
}
