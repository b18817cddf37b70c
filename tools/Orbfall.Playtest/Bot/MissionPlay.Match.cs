/*
 * Plays the match itself once the level is loaded and reports how it ended. PlayMatch loops frame
 * by frame: it looks up the living robot, lets the coach or the brain set the input, clicks
 * respawn while the robot is gone, and then steps the game. Its counters and the balances taken at
 * the start feed Outcome, which reads the rest from the game's state, so it must run after the
 * loop. Describe and MuzzleView only build the trace line.
 */
using Orbfall.Game;

namespace Orbfall.Playtest;

public sealed partial class MissionPlay
{
    /// <summary>Game seconds between two tries of the respawn button while it is on screen.</summary>
    const double RespawnRetry = 0.5;

    /// <summary>
    /// The event handlers in PlayMatch count the first two up; the other two are readings taken
    /// before the first match frame, for Outcome to compare with or report.
    /// </summary>
    int deaths, kills, experienceBefore, levelBefore;

    /// <summary>Frames between two trace lines.</summary>
    public int TraceEvery { get; init; } = 600;

    /// <summary>Plays the match until its result or the time limit, then reads the outcome off the game.</summary>
    MissionOutcome PlayMatch()
    {
        var flow = GameManagerOf()!;
        // The game's own announcement of the robot's death, as the HUD hears it.
        CharacterStats.OnPlayerDestroyed += () => deaths++;
        // Every kill by the local player pays its reward, in every mode; the score counter counts kills only in some.
        NetworkAgent.OnSendKillEnergyReward += _ => kills++;
        int crystalsBefore = CurrencyExpManager.GetCurrencyCount();
        experienceBefore = CurrencyExpManager.GetExperienceCount();
        // GetLevel counts from 0 and the report from 1, so a reading of 0 is stored as level 1.
        levelBefore = ExperienceVisualizer.GetLevel() + 1;
        double nextRespawnTry = 0;
        // Seconds also counts the frames spent in the menus, so a slow way to the level leaves
        // less time for the match.
        while (!flow.GameIsOver && TimeLeft)
        {
            var me = LocalRobot();
            bool alive = me is not null;
            // An idle run gives a living robot no input. Without a robot everything is released,
            // so no key or fire button stays held into the next spawn.
            if (alive && !idle && TutorialCoach.Running) coach.Think(me!, PlayerSpawner.TeamId, Step);
            else if (alive && !idle) brain.Think(me!, PlayerSpawner.TeamId, Step);
            else if (!alive) hands.LetGo();
            // Frames are counted from the launch; at 60 frames a second the default of 600 gives a
            // line every 10 game seconds.
            if (Trace is not null && frames % TraceEvery == 0) Trace(Describe(flow, me));
            NoteTutorialStage();
            if (!alive && OnScreen(flow, UIScreen.UIScreenType.GameRespawnUI) && Seconds >= nextRespawnTry)
            {
                // Set whether or not the click lands: a try at 12.0 s allows the next from 12.5 s.
                nextRespawnTry = Seconds + RespawnRetry;
                hands.Click(RespawnButton());
            }
            Frame();
        }
        hands.LetGo();
        // Steps the game once more with the input released before the results are read.
        Frame();
        // The last stage ends with the match, so it is noted after the loop.
        NoteTutorialStage();
        return Outcome(flow, crystalsBefore);
    }

    /// <summary>
    /// Currency and experience are differences from the start, so 500 crystals before and 650 after
    /// report 150. GameIsOver is tested before Win, so a match cut off by the limit is a timeout
    /// whatever Win says.
    /// </summary>
    MissionOutcome Outcome(GameManager flow, int crystalsBefore)
    {
        var director = Scenes.Find<Director>();
        return new MissionOutcome
        {
            Mission = missionId,
            Mode = Mode(),
            Result = !flow.GameIsOver ? "timeout" : flow.Win ? "won" : "lost",
            Waves = director?.stageNum ?? 0,
            Kills = kills,
            Deaths = deaths,
            Seconds = Seconds,
            CurrencyPaid = CurrencyExpManager.GetCurrencyCount() - crystalsBefore,
            ExperienceEarned = CurrencyExpManager.GetExperienceCount() - experienceBefore,
            Gear = PurchasePlan.Worn(),
            Scene = Scenes.Active.Name,
            PlayerLevel = levelBefore,
            NextUnlocked = NextMissionOpen(),
            StagesDone = [.. stagesDone],
        };
    }

