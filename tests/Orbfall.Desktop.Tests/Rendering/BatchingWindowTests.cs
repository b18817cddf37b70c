/*
 * Counts the draw calls of the world renderer in a real window, to show that meshes with equal
 * contents are drawn together even though each is a Mesh object of its own. DrawCallsWith builds a
 * new world, host and scene for every count, so the three counts differ only by the bodies placed.
 * Without a virtual screen the test writes the reason and ends before opening a window.
 */
using Orbfall.Desktop.Host;
using Orbfall.Desktop.Rendering;
using Orbfall.Desktop.Tests.Host;
using Xunit.Abstractions;

namespace Orbfall.Desktop.Tests.Rendering;

public class BatchingWindowTests(VirtualScreen screen, ITestOutputHelper output) : IClassFixture<VirtualScreen>
{
    /// <summary>A small body of three parts, each part's mesh built anew as every spawned copy builds its own.</summary>
    static void Body(Vector3 at, Material paint, float tint)
    {
        var root = Entity.Create("Body");
        root.LocalPosition = at;
        for (int part = 0; part < 3; part++)
        {
            var mesh = new Mesh($"Part {part}");
            float s = 0.3f + part * 0.2f;
            mesh.Set([new(-s, 0, 0), new(0, s, 0), new(s, 0, 0), new(0, 0, s)], [0, 1, 2, 0, 3, 1, 1, 3, 2, 2, 3, 0],
                colors: [new Color(tint, 0.5f, 0.5f), new Color(tint, 0.5f, 0.5f), new Color(tint, 0.5f, 0.5f), new Color(tint, 0.5f, 0.5f)]);
            var piece = Entity.Create($"Part {part}", root);
            piece.LocalPosition = new Vector3(0f, part * 0.5f, 0f);
            piece.Add(new MeshRenderer(mesh, paint));
        }
    }

    int DrawCallsWith(int alike, int unlike)
    {
        using var world = new TestWorld();
        Quality.SetLevel(1);
        using var host = new DesktopHost(new HostOptions { Width = 320, Height = 180, Frames = 4 });
        host.Open();
        Program.AddLayers(host);
        var cam = Entity.Create("Camera").Add(new Camera());
        cam.Entity.LocalPosition = new Vector3(0f, 2f, -12f);
        var paint = new Material("Paint");
        // Rows of five: i = 7 stands at x = 0, z = 1. Twenty bodies fill z = 0 to 3, which leaves
        // z = 4 free for the unlike ones.
        for (int i = 0; i < alike; i++) Body(new Vector3(i % 5 - 2f, 0f, i / 5), paint, 0.5f);
        // Built with other colours: the same shape, yet not the same mesh.
        for (int i = 0; i < unlike; i++) Body(new Vector3(i - 2f, 0f, 4f), paint, 0.1f + 0.1f * i);
        host.Run();
        return host.Layers.OfType<WorldRenderer>().First().DrawCalls;
    }

    [Fact]
    public void Copies_built_alike_share_one_batch_and_copies_built_otherwise_do_not()
    {
        if (screen.Missing is { } why)
        {
            output.WriteLine("Skipped: " + why);
            return;
        }
        // One body is the baseline, as its count takes in whatever the scene costs besides the
        // copies. The unlike bodies get tints 0.1 and 0.2 against 0.5, so they match neither the
        // others nor each other: 2 bodies of 3 parts give the 6 extra calls.
        int one = DrawCallsWith(1, 0);
        int twenty = DrawCallsWith(20, 0);
        int mixed = DrawCallsWith(20, 2);
        output.WriteLine($"one body {one}, twenty alike {twenty}, twenty and two painted otherwise {mixed}");
        Assert.Equal(one, twenty);
        // Each differently coloured copy adds its three parts.
        Assert.Equal(one + 6, mixed);
    }
}
