namespace Orbfall.Content;

/// <summary>
/// The lit hangar behind the armory, beside the menu's yard: a bay with lamps and glowing strips, the camera markers
/// of the armory's kinds, and the preview groups: the robots holding the selected gun, the drones, the vehicles and a
/// pedestal for abilities and grenades, one model per catalogue entry with a template.
/// </summary>
public static class ArmoryHangar
{
    /// <summary>The bay's floor centre, metres; behind the menu camera, so moving there never crosses the yard.</summary>
    public static readonly Vector3 Origin = new(0f, 0.1f, -40f);

    static readonly Vector3 RobotAt = new(0f, 0f, 0f), DroneAt = new(2.3f, 1.7f, 0.8f), VehicleAt = new(-4.6f, 0f, 3.2f), PedestalAt = new(3.4f, 0f, 1.2f);

    /// <summary>Camera markers: kind, place and the point looked at, relative to the bay.</summary>
    static readonly (CameraStaticPosition.CameraPosType Kind, Vector3 At, Vector3 LookAt)[] Views =
    [
        (CameraStaticPosition.CameraPosType.DefaultArmoryMain, new(0.6f, 2.0f, -6.2f), new(-0.7f, 1.15f, 0.6f)),
        (CameraStaticPosition.CameraPosType.DefaultArmoryPlayer, new(0.1f, 1.45f, -4.4f), new(-0.25f, 1.0f, 0f)),
        (CameraStaticPosition.CameraPosType.DefaultArmoryWeapon, new(-0.8f, 1.6f, -2.6f), new(0.05f, 1.25f, -0.1f)),
        (CameraStaticPosition.CameraPosType.DefaultArmorySupport, new(2.1f, 2.0f, -1.6f), new(1.95f, 1.65f, 0.8f)),
        (CameraStaticPosition.CameraPosType.DefaultArmoryVehicle, new(-1.2f, 2.8f, -5.2f), new(-4.0f, 0.9f, 3.2f)),
    ];

    /// <summary>The preview groups, which the armory drives.</summary>
    public static List<ArmoryItemVisualiser> Build()
    {
        var bay = Entity.Create("Armory Hangar");
        bay.LocalPosition = Origin;
        Shell(bay);
        Markers();
        return
        [
            Group(bay, ArmoryManager.ItemType.PlayerModel, ItemUnlocksData.ItemType.Character, RobotAt, 160f, Robot, FirstRobot.Name),
            Group(bay, ArmoryManager.ItemType.SuppotDrone, ItemUnlocksData.ItemType.Drone, DroneAt, 200f, (t, g) => Statue(t, g, onStand: true), null),
            Group(bay, ArmoryManager.ItemType.Vehicle, ItemUnlocksData.ItemType.Vehicle, VehicleAt, 130f, (t, g) => Statue(t, g, onStand: true), null),
            Group(bay, ArmoryManager.ItemType.SpecialAbility, ItemUnlocksData.ItemType.SpecialAbility, PedestalAt + new Vector3(0f, 1f, 0f), 200f, Statue, null),
            Group(bay, ArmoryManager.ItemType.Grenade, ItemUnlocksData.ItemType.Grenade, PedestalAt + new Vector3(0f, 1f, 0f), 200f, Statue, null),
        ];
    }

    static void Markers()
    {
        // The scene is still being built, so its entities are not yet found by a search.
        var markers = Scenes.Active.Roots.FirstOrDefault(r => r.Name == CameraStaticPosition.ContainerName) ?? Entity.Create(CameraStaticPosition.ContainerName);
        foreach (var (kind, at, lookAt) in Views)
        {
            var marker = markers.Child(kind.ToString(), at: Origin + at);
            marker.LookAt(Origin + lookAt);
            marker.Add(new CameraStaticPosition { cameraPosType = kind });
        }
    }