    readonly List<string> stagesDone = [];
    /// <summary>
    /// The stage at the previous call, or null when none was running; a change from it shows that a
    /// stage has ended.
    /// </summary>
    DirectorTutorial.TutorialStage? stageSeen;

    /// <summary>Notes each tutorial stage once the next one has begun, or the tutorial is won.</summary>
    void NoteTutorialStage()
    {
        if (DirectorTutorial.instance is not { } tutorial) return;
        // The stage value itself cannot be null, so missing stage data is what marks that no stage
        // is running.
        var now = tutorial.currentTutorialStageData is null ? (DirectorTutorial.TutorialStage?)null : tutorial.currentTutorialStage;
        // With Move seen before and Sprint now, Move is added. At game over the stage may not
        // change, so it is added anyway, and the Contains check keeps repeated calls from adding
        // it twice.
        if (stageSeen is { } seen && (now != seen || tutorial.GameOver) && !stagesDone.Contains(seen.ToString())) stagesDone.Add(seen.ToString());
        stageSeen = now;
    }

    /// <summary>The mission that this one opens is now playable: this one has a rating.</summary>
    bool NextMissionOpen()
    {
        var next = Array.Find(Content.MissionRows.Singleplayer, m => m.availableAfterMission?.id == missionId);
        // False when no mission follows this one; a missing rating counts as 0, which is not open.
        return next is not null && Preferences.GetInt(MissionDataContainer.RatingKey(missionId), 0) > 0;
    }

    /// <summary>The local player's robot while it is alive in the match.</summary>
    public static PlayerController? LocalRobot()
    {
        var body = PlayerSpawner.myActivePlayer;
        if (!Entity.IsAlive(body) || !body.ActiveInHierarchy) return null;
        var controller = body.GetInChildren<PlayerController>();
        // A robot without stats counts as alive, as its health is taken as 1. Null covers dead,
        // inactive and not yet spawned alike, and callers treat them the same.
        return controller is not null && (controller.characterStats?.currentHealth ?? 1f) > 0f ? controller : null;
    }

