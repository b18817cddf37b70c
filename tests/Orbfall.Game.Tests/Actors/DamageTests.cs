/*
 * Hits spawned robots through the stage's shortcut, which calls the damage method of their stats
 * directly, or through hit zones that scale the damage first. From there the tests follow health,
 * burning and slowing, the pooled visuals, the health bars, the music and the rewards. Timed
 * effects are checked by running the world to moments just before and after they should end.
 * Experience, the reward event and the list of searchable characters are static, so a test
 * compares against a value read beforehand or looks for its own robot.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>Hits by damage type and zone, status effects, and a death that happens once.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// The damage is truncated after armour, not the health left: 0.9 becomes 0 and leaves 100, and
    /// 1.9 becomes 1 and leaves 99. Healing is negative damage and cannot lift health above the
    /// maximum of 100.
    /// </summary>
    [Theory]
    [InlineData(Bullet.DamageType.Ballistic, 1f, 30f, 70f)]
    [InlineData(Bullet.DamageType.Explosive, 0.5f, 30f, 85f)]
    [InlineData(Bullet.DamageType.Ballistic, 1f, 0.9f, 100f)]
    [InlineData(Bullet.DamageType.Ballistic, 1f, 1.9f, 99f)]
    [InlineData(Bullet.DamageType.Melee, 0f, 500f, 100f)]
    [InlineData(Bullet.DamageType.Healing, 1f, -500f, 100f)]
    public void DamageIsScaledByTheArmourOfItsTypeAndTruncated(Bullet.DamageType type, float armour, float damage, float left)
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world);
        var stats = robot.characterStats!;
        stats.damageCoeffExplosive = 0.5f;
        stats.damageCoeffMelee = 0f;
        Assert.Equal(armour, stats.ArmourOf(type));

        robot.Hit(type, damage);
        Assert.Equal(left, stats.currentHealth);
        // The agent's networked health must follow the stats, since that is the value other copies
        // read.
        Assert.Equal(left, robot.CurrentHealth);
    }

    [Fact]
    public void HitZonesScaleAndTurnAwayFriendlyFire()
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world, player: 3, team: 1);
        var weakSpot = Entity.Create("head", robot.Entity).Add(new DamageReciever { damageCoeff = 2f });
        var plate = Entity.Create("plate", robot.Entity).Add(new DamageReciever { damageCoeff = 0.5f });
        world.Step();
        // Only the zone, the zone-ignoring flag and the attacking team vary between the hits
        // below.
        bool Hit(DamageReciever zone, bool ignoreZones, int team) =>
            zone.RecieveDamage(Bullet.DamageType.Ballistic, 10f, ignoreZones, Vector3.Zero, Vector3.Zero, 0f, 0f, team, 9, 1, 0);

        // The robot is on team 1, so a hit from team 1 is refused and costs nothing.
        Assert.False(Hit(weakSpot, false, team: 1));
        Assert.Equal(100f, robot.characterStats!.currentHealth);
        Assert.True(Hit(weakSpot, false, team: 0));
        Assert.Equal(80f, robot.characterStats.currentHealth);
        // Ignoring zones drops the weak spot's doubling, so the hit costs a plain 10.
        Assert.True(Hit(weakSpot, true, team: 0));
        Assert.Equal(70f, robot.characterStats.currentHealth);
        // The plate still halves the damage when zones are ignored, so the flag removes a bonus
        // but never a protection.
        Assert.True(Hit(plate, true, team: 0));
        Assert.Equal(65f, robot.characterStats.currentHealth);
    }

    [Fact]
    public void FireBurnsInThreeTicksAndAResistantActorDoesNotBurn()
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world);
        robot.Hit(Bullet.DamageType.Fire, 30f, effect: 0.5f, time: 1f);
        Assert.Equal(70f, robot.characterStats!.currentHealth);
        world.Run(1.2f);
        // The burn adds the effect share of the hit, 30 * 0.5 = 15, as three ticks of 5 on top of
        // the first 30.
        Assert.Equal(55f, robot.characterStats.currentHealth);

        var resistant = ActorStage.Spawn(world);
        resistant.characterStats!.damageCoeffFire = 0.75f;
        resistant.Hit(Bullet.DamageType.Fire, 30f, effect: 0.5f, time: 1f);
        world.Run(1.2f);
        // The hit costs 30 * 0.75 = 22.5, cut to 22, and nothing more follows, so fire armour
        // below 1 was enough here to prevent the burn.
        Assert.Equal(78f, resistant.characterStats.currentHealth);
    }

    [Fact]
    public void FrostSlowsByItsEffectPowerAndASecondHitOnlyRestartsTheTimer()
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world);
        var effects = robot.Entity.Get<SpecialBulletEffectApplyer>()!;
        var ai = robot.Entity.Add(new Ai());
        robot.Hit(Bullet.DamageType.Frost, 1f, effect: 0.3f, time: 1f);
        // The speed factor is 1 minus the effect power, and the robot's Ai receives the same
        // factor.
        Assert.Equal(0.7f, effects.SpeedCoeff, 4);
        Assert.Equal(0.7f, ai.effectSpeedCoeff, 4);
        world.Run(0.8f);
        robot.Hit(Bullet.DamageType.Frost, 1f, effect: 0.9f, time: 1f);
        world.Run(0.8f);
        // The first chill would have ended at 1.0 seconds and it is now 1.6, so the second hit
        // restarted the timer. Its stronger power of 0.9 was not taken over, or the factor would
        // be 0.1.
        Assert.Equal(0.7f, effects.SpeedCoeff, 4);
        // This is 1.2 seconds after the second hit, past its one-second chill, so full speed is
        // back.
        world.Run(0.4f);
        Assert.Equal(1f, effects.SpeedCoeff);
        Assert.Equal(1f, ai.effectSpeedCoeff);
    }

    [Fact]
    public void ARecycledEffectVisualServingAnotherActorIsNotTakenBack()
    {
        using var world = ActorStage.Create();
        var ice = new Template("TestIce", _ => { });
        var first = ActorStage.Spawn(world);
        var second = ActorStage.Spawn(world);
        var firstEffects = first.Entity.Get<SpecialBulletEffectApplyer>()!;
        // Both robots draw from one template, so a visual recycled by one can be handed to the
        // other.
        firstEffects.iceCube = second.Entity.Get<SpecialBulletEffectApplyer>()!.iceCube = ice;

        first.Hit(Bullet.DamageType.Frost, 1f, effect: 0.1f, time: 1f);
        var visual = firstEffects.spawnedIceCube!;
        first.Hit(Bullet.DamageType.Frost, 1f, effect: 0.1f, time: 1f);
        // A repeated hit keeps the visual already attached and does not take a second one.
        Assert.Same(visual, firstEffects.spawnedIceCube);

        // The first robot still holds its reference after this, although the pool is free to give
        // the visual away.
        Pool.Recycle(visual);
        second.Hit(Bullet.DamageType.Frost, 1f, effect: 0.1f, time: 1f);
        Assert.Same(second.Entity, visual.Parent);
        // The kept reference now points at a visual parented to the second robot, so the first
        // must notice this and take another instead of pulling it back.
        first.Hit(Bullet.DamageType.Frost, 1f, effect: 0.1f, time: 1f);
        Assert.NotSame(visual, firstEffects.spawnedIceCube);
        Assert.Same(second.Entity, visual.Parent);
    }

    [Fact]
    public void ABurnsFlamesLastAsLongAsTheBurnAndANewBurnRestartsThemWithItsOwnTime()
    {
        using var world = ActorStage.Create();
        var flames = new Template("TestFlames", e => e.Add(new HitEffect()));
        var robot = ActorStage.Spawn(world);
        var effects = robot.Entity.Get<SpecialBulletEffectApplyer>()!;
        effects.fireEffect = flames;

        robot.Hit(Bullet.DamageType.Fire, 1f, effect: 1f, time: 2f);
        var visual = effects.spawnedFireEffect!;
        // The flames take their lifetime from the burn time of the hit.
        Assert.Equal(2f, visual.Get<HitEffect>()!.maxLifeTime);
        world.Run(1.5f);
        robot.Hit(Bullet.DamageType.Fire, 1f, effect: 1f, time: 3f);
        Assert.Same(visual, effects.spawnedFireEffect);
        Assert.Equal(3f, visual.Get<HitEffect>()!.maxLifeTime);

        // It is now 4.0 seconds in. The first burn would have ended at 2 and an unrestarted
        // three-second one at 3, but the restarted one lasts until 1.5 + 3 = 4.5.
        world.Run(2.5f);
        Assert.True(visual.ActiveInHierarchy, "the restarted flames went out early");
        // At 5.0 seconds the restarted burn is over, and its flames must be switched off.
        world.Run(1f);
        Assert.False(visual.ActiveInHierarchy);
    }

    [Fact]
    public void AUnitGetsAHealthBarOfItsOwnThatFollowsItsHealthAndThePlayersRobotUsesTheHudBar()
    {
        using var world = ActorStage.Create();
        var hud = Entity.Create("HudBar");
        hud.Add(new UiRect());
        var hudSlider = hud.Add(new Slider());
        // The scene's finder hands out the HUD's player bar.
        hud.Add(new ObjectFinder()).healthSliderUiPlayer = hud.Add(new HealthSliderScreen());
        var bar = new Template("TestBar", e =>
        {
            e.Add(new UiRect());
            e.Add(new Slider());
            e.Add(new HealthSlider());
        });
        Templates.Register(ActorStage.Robot + "Barred", e =>
        {
            ActorStage.Build(e);
            e.Get<CharacterStats>()!.healthSliderTemplate = bar;
        });
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new Orbfall.Net.RoomOptions { Name = Tarnlink.OfflineRoomName });
        var unit = Tarnlink.Instantiate(ActorStage.Robot + "Barred", Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
        unit.SetCharacter(-777, -777, 0);
        world.Step(2);

        unit.Hit(Bullet.DamageType.Ballistic, 40f);
        var own = unit.characterStats!.HealthSlider!;
        Assert.NotSame(hud, own.Entity);
        Assert.Equal(0.6f, own.healthSlider!.Value, 3);
        // The unit's hit must leave the player's bar on the HUD alone.
        Assert.NotEqual(0.6f, hudSlider.Value, 3);

        var player = ActorStage.Spawn(world, player: 0, team: 0, isPlayer: true);
        player.Entity.Child("Controls").Add(new PlayerController());
        // The controls are added after Spawn has already run the automatic set-up, so it is
        // repeated by hand to pick the bar for a player with controls.
        player.characterStats!.SetSearhableCharacter();
        player.Hit(Bullet.DamageType.Ballistic, 25f);
        Assert.Same(hud.Get<HealthSliderScreen>(), player.characterStats.HealthSlider);
        Assert.Equal(0.75f, hudSlider.Value, 3);
    }

    /// <summary>
    /// Type 2 resists frost and type 1 resists fire, each down to 0.75, while type 6 changes
    /// neither. With the flag off, type 2 gives no resistance.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0.75f, 1f)]
    [InlineData(true, 1, 1f, 0.75f)]
    [InlineData(true, 6, 1f, 1f)]
    [InlineData(false, 2, 1f, 1f)]
    public void AMonsterOfAnElementResistsItOnlyWhenItWearsItsType(bool applyDamageType, int damageType, float frost, float fire)
    {
        using var world = ActorStage.CreateOffline();
        Templates.Register(ActorStage.Robot + "Monster", m =>
        {
            ActorStage.Build(m);
            m.Add(new MonsterCustomizer { applyDamageType = applyDamageType });
        });
        var monster = Tarnlink.Instantiate(ActorStage.Robot + "Monster", Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
        monster.SetCharacter(-777, -777, damageType);

        var stats = monster.characterStats!;
        Assert.Equal((frost, fire), (stats.damageCoeffFrost, stats.damageCoeffFire));
        // The type is passed on from SetCharacter and recorded even when its resistance is not
        // applied.
        Assert.Equal(damageType, monster.Entity.Get<MonsterCustomizer>()!.monsterTypeId);
    }

    [Fact]
    public void AComputerBossTurnsTheMusicIntenseAndOnlyTheLastOneToDieCalmsItAgain()
    {
        using var world = ActorStage.Create();
        var e = Entity.Create("Music");
        // The entity stays inactive until the manager has both audio sources, so it first becomes
        // active fully wired.
        e.SetActive(false);
        var music = e.Add(new MusicManager
        {
            regularMusic = e.Child("Regular").Add(new AudioSource()),
            intenceMusic = e.Child("Intense").Add(new AudioSource()),
        });
        e.SetActive(true);
        Templates.Register(ActorStage.Robot + "Boss", b =>
        {
            ActorStage.Build(b);
            b.Get<CharacterStats>()!.searchableCharacterType = SearchableCharacter.SearchableCharacterType.Boss;
        });
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new Orbfall.Net.RoomOptions { Name = Tarnlink.OfflineRoomName });
        NetworkAgent Boss()
        {
            var boss = Tarnlink.Instantiate(ActorStage.Robot + "Boss", Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
            boss.SetCharacter(-777, -777, 0);
            return boss;
        }
        var first = Boss();
        var second = Boss();
        // The music does not have to change at once, so three seconds are allowed before each
        // check of its mode.
        world.Run(3f);
        Assert.True(music.intenceMusicMode);

        first.characterStats!.CharacterDeath();
        // The first boss is both declared dead and removed, and the living second one must still
        // keep the music intense.
        Entity.Destroy(first.Entity);
        world.Run(3f);
        Assert.True(music.intenceMusicMode);
        second.characterStats!.CharacterDeath();
        world.Run(3f);
        Assert.False(music.intenceMusicMode);
    }

    [Fact]
    public void AKilledPlayerRobotDiesOnceAndPaysItsKillerTwoThousand()
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world, player: 4, team: 1, isPlayer: true);
        int rewards = 0;
        NetworkAgent.OnSendKillEnergyReward += r => rewards += r;
        // The counter is static and may hold experience from earlier, so only the difference is
        // compared.
        int before = CurrencyExpManager.GetExperienceCount();

        robot.Hit(Bullet.DamageType.Ballistic, 500f, attacker: 0);
        // The robot is already dead but not yet removed, as no step has run. This hit and the
        // direct death call below must both be ignored, or the reward would be paid again.
        robot.Hit(Bullet.DamageType.Ballistic, 500f, attacker: 0);
        robot.CharacterDeath(0);
        world.Step();

        Assert.False(Entity.IsAlive(robot.Entity));
        Assert.Equal(0, robot.characterStats!.lastHitterId);
        Assert.Equal(2000, rewards);
        Assert.Equal(before + 2000, CurrencyExpManager.GetExperienceCount());
        // The death also has to take the robot out of the shared list of searchable characters.
        Assert.DoesNotContain(robot.characterStats.MySearchableCharacter, CharacterStats.searhableCharacters);
    }

    /// <summary>
    /// The end of the lifetime is dealt as explosive damage, so armour decides the outcome: factor
    /// 1 dies, and factor 0 takes nothing and lives on. In both cases the last hitter is -1, which
    /// is no player.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void ALimitedLifetimeEndsInAnExplosionCreditedToNobody(float explosiveArmour, bool survives)
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world);
        robot.characterStats!.damageCoeffExplosive = explosiveArmour;
        robot.characterStats.actorMaxLifeTime = 1f;
        // The lifetime is set after the spawn, so the robot is switched off and on for the new
        // value to take effect.
        robot.Entity.SetActive(false);
        robot.Entity.SetActive(true);
        world.Run(1.1f);
        Assert.Equal(survives, Entity.IsAlive(robot.Entity));
        Assert.Equal(-1, robot.characterStats.lastHitterId);
    }

    /// <summary>
    /// Power 0 pays nothing and power 3 pays 200, but a player's robot with the same power pays
    /// 2000.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, false, 200)]
    [InlineData(3, true, 2000)]
    public void AKillIsWorthItsPower(int power, bool player, int reward)
    {
        using var world = ActorStage.Create();
        var robot = ActorStage.Spawn(world, isPlayer: player);
        // The template already gives power 3, so it is overwritten here before the reward is asked
        // for.
        robot.characterStats!.power = power;
        Assert.Equal(reward, robot.characterStats.GetRewardScore());
    }
}