    /// <summary>
    /// One model per catalogue entry of a kind, at its index, all hidden until the armory shows one. A kind with no
    /// entries yet shows the fallback template as its first model.
    /// </summary>
    static ArmoryItemVisualiser Group(Entity bay, ArmoryManager.ItemType kind, ItemUnlocksData.ItemType catalogue, Vector3 at, float turn,
        Func<string, Entity, Entity?> make, string? fallback)
    {
        var group = Entity.Create(kind + " Preview", bay);
        group.LocalPosition = at;
        group.LocalEulerAngles = new Vector3(0f, turn, 0f);
        var visualiser = group.Add(new ArmoryItemVisualiser { armoryItemType = kind });
        for (int id = 0; ItemsStatsContainer.GetItemStats(catalogue, id) is { } entry; id++)
            visualiser.models.Add(Templates.Exists(entry.prefab) ? make(entry.prefab, group) : null);
        if (visualiser.models.Count == 0 && fallback is not null) visualiser.models.Add(make(fallback, group));
        foreach (var m in visualiser.models) m?.SetActive(false);
        // Shown on the armory's first run.
        group.SetActive(false);
        return visualiser;
    }

    /// <summary>A robot as a still actor: it holds and switches guns and draws its melee weapon, and neither walks nor takes input.</summary>
    static Entity? Robot(string template, Entity group)
    {
        var robot = Templates.Get(template)!.Spawn(Vector3.Zero, Quaternion.Identity, group, Still);
        // Spawned under a parent, the place given is the world's; the group places its models itself.
        robot.LocalPosition = new Vector3(0f, FirstRobot.GunHeight + 0.08f, 0f);
        robot.LocalRotation = Quaternion.Identity;
        robot.Name = template;
        return robot;
    }

    static void Still(Entity e)
    {
        if (e.Get<PlayerController>() is { } controller) controller.Enabled = false;
        // A model on show never walks: it carries no agent, which would count as a unit standing off the yard's ground.
        if (e.Get<NavMeshAgent>() is { } agent)
        {
            agent.Enabled = false;
            agent.DestroySelf();
        }
        if (e.Get<Ai>() is { } ai) ai.Enabled = false;
        if (e.Get<WeaponManager>() is { } weapons) weapons.sendWeaponSetRpc = false;
    }

    /// <summary>A display copy of a model's meshes alone, so an item that acts on its own (a drone, a field, a grenade) stands still.</summary>
    /// <remarks>
    /// A vehicle's root rides at its turret's pivot, with the legs or tracks below it, and a drone's sits on the ground
    /// below its hover height: on its stand, the copy is moved so that its lowest mesh rests at the group's height.
    /// </remarks>
    static Entity? Statue(string template, Entity group) => Statue(template, group, onStand: false);

    static Entity? Statue(string template, Entity group, bool onStand)
    {
        var source = Templates.Get(template)!.Prototype;
        var statue = Entity.Create(template, group);
        float lowest = float.MaxValue;
        foreach (var r in source.GetAllInChildren<MeshRenderer>(true))
        {
            if (r.Mesh is null || !r.Entity.ActiveSelf) continue;
            var piece = Entity.Create(r.Entity.Name, statue);
            var toModel = r.Entity.LocalToWorld;
            Matrix4x4.Decompose(toModel, out var scale, out var rotation, out var position);
            piece.LocalPosition = position;
            piece.LocalRotation = rotation;
            piece.LocalScale = scale;
            piece.Add(new MeshRenderer(r.Mesh, r.SharedMaterial ?? Paints.VertexPaint));
            lowest = MathF.Min(lowest, LowestPoint(r.Mesh.Bounds, toModel));
        }
        if (onStand && lowest < float.MaxValue) statue.LocalPosition = new Vector3(0f, -lowest, 0f);
        return statue;
    }

