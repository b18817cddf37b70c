/*
 * Puts special computer units into short scenes and checks the trait that marks each one:
 * self-destruction, launching, varied skins, swinging legs or banking. Tests that need prey use
 * Face to spawn a unit and a robot on opposite sides; the others spawn the unit alone. Motion is
 * gathered frame by frame as a maximum or a flag, because a final pose may look just like the
 * first.
 */
using Orbfall.Game;
using Orbfall.Net;
using Orbfall.Services;

namespace Orbfall.Content.Tests;

/// <summary>The computer side's special kinds against a robot of the players' side: what each does that the others do not.</summary>
public sealed class EnemyKindsTests
{
    static (Entity Unit, Entity Target) Face(string unitName, Vector3 targetAt, Vector3 unitAt = default)
    {
        var unit = Tarnlink.InstantiateRoomObject(unitName, unitAt, Quaternion.Identity)!;
        unit.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        var target = Tarnlink.Instantiate(FirstRobot.Name, targetAt, Quaternion.Identity)!;
        target.Get<NetworkAgent>()!.SetCharacter(0, 0, 0);
        var stats = target.Get<CharacterStats>()!;
        // With this much health the robot survives the attacks, so the unit keeps its prey for the
        // whole test.
        stats.maxHealth = stats.currentHealth = 1e6f;
        return (unit, target);
    }

    [Fact]
    public void A_mite_rolls_up_to_its_prey_and_blows_itself_up_beside_it()
    {
        using var world = EnemyTemplateTests.Stage();
        var (mite, target) = Face("enemy_mite", new Vector3(0f, 0f, 14f));
        var ball = mite.Find("Ball")!;
        var fuse = mite.Get<KamikazeFuse>()!;
        var startTurn = ball.LocalRotation;
        bool rolled = false;
        // Ends on the frame the fuse lights, so the distance check below sees the mite where it
        // triggered; after 8 s it gives up.
        for (float t = 0f; t < 8f && !fuse.lit; t += world.FrameTime)
        {
            world.Step();
            // Once set, the flag stays set, since a ball that has made a full turn would again
            // look unturned.
            rolled |= Rotations.Angle(startTurn, ball.LocalRotation) > 30f;
        }
        Assert.True(fuse.lit, $"the mite stopped {Vector3.Distance(mite.Position, target.Position)} m from its prey");
        Assert.True(Vector3.Distance(mite.Position, target.Position) <= fuse.fuseRange + 0.01f);
        var stats = mite.Get<CharacterStats>()!;
        Assert.True(stats.MySearchableCharacter!.scIsKamikadze);
        // The charge ends its carrier a frame later, in its death blast.
        world.Step(3);
        // Depending on how far the death has gone, the mite is either playing it out or already
        // destroyed, and both are accepted.
        Assert.True(stats.deathAnim || !Entity.IsAlive(mite), "the mite outlived its charge");
        Assert.True(rolled, "the ball slid without rolling");
    }

    [Fact]
    public void A_carrier_launches_hornets_of_its_side_a_few_at_a_time()
    {
        using var world = EnemyTemplateTests.Stage();
        var (carrier, _) = Face("enemy_carrier", new Vector3(0f, 0f, 30f));
        var bay = carrier.Get<CarrierBay>()!;
        // A short period leaves time within the ten seconds to reach the limit, so the exact count
        // below also shows that the bay stops there.
        bay.launchPeriod = 1f;
        world.Run(10f);
        var hornets = CharacterStats.searhableCharacters.Where(r => r.Entity.Name.StartsWith(EnemyRows.CarrierLaunch, StringComparison.Ordinal)).ToList();
        Assert.Equal(bay.maxLaunched, hornets.Count);
        Assert.All(hornets, h => Assert.Equal(NetworkAgent.ComputerSide, h.scTeamId));
        Assert.True(carrier.Get<CharacterStats>()!.MySearchableCharacter!.scIsBoss);
    }

