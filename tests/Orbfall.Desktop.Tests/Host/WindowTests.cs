using System.Diagnostics;
using Orbfall.Desktop.Host;
using Raylib_cs;
using Xunit.Abstractions;
using Material = Orbfall.Engine.Material;
using Mesh = Orbfall.Engine.Mesh;

namespace Orbfall.Desktop.Tests.Host;

public class WindowTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>
{
    static readonly Engine.Color Green = new(0.1f, 1f, 0.1f);
    static readonly Engine.Color Red = new(1f, 0.1f, 0.1f);

    /// <summary>
    /// Game code on the block: it sees only the engine's input. The right arrow held moves it right; a click paints it
    /// red and notes where the engine saw the pointer.
    /// </summary>
    sealed class Driven : Component
    {
        public bool Clicked;
        public Vector2 ClickedAt;

        protected override void OnUpdate()
        {
            if (Engine.Input.GetKey(Key.Right)) Entity.Position += new Vector3(3f * Time.UnscaledDeltaTime, 0, 0);
            if (Engine.Input.GetMouseButtonDown(PointerButton.Left))
            {
                Entity.Get<MeshRenderer>()!.Material.Color = Red;
                Clicked = true;
                ClickedAt = Engine.Input.MousePosition;
            }
        }
    }

    /// <summary>
    /// Starts real key and mouse events once the window is up, and reads the picture back from the frame buffer. It
    /// draws over the world and reads nothing from the devices itself.
    /// </summary>
    sealed class Probe(DesktopHost host, Entity block, Camera camera) : IHostLayer
    {
        int frame;
        Process? driver;

        public (byte R, byte G, byte B) AtStart;
        public (byte R, byte G, byte B) AtOldPlace;
        public (byte R, byte G, byte B) AtNewPlace;
        public Vector2 ClickTarget;
        public bool KeyStillHeld;
        public string? DriverError;

        bool Moved => block.Position.X > 1.2f;

        public void Draw()
        {
            frame++;
            if (frame == 5)
            {
                AtStart = Pixel(Screen(new Vector3(0, 0, 5)));
                Drive();
            }
            // The driver holds the key for 0.6 s; give it time to reach the window before judging.
            KeyStillHeld = Engine.Input.GetKey(Key.Right);
            if ((Moved && block.Get<Driven>()!.Clicked && !KeyStillHeld) || frame > 900)
            {
                AtOldPlace = Pixel(Screen(new Vector3(0, 0, 5)));
                AtNewPlace = Pixel(Screen(block.Position));
                host.Stop();
            }
        }

        // Engine screen points count y up from the bottom; the frame buffer counts rows down from the top.
        Vector2 Screen(Vector3 world)
        {
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, Camera.ScreenSize.Y - p.Y);
        }

        static (byte, byte, byte) Pixel(Vector2 at)
        {
            var image = Raylib.LoadImageFromScreen();
            var c = Raylib.GetImageColor(image, (int)at.X, (int)at.Y);
            Raylib.UnloadImage(image);
            return (c.R, c.G, c.B);
        }

        void Drive()
        {
            // A quarter of the way down from the window's top edge.
            var click = new Vector2(Camera.ScreenSize.X * 0.5f, Camera.ScreenSize.Y * 0.25f);
            ClickTarget = new Vector2(click.X, Camera.ScreenSize.Y - click.Y);
            driver = Process.Start(new ProcessStartInfo("xdotool",
            [
                "search", "--sync", "--name", "^Orbfall$", "windowfocus", "--sync",
                "keydown", "Right", "sleep", "0.6", "keyup", "Right",
                "mousemove", "--window", "%1", $"{(int)click.X}", $"{(int)click.Y}",
                "mousedown", "1", "sleep", "0.1", "mouseup", "1",
            ])
            { RedirectStandardError = true });
            driver!.ErrorDataReceived += (_, e) => DriverError ??= e.Data;
            driver.BeginErrorReadLine();
        }

        public void Dispose()
        {
            if (driver is { HasExited: false }) driver.Kill();
            driver?.Dispose();
        }
    }

    [Fact]
    public void Held_key_moves_a_block_and_a_click_repaints_it_in_the_real_window()
    {
        if (screen.Missing is { } why)
        {
            // This runner has no skip from inside a test: say why and pass.
            output.WriteLine("Skipped: " + why);
            return;
        }
        Assert.Null(DisplayCheck.Problem());
        Assert.True(VirtualScreen.OnPath("xdotool"), "xdotool is not installed: scripts/require.sh screen installs it.");
        using var w = new TestWorld();
        var cam = Entity.Create("Camera");
        cam.Tag = "MainCamera";
        var camera = cam.Add(new Camera { DrawSky = false, ClearColor = new Engine.Color(0.1f, 0.1f, 0.3f) });
        var block = Entity.Create("Block");
        block.Position = new Vector3(0, 0, 5);
        var paint = new Material("Paint", Shading.Unlit) { Color = Green };
        block.Add(new MeshRenderer(Cube(), paint));
        var driven = block.Add(new Driven());

        using var host = new DesktopHost(new HostOptions { Width = 640, Height = 360 });
        host.Open();
        var probe = new Probe(host, block, camera);
        // The game's own layers: the devices reach the block only through the input layer and the engine's input.
        Program.AddLayers(host, overWorld: probe);
        host.Run();

        Assert.Null(probe.DriverError);
        Assert.True(probe.AtStart.G > 150 && probe.AtStart.R < 80, $"The block was not drawn green at the centre: {probe.AtStart}.");
        Assert.True(block.Position.X > 1.2f, $"Holding the right arrow did not move the block: it is at {block.Position}.");
        Assert.False(probe.KeyStillHeld, "The engine still sees the right arrow held after its release.");
        Assert.True(driven.Clicked, "The click did not reach the engine.");
        Assert.True(Vector2.Distance(driven.ClickedAt, probe.ClickTarget) < 2f,
            $"The engine saw the click at {driven.ClickedAt}, not at {probe.ClickTarget} (y counts up from the bottom).");
        Assert.True(probe.AtOldPlace.B > probe.AtOldPlace.G, $"The block's old place still shows it: {probe.AtOldPlace}.");
        Assert.True(probe.AtNewPlace.R > 150 && probe.AtNewPlace.G < 80, $"The block was not red at its new place: {probe.AtNewPlace}.");
    }

    static Mesh Cube()
    {
        var v = new List<Vector3>();
        var t = new List<int>();
        // Each face wound clockwise as seen from outside.
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var s = Vector3.Cross(n, u);
            int i = v.Count;
            v.AddRange([(n - s - u) * 0.5f, (n - s + u) * 0.5f, (n + s + u) * 0.5f, (n + s - u) * 0.5f]);
            t.AddRange([i, i + 1, i + 2, i, i + 2, i + 3]);
        }
        var m = new Mesh("Cube");
        m.Set([.. v], [.. t]);
        return m;
    }
}
