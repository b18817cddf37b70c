/*
 * Builds the visuals and behaviour of beam weapons as a child of the gun's barrel, so that nothing
 * has to be spawned per shot. Beam creates the child and picks one of four builders by the shot's
 * kind; the builder adds particles, lines, lights and markers and returns the component that
 * drives them. Beam then stamps that component with the shot row and the gun's range, and returns
 * the entity rather than the component.
 */
namespace Orbfall.Content;

public static partial class WeaponTemplates
{
    /// <summary>
    /// Shared by the flame jet and the line beams, so a change here shows on them all; the tint
    /// comes from the particles and lines themselves.
    /// </summary>
    static readonly Material Glare = new("Beam glare", Shading.Additive);

    /// <summary>The beam that hangs on a beam gun's barrel end; the gun switches it off between shots.</summary>
    static Entity Beam(Entity barrel, GunRow gun)
    {
        var row = gun.Shot;
        var beam = barrel.Child("Beam");
        // The last arm serves Sticky but would accept any other kind as well, so pass only guns
        // whose shot has IsBeam true.
        Beam kind = row.Kind switch
        {
            ShotKind.Flame => FlameJet(beam, gun),
            ShotKind.LaserBeam => LaserLine(beam, gun),
            ShotKind.Lightning => LightningArc(beam, gun),
            _ => StickyArc(beam, gun),
        };
        Stamp(kind, row, gun.Range);
        return beam;
    }

    // Fire sprays out of the nozzle as far as the jet reaches, glowing and rising as it cools to smoke.
    static BeamFlameThrower FlameJet(Entity beam, GunRow gun)
    {
        // Speed is derived from life so that the fastest, longest-lived flame just covers the
        // range: at 11 m, 11 / 0.55 = 20 m/s. The slowest and shortest-lived goes 16 m/s for 0.385
        // seconds, about 6 m. Some 50 particles live at once (90 x 0.55), well under the cap of
        // 120.
        const float life = 0.55f;
        beam.Add(new ParticleSystem
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = 90f,
            MaxParticles = 120,
            StartLifetime = new FloatRange(life * 0.7f, life),
            StartSpeed = new FloatRange(gun.Range / life * 0.8f, gun.Range / life),
            StartSize = new FloatRange(0.25f, 0.6f),
            SizeOverLifetime = (0.4f, 2.6f),
            StartColor = new ColorRange(Color.Hex("#FFE08A"), Paints.EnemyGlowColor),
            ColorOverLifetime = Gradient.Between(Color.Hex("#FF9A40"), Color.Hex("#40302A").WithAlpha(0f)),
            Angle = 8f,
            Radius = 0.03f,
            GravityModifier = -0.2f,
            SimulationSpace = ParticleSpace.World,
            Material = Glare,
        });
        beam.Add(new Light { Kind = LightKind.Point, Color = Paints.EnemyGlowColor, Intensity = 1.5f, Range = 5f });
        return beam.Add(new BeamFlameThrower());
    }

    // A straight line that swells from a thin aiming ray to full width, with a glow where it burns.
    static BeamLaser LaserLine(Entity beam, GunRow gun)
    {
        var tint = Tint(gun.Shot);
        // Points are local to the beam, so the line turns with the barrel without being updated.
        var line = beam.Add(new LineRenderer(Glare) { UseWorldSpace = false, StartWidth = 0.1f, EndWidth = 0.1f });
        line.StartColor = Color.White;
        line.EndColor = tint;
        // The count comes first so that index 1 exists when the far end is set at full range.
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0f, 0f, gun.Range));
        var glow = new MeshBuilder().Sphere(Vector3.Zero, 0.18f, 8, 5, MeshBuilder.Glow(tint)).ToMesh(gun.Template + "_burn");
        var marker = beam.Child("BurnPoint");
        marker.Add(new MeshRenderer(glow, Paints.VertexPaint) { CastShadows = false });
        marker.Add(new Light { Kind = LightKind.Point, Color = tint, Intensity = 2f, Range = 4f });
        // Damage above 100 gets the wider power limit of 0.35; exactly 100 still gets 0.2.
        return beam.Add(new BeamLaser
        {
            lr = line,
            hitEffectStatic = marker,
            rotateAngle = gun.Shot.Sweep,
            maxBeamPower = gun.Damage > 100 ? 0.35f : 0.2f,
        });
    }

    // Three jagged bolts reshaped in turn, and a crackle where they strike.
    static BeamLightning LightningArc(Entity beam, GunRow gun)
    {
        var tint = Tint(gun.Shot);
        var bolts = new LineRenderer[3];
        for (int i = 0; i < bolts.Length; i++)
        {
            // Only the shape is set here; the colours go to BeamLightning below, as startColor and
            // endColor.
            bolts[i] = beam.Child($"Bolt{i}").Add(new LineRenderer(Glare) { StartWidth = 0.1f, EndWidth = 0.05f });
            bolts[i].PositionCount = 2;
            bolts[i].SetPosition(1, new Vector3(0f, 0f, gun.Range));
        }
        var spark = new MeshBuilder().Sphere(Vector3.Zero, 0.15f, 8, 5, MeshBuilder.Glow(tint)).ToMesh(gun.Template + "_spark");
        var marker = beam.Child("StrikePoint");
        marker.Add(new MeshRenderer(spark, Paints.VertexPaint) { CastShadows = false });
        // The strike effect is fixed here and does not follow the row's impact set.
        return beam.Add(new BeamLightning
        {
            lineRenderers = bolts,
            hitEffectStatic = marker,
            lockAngle = gun.Shot.LockAngle,
            startColor = Color.White,
            endColor = tint,
            Radius = 6f,
            Randomness = 0.15f,
            hitEffectPrefab = Required("fx_impact_energy"),
        });
    }

    // An arc bent over a point ahead of the muzzle onto the clung-to target.
    static BeamSticky StickyArc(Entity beam, GunRow gun)
    {
        // Drawn in world space, unlike the laser, so its points are not carried along by the
        // barrel; none are set here, and BeamSticky receives the line with 12 segments.
        var line = beam.Child("Arc").Add(new LineRenderer(Glare) { UseWorldSpace = true, StartWidth = 0.08f, EndWidth = 0.14f });
        line.StartColor = Color.White;
        line.EndColor = Color.Hex("#9CFF5A");
        // The bend point sits 1.2 m up and a quarter of the range ahead, 3 m for a range of 12,
        // and moves with the beam as its child.
        var centre = beam.Child("ArcCentre", at: new Vector3(0f, 1.2f, gun.Range * 0.25f));
        var blob = new MeshBuilder().Sphere(Vector3.Zero, 0.2f, 8, 5, MeshBuilder.Glow(Color.Hex("#9CFF5A"))).ToMesh(gun.Template + "_grip");
        var marker = beam.Child("GripPoint");
        marker.Add(new MeshRenderer(blob, Paints.VertexPaint) { CastShadows = false });
        return beam.Add(new BeamSticky { lineRenderer = line, centerTransform = centre, hitEffectStatic = marker, lockAngle = gun.Shot.LockAngle, segmentsCount = 12 });
    }
}