    [Fact]
    public void Every_copy_of_a_beast_wears_a_hide_of_its_own()
    {
        using var world = EnemyTemplateTests.Stage();
        // Holds each distinct pair of mesh and material once, so its size is the number of
        // different looks.
        var hides = new HashSet<(int, int)>();
        for (int i = 0; i < 12; i++)
        {
            var beast = Tarnlink.InstantiateRoomObject("enemy_prowler", new Vector3(i * 3f - 18f, 0f, -20f), Quaternion.Identity)!;
            beast.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
            world.Step();
            var skin = beast.Get<MonsterSkinCustomizer>()!;
            hides.Add((skin.meshId, skin.materialId));
            // The chosen ids must also be what is drawn: the renderer has to hold the same mesh
            // and material objects that they point to.
            Assert.Same(skin.skinSets[skin.meshId].meshLod0, skin.rendLod0!.Mesh);
            Assert.Same(skin.skinSets[skin.meshId].materials[skin.materialId], skin.rendLod0.SharedMaterial);
        }
        // Two copies may share a look; three different looks among the twelve are enough.
        Assert.True(hides.Count > 2, "the beasts all look alike");
    }

    [Theory]
    [InlineData("enemy_prowler", "LegFL")]
    [InlineData("enemy_behemoth", "LegHR")]
    [InlineData("enemy_skitter", "HipFL")]
    [InlineData("enemy_stalker", "HipHR")]
    public void Legs_swing_as_a_legged_unit_runs_at_its_prey(string name, string leg)
    {
        using var world = EnemyTemplateTests.Stage();
        // The 36 m between them leave the unit ground to run over while its legs are watched.
        var (unit, _) = Face(name, new Vector3(0f, 0f, 18f), new Vector3(0f, 0f, -18f));
        var part = unit.Find(leg)!;
        // Taken before the first step, so the swing is measured from the pose the unit spawned in.
        var rest = part.LocalRotation;
        float widest = 0f;
        for (float t = 0f; t < 3f; t += world.FrameTime)
        {
            world.Step();
            widest = MathF.Max(widest, Rotations.Angle(rest, part.LocalRotation));
        }
        Assert.True(widest > 12f, $"the {leg} of {name} swung at most {widest} degrees");
    }

    [Fact]
    public void A_flyer_banks_into_a_swerve_and_a_turret_has_no_legs_to_move_it()
    {
        using var world = EnemyTemplateTests.Stage();
        var flyer = Tarnlink.InstantiateRoomObject("enemy_hornet", Vector3.Zero, Quaternion.Identity)!;
        flyer.Get<NetworkAgent>()!.SetCharacter(NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        // With its Ai off, the flyer moves only as the loop below moves it, which makes the swerve
        // repeatable.
        flyer.Get<Ai>()!.Enabled = false;
        var body = flyer.Find("Body")!;
        world.Step(2);
        float steepest = 0f;
        for (int i = 0; i < 120; i++)
        {
            // Straight ahead, then a hard swerve to the left.
            flyer.Position += i < 40 ? new Vector3(0f, 0f, 0.08f) : new Vector3(-0.1f, 0f, 0.02f);
            world.Step();
            // DeltaAngle brings the roll into the range around zero, so a roll of 350 degrees
            // counts as 10 and not as a near full turn.
            steepest = MathF.Max(steepest, MathF.Abs(Maths.DeltaAngle(0f, body.LocalEulerAngles.Z)));
        }
        // The lower bound demands a visible bank, the upper one keeps the flyer from rolling onto
        // its side.
        Assert.InRange(steepest, 5f, 45f);

        var turret = Tarnlink.InstantiateRoomObject("enemy_bastion", new Vector3(10f, 0f, 0f), Quaternion.Identity)!;
        // Without a navigation agent the turret has nothing to walk it along the ground.
        Assert.Null(turret.Get<NavMeshAgent>());
    }
}