    /// <summary>The height of a box's lowest corner once moved by a matrix.</summary>
    static float LowestPoint(Bounds box, Matrix4x4 move)
    {
        float lowest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            lowest = MathF.Min(lowest, Vector3.Transform(local, move).Y);
        }
        return lowest;
    }

    /// <summary>Floor, walls, roof beams, glowing floor strips, lamps and a few crates: a closed, lit bay.</summary>
    static void Shell(Entity bay)
    {
        var steel = Color.Hex("#2A3038");
        var plate = Color.Hex("#3B434D");
        var seam = Paints.DarkJointColor;
        var glow = Paints.AllyGlowColor with { A = 0.2f };
        var b = new MeshBuilder();
        b.PanelBox(new Vector3(0f, -0.08f, 2f), new Vector3(22f, 0.2f, 22f), 0.2f, 0.03f, plate, seam);
        b.Cylinder(new Vector3(RobotAt.X, 0.02f, RobotAt.Z), 1.3f, 0.12f, 24, steel, 0.04f);
        b.Torus(new Vector3(RobotAt.X, 0.13f, RobotAt.Z), 1.22f, 0.03f, 32, 4, glow);
        b.ChamferBox(PedestalAt + new Vector3(0f, 0.45f, 0f), new Vector3(0.8f, 0.9f, 0.8f), 0.06f, steel, seam);
        b.Box(PedestalAt + new Vector3(0f, 0.91f, 0f), new Vector3(0.7f, 0.02f, 0.7f), glow);
        b.PanelBox(new Vector3(0f, 3.5f, 13f), new Vector3(22f, 7f, 0.4f), 0.3f, 0.06f, steel, seam);
        foreach (float x in (float[])[-11f, 11f])
            b.PanelBox(new Vector3(x, 3.5f, 2f), new Vector3(0.4f, 7f, 22f), 0.3f, 0.06f, steel, seam);
        b.PanelBox(new Vector3(0f, 3.5f, -9f), new Vector3(22f, 7f, 0.4f), 0.3f, 0.06f, steel, seam);
        b.Box(new Vector3(0f, 7.1f, 2f), new Vector3(22f, 0.2f, 22f), Color.Hex("#1C2026"));
        for (int i = 0; i < 5; i++)
        {
            float z = -7f + i * 4.5f;
            b.Box(new Vector3(0f, 6.7f, z), new Vector3(21.6f, 0.5f, 0.4f), seam);
            b.Box(new Vector3(0f, 6.42f, z), new Vector3(8f, 0.05f, 0.2f), Color.White with { A = 0.2f });
        }
        foreach (float x in (float[])[-7f, 7f])
            b.Box(new Vector3(x, 0.01f, 2f), new Vector3(0.12f, 0.02f, 20f), glow);
        b.Box(new Vector3(0f, 2.4f, 12.78f), new Vector3(14f, 0.12f, 0.04f), glow);
        b.Box(new Vector3(0f, 4.6f, 12.78f), new Vector3(14f, 0.06f, 0.04f), Paints.AmberColor with { A = 0.2f });
        foreach (var (at, turn) in (ReadOnlySpan<(Vector3, float)>)[(new(-8.5f, 0f, 10f), 10f), (new(-7.4f, 0f, 10.8f), -20f), (new(8.6f, 0f, 9.6f), 5f), (new(8.3f, 1.1f, 9.8f), 30f)])
            b.Part(Matrix4x4.CreateRotationY(turn * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at),
                crate => crate.PanelBox(new Vector3(0f, 0.55f, 0f), new Vector3(1.1f, 1.1f, 1.1f), 0.08f, 0.04f, Color.Hex("#4B5560"), seam));
        foreach (var piece in b.ToMeshes("Hangar"))
            bay.Child("Shell").Add(new MeshRenderer(piece, Paints.VertexPaint) { CastShadows = false });
        foreach (var (at, colour, range) in (ReadOnlySpan<(Vector3, Color, float)>)[
                     (new(0f, 5.5f, -2f), Color.Hex("#DDEBFF"), 14f), (new(-4f, 4.5f, 4f), Color.Hex("#9FE8FF"), 12f), (new(4f, 4.5f, 3f), Color.Hex("#FFD9A8"), 12f)])
            bay.Child("Lamp", at: at).Add(new Light { Kind = LightKind.Point, Color = colour, Intensity = 1.6f, Range = range });
    }
}
