/*
 * Checks the generated art: meshes, textures, icons, paints and the rasteriser. Most tests build a
 * set from its catalogue or row table and measure the result, so new rows are covered without
 * editing the test. Mesh soundness is left to MeshChecks, while pixels, colours and bounds are
 * measured here. One test times a full build of the catalogue.
 */
using System.Diagnostics;

namespace Orbfall.Content.Tests;

public class KitTests
{
    [Fact]
    public void Every_part_gun_and_prop_is_a_valid_closed_mesh_standing_where_it_is_placed()
    {
        var meshes = KitCatalogue.Meshes();
        // Each prop row yields six meshes, while each gun, head, torso, limb, wheel and track row
        // yields one. A row that yields no mesh breaks this sum.
        Assert.Equal(RobotParts.Heads.Length + RobotParts.Torsos.Length + RobotParts.Limbs.Length + RobotParts.Wheels.Length
            + RobotParts.Tracks.Length + Guns.Rows.Length + Props.Rows.Length * 6, meshes.Count);
        foreach (var mesh in meshes)
        {
            MeshChecks.Valid(mesh);
            MeshChecks.Closed(mesh);
        }
        // Props stand on the ground at the origin; heads rise from their neck; limbs hang from their joint.
        foreach (var prop in meshes.Where(m => m.Name.Contains("(Harbour)")))
            Assert.True(MathF.Abs(prop.Bounds.Min.Y) < 0.35f, $"{prop.Name} starts at {prop.Bounds.Min.Y}");
        foreach (var head in meshes.Where(m => m.Name.StartsWith("Head"))) Assert.True(head.Bounds.Min.Y > -0.01f, head.Name);
        foreach (var limb in meshes.Where(m => m.Name.StartsWith("Limb"))) Assert.True(limb.Bounds.Max.Y < 0.2f, limb.Name);
    }

    [Fact]
    public void Robots_glow_in_their_side_colour_and_guns_point_their_muzzle_forward()
    {
        foreach (bool ally in (bool[])[true, false])
        {
            var head = RobotParts.Head(new MeshBuilder(), RobotParts.Heads[0], PartPaint.Side(ally)).ToMesh("head");
            var glow = head.Colors.Where(MeshBuilder.IsGlow).ToList();
            Assert.NotEmpty(glow);
            // Alpha is zeroed on both sides so that only red, green and blue are compared.
            Assert.All(glow, c => Assert.Equal(Paints.SideGlow(ally) with { A = 0 }, c with { A = 0 }));
        }
        foreach (var gunSpec in Guns.Rows)
        {
            var gun = Guns.Build(new MeshBuilder(), gunSpec, PartPaint.Gun(Paints.AllyGlowColor)).ToMesh(gunSpec.Name);
            // Forward is +Z, so the declared muzzle must agree with the mesh's furthest point
            // along Z, to two decimals.
            Assert.Equal(gun.Bounds.Max.Z, Guns.Muzzle(gunSpec).Z, 2);
        }
    }

    [Fact]
    public void Rocks_carry_their_top_colour_on_upward_faces_only()
    {
        var rock = new MeshBuilder().Rock(Vector3.Zero, Vector3.One, 3, 0.3f, 2, Color.Gray, Color.White).ToMesh("rock");
        int tops = 0;
        // Three indices make a triangle, and the first corner's colour and normal stand for the
        // whole face. A normal with Y above 0.7 leans less than about 46 degrees from straight up.
        for (int t = 0; t < rock.Triangles.Length; t += 3)
        {
            int v = rock.Triangles[t];
            if (rock.Colors[v] != Color.White) continue;
            tops++;
            Assert.True(rock.Normals[v].Y > 0.7f);
        }
        // At least one face must be painted, or the loop above would have checked nothing.
        Assert.InRange(tops, 1, rock.TriangleCount / 2);
    }

    [Fact]
    public void Textures_repeat_for_a_seed_differ_between_seeds_and_join_at_their_edges()
    {
        var a = KitCatalogue.Textures(seed: 7);
        var b = KitCatalogue.Textures(seed: 7);
        var c = KitCatalogue.Textures(seed: 8);
        for (int i = 0; i < a.Count; i++) Assert.Equal(a[i].Pixels, b[i].Pixels);
        Assert.NotEqual(a[0].Pixels, c[0].Pixels);
        foreach (var t in a.Where(t => t.Repeat && t.Name.StartsWith("Ground")))
        {
            // A tiling texture's last column runs on into its first about as smoothly as any two neighbours do.
            float seam = 0f, inside = 0f;
            for (int y = 0; y < t.Height; y++)
            {
                // Both sums run over all rows: one across the wrap from last column to first, the
                // other across the middle. At a width of 256 the middle pair is columns 127 and
                // 128.
                seam += Difference(t.GetPixel(t.Width - 1, y), t.GetPixel(0, y));
                inside += Difference(t.GetPixel(t.Width / 2 - 1, y), t.GetPixel(t.Width / 2, y));
            }
            // The added 1 keeps a nearly flat texture, whose inside sum is close to zero, from
            // failing on tiny differences.
            Assert.True(seam < inside * 2f + 1f, $"{t.Name} has a seam ({seam} against {inside})");
        }
    }