    /// <summary>One line on where the match stands, for following a run.</summary>
    string Describe(GameManager flow, PlayerController? me)
    {
        var enemies = CharacterStats.searhableCharacters.Where(sc => sc.scTeamId != PlayerSpawner.TeamId && sc.scPower > 0).ToList();
        string robot = me is null ? "no robot" : $"robot at {me.Entity.Position:0.0} health {me.characterStats?.currentHealth:0}";
        // MinBy gives null on an empty list, which leaves the nearest-enemy part out of the line.
        var close = me is null ? null : enemies.MinBy(e => Vector3.Distance(e.Entity.Position, me.Entity.Position));
        // The whole chain of additions belongs to the last branch, so none of it runs without a
        // robot and an enemy. The ray aims one metre above the enemy's position and reports the
        // first collider it meets.
        string nearest = close is null || me is null ? "" : $", nearest {Vector3.Distance(close.Entity.Position, me.Entity.Position):0.0} m at {close.Entity.Position:0.0} {close.Entity.Name}"
            + (close.Entity.Get<Ai>() is { } ai ? $" ai sees {ai.canSeeTarget} target {ai.targetTransform?.Name} angle {ai.angleToTarget:0} shooting {ai.shooting}" : "")
            + MuzzleView(close, me)
            + (Physics.Raycast(me.Entity.Position, Vector3.Normalize(close.Entity.Position + Vector3.UnitY - me.Entity.Position), out var block, Vector3.Distance(close.Entity.Position, me.Entity.Position), hitTriggers: false) ? $" blocked by {block.Collider.Entity.Name} layer {block.Collider.Entity.Layer} at {block.Point:0.0}" : " clear");
        var gun = me?.weaponManager?.activeShooter?.barrelEndTransform;
        // 0 degrees means the barrel points straight at the look-at point.
        string gunOff = gun is null || me?.controlLookAt is null ? "" : $" gun off aim {Vectors.Angle(gun.Forward, me.controlLookAt.Position - gun.Position):0.0} deg";
        string stage = DirectorTutorial.instance is { } tutorial ? $"stage {tutorial.currentTutorialStage} done {tutorial.stageComplete} " : "";
        var touching = new List<Collider>();
        if (me is not null) Physics.OverlapSphere(me.Entity.Position, 1.2f, touching, hitTriggers: false);
        // Colliders under the robot's own root are dropped. Without a robot the list is empty, so
        // the filter does not run.
        string touches = string.Join(",", touching.Where(c => c.Entity.Root != me!.Entity.Root).Select(c => $"{c.Entity.Name}@{c.Entity.Position:0.0}"));
        return stage + gunOff + " | touches " + touches + " | " + brain.Thought + " | " + $"{Seconds:0.0}s scale {Time.TimeScale} dt {Time.DeltaTime:0.000} screen {flow.activeUiScreen?.screenType} wave {Scenes.Find<Director>()?.stageNum} {robot}; {enemies.Count} enemies{nearest}; kills {PlayerSpawner.myScoreCounter?.kills}"
            + $" | hud {KeyboardMouseControls.HudActive} popup {KeyboardMouseControls.PopupOpen} focus {Input.HasFocus} captured {Input.CursorCaptured} W {Input.GetKey(Key.W)} dz {me?.direction_z} look {me?.correctedControlDirectionV3} shooting {me?.IsShooting} speed {me?.speed}"
            + $" | gun {me?.weaponManager?.activeShooter?.Entity.Name} clip {me?.weaponManager?.activeShooter?.ammoInClip} total {me?.weaponManager?.activeShooter?.totalAmmo}"
            + $" | enemy health {string.Join(",", enemies.Select(e => e.csCharacterStats?.currentHealth.ToString("0") ?? "?"))} bullets {Scenes.FindAll<Bullet>().Count}"
            + $" | bases {string.Join(",", Scenes.FindAll<BaseSpawner>().Select(b => $"{b.Entity.Name}@{b.Entity.Position:0} {b.Entity.Get<CharacterStats>()?.currentHealth:0}"))}"
            + (Scenes.Find<AiEscortBase>() is { } carrier ? $" | carrier at {carrier.Entity.Position:0.0} health {carrier.Entity.Get<CharacterStats>()?.currentHealth:0} speed {carrier.navMeshAgent?.Velocity.Length():0.0}" : "");
    }

    /// <summary>
    /// The reverse of the sight check in Describe: it casts from the enemy's barrel towards the
    /// robot, to show what a shot along that line would meet.
    /// </summary>
    static string MuzzleView(SearchableCharacter enemy, PlayerController me)
    {
        var barrel = enemy.Entity.Get<WeaponManager>()?.activeShooter?.barrelEndTransform;
        if (barrel is null) return " no barrel";
        int mask = LayerMask.Of(Layers.World, Layers.Stone, Layers.WorldExtra, Layers.Snow, Layers.Flesh, Layers.HitZone, Layers.HitZoneHard);
        var to = me.Entity.Position - barrel.Position;
        // The ray runs 2 m past the robot's position, so at 10 m it reaches 12 m and can still
        // meet colliders around or just behind that point.
        return Physics.Raycast(barrel.Position, Vector3.Normalize(to), out var hit, to.Length() + 2f, mask)
            ? $" muzzle {barrel.Position:0.0} fwd {barrel.Forward:0.00} to me hits {hit.Collider.Entity.Name} layer {hit.Collider.Entity.Layer} at {hit.Point:0.0}"
            : $" muzzle {barrel.Position:0.0} fwd {barrel.Forward:0.00} to me hits nothing";
    }

    static bool OnScreen(GameManager flow, UIScreen.UIScreenType type) => flow.activeUiScreen?.screenType == type;

    /// <summary>
    /// Null when the screen, its button or the rectangle is missing; Click then returns false, so
    /// callers need no check.
    /// </summary>
    static UiRect? RespawnButton() => Scenes.Find<UIScreenRespawn>()?.respawnButtonGo?.Get<UiRect>();
}
