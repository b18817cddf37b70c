namespace Orbfall.Content;

/// <summary>
/// The attachment templates of the weapon mods: barrel pieces, laser sights with their beams and sights with their
/// kind, one template per mod id, placed by a weapon's customizer at its sockets.
/// </summary>
public static class ModTemplates
{
    static readonly Material Beam = new("Laser beam", Shading.Additive);

    /// <summary>The beam colour of each laser id.</summary>
    public static readonly Color[] LaserColors = [Color.White, Color.Hex("#FF2A2A"), Color.Hex("#39FF5A"), Paints.AllyGlowColor, Color.Hex("#B45CFF")];

    /// <summary>Metres each laser's beam reaches.</summary>
    public static readonly float[] LaserReach = [0f, 35f, 45f, 55f, 70f];

    static readonly WeaponMod.SightType[] SightKinds =
        [WeaponMod.SightType.None, WeaponMod.SightType.Holo, WeaponMod.SightType.Acog, WeaponMod.SightType.Sniper8x, WeaponMod.SightType.Reflex];

    public static string BarrelName(int id) => "mod_barrel_" + id;

    public static string LaserName(int id) => "mod_laser_" + id;

    public static string SightName(int id) => "mod_sight_" + id;

    public static void Register()
    {
        for (int id = 1; id < ModRows.Barrels.Length; id++) Templates.Register(Barrel(id));
        for (int id = 1; id < ModRows.Lasers.Length; id++) Templates.Register(Laser(id));
        for (int id = 1; id < ModRows.Sights.Length; id++) Templates.Register(Sight(id));
    }

    /// <summary>The prefab lists a customizer indexes by mod id; entry 0 stays empty.</summary>
    public static Template?[] Barrels() => List(ModRows.Barrels.Length, BarrelName);

    public static Template?[] Lasers() => List(ModRows.Lasers.Length, LaserName);

    public static Template?[] Sights() => List(ModRows.Sights.Length, SightName);

    static Template?[] List(int count, Func<int, string> name)
    {
        var list = new Template?[count];
        for (int id = 1; id < count; id++)
            list[id] = Templates.Get(name(id)) ?? throw new InvalidOperationException($"\"{name(id)}\" is not registered; register ModTemplates before the guns.");
        return list;
    }

    // The suppressor muffles the shot and shrinks the flash; the brake throws a big one.
    static Template Barrel(int id) => new(BarrelName(id), e =>
    {
        e.Add(new MeshRenderer(ModModels.Barrel(id), Paints.VertexPaint));
        var mod = e.Add(new WeaponMod());
        if (id == 1)
        {
            mod.shootSoundReplacement = e.Add(new AudioSource
            {
                Clip = Sounds.Get("shot_pistol"),
                SpatialBlend = 1f,
                MinDistance = 1f,
                MaxDistance = 25f,
                Volume = 0.45f,
                Pitch = 0.7f,
            });
            mod.muzzleFlashReplacementPrefab = Templates.Get("fx_muzzle_pistol_mod") ?? Templates.Register(MuzzleFlash("fx_muzzle_pistol_mod", 0.12f, Color.Hex("#FFE6B0")));
        }
        else mod.muzzleFlashReplacementPrefab = Templates.Get("fx_muzzle_brake_mod") ?? Templates.Register(MuzzleFlash("fx_muzzle_brake_mod", 0.5f, Paints.AmberColor));
    });

    static Template Laser(int id) => new(LaserName(id), e =>
    {
        e.Add(new MeshRenderer(ModModels.Laser(id, LaserColors[id]), Paints.VertexPaint) { CastShadows = false });
        var beam = e.Child("Beam", at: new Vector3(0, 0, 0.01f));
        var line = beam.Add(new LineRenderer(Beam) { UseWorldSpace = false, StartWidth = 0.008f, EndWidth = 0.004f });
        // Dim at the source and fading out: a full-strength additive line burns white.
        line.StartColor = (LaserColors[id] * 0.55f).WithAlpha(0.9f);
        line.EndColor = LaserColors[id].WithAlpha(0f);
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(0, 0, LaserReach[id]));
        beam.Add(new LaserSightScript { maxLength = LaserReach[id] });
        // The weapon's rendering state switches the beam off with the gun; this only names the beam's line.
        e.Add(new DisableLaserSights { lr = line });
        e.Add(new WeaponMod());
    });

    static Template Sight(int id) => new(SightName(id), e =>
    {
        e.Add(new MeshRenderer(ModModels.Sight(id), Paints.VertexPaint));
        e.Add(new WeaponMod { sightType = SightKinds[id] });
    });

    // A short burst of sparks at the muzzle, of the given size in metres.
    static Template MuzzleFlash(string name, float size, Color tint) => new(name, e =>
    {
        e.Add(new ParticleSystem
        {
            Looping = false,
            Duration = 0.05f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 8)],
            MaxParticles = 8,
            StartLifetime = new FloatRange(0.03f, 0.07f),
            StartSpeed = new FloatRange(2f, 6f),
            StartSize = new FloatRange(size * 0.4f, size),
            StartColor = new ColorRange(Color.White, tint),
            ColorOverLifetime = Gradient.Between(tint, tint.WithAlpha(0f)),
            Angle = 14f,
            Radius = 0.02f,
            SimulationSpace = ParticleSpace.World,
            Material = Beam,
        });
    });
}