    static float Difference(Color p, Color q) => MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B);

    [Fact]
    public void Every_icon_is_drawn_centred_with_a_margin_and_smooth_edges()
    {
        foreach (var glyph in Enum.GetValues<IconGlyph>())
        {
            var t = Icons.Draw(glyph, 64, Color.White);
            float sum = 0f, sx = 0f, sy = 0f;
            // The bounds start inverted, so the first visible pixel sets all four.
            int partial = 0, minX = 64, maxX = -1, minY = 64, maxY = -1;
            for (int y = 0; y < 64; y++)
                for (int x = 0; x < 64; x++)
                {
                    // Pixels hold four bytes each with alpha last: x = 2, y = 1 reads byte (64 +
                    // 2) * 4 + 3 = 267.
                    float a = t.Pixels[(y * 64 + x) * 4 + 3] / 255f;
                    if (a <= 0f) continue;
                    sum += a;
                    // Pixel centres weighted by alpha; dividing by the alpha sum later gives the
                    // centre of mass.
                    sx += a * (x + 0.5f);
                    sy += a * (y + 0.5f);
                    if (a < 1f) partial++;
                    (minX, maxX, minY, maxY) = (Math.Min(minX, x), Math.Max(maxX, x), Math.Min(minY, y), Math.Max(maxY, y));
                }
            Assert.True(sum > 64 * 64 * 0.05f, $"{glyph} covers too little");
            Assert.True(partial > 0, $"{glyph} has hard edges");
            // The middle of a 64-pixel icon is 32, so the centre of mass may stray 12 pixels
            // either way. The middle of the horizontal extent, checked last, may stray only 6.
            Assert.InRange(sx / sum, 20f, 44f);
            Assert.InRange(sy / sum, 20f, 44f);
            Assert.True(minX >= 1 && minY >= 1 && maxX <= 62 && maxY <= 62, $"{glyph} touches the border");
            Assert.InRange((minX + maxX) / 2f, 26f, 38f);
        }
    }

    [Fact]
    public void The_rasteriser_fills_exact_areas_and_cuts_holes()
    {
        var canvas = new PixelCanvas(100, 100, Color.Clear);
        // The rectangle spans x from 10.25 to 30.75 and the ring spans 50 to 90 both ways, so
        // splitting the canvas at 50 measures each shape alone.
        new VectorCanvas(canvas).Rect(10.25f, 10, 20.5f, 20).Circle(70, 70, 20).Circle(70, 70, 10, hole: true).Fill(Color.White);
        // Sums alpha over a half-open range, x1 and y1 excluded, which gives the covered area in
        // pixels.
        float Coverage(int x0, int y0, int x1, int y1)
        {
            float s = 0f;
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++) s += canvas[x, y].A;
            return s;
        }
        Assert.Equal(20.5f * 20f, Coverage(0, 0, 50, 50), 0.5f);
        // The ring's area is about 942.5; the wider tolerance allows for curved edges.
        Assert.Equal(MathF.PI * (400f - 100f), Coverage(50, 50, 100, 100), 6f);
        Assert.Equal(0f, canvas[70, 70].A);
        // The rectangle's left edge at 10.25 leaves three quarters of column 10 covered.
        Assert.Equal(0.75f, canvas[10, 20].A, 1);
    }

    [Fact]
    public void Building_every_kit_at_start_up_stays_quick()
    {
        var clock = Stopwatch.StartNew();
        int meshes = KitCatalogue.Meshes().Count, textures = KitCatalogue.Textures().Count, icons = KitCatalogue.Icons().Count;
        clock.Stop();
        // The second pass is only printed for comparison; the limit applies to the first.
        var warm = Stopwatch.StartNew();
        KitCatalogue.Meshes();
        KitCatalogue.Textures();
        KitCatalogue.Icons();
        Console.WriteLine($"Kits: {meshes} meshes, {textures} textures, {icons} icons in {clock.ElapsedMilliseconds} ms ({warm.ElapsedMilliseconds} ms warm)");
        Assert.True(clock.ElapsedMilliseconds < 5000, $"kits took {clock.ElapsedMilliseconds} ms");
    }

    [Fact]
    public void Finishes_are_shared_per_id_fall_back_to_factory_and_team_tints_leave_the_shared_one_alone()
    {
        Assert.Same(Paints.Finish(3), Paints.Finish(3));
        // Finishes.Length is one past the last id, so this and -1 cover both ends of the fallback.
        Assert.Same(Paints.Finish(0), Paints.Finish(Paints.Finishes.Length));
        Assert.Same(Paints.Finish(0), Paints.Finish(-1));
        Assert.NotNull(Paints.Finish(1).MainTexture);
        // The colour is saved before tinting to show that TeamTinted does not recolour the shared
        // material it is given.
        var before = Paints.Armour.Color;
        var red = Paints.TeamTinted(Paints.Armour, 0);
        var blue = Paints.TeamTinted(Paints.Armour, 1);
        Assert.Equal(before, Paints.Armour.Color);
        Assert.True(red.Color.R > red.Color.B && blue.Color.B > blue.Color.R);
    }
}
