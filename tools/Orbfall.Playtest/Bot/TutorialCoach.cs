using Orbfall.Game;
using Stage = Orbfall.Game.DirectorTutorial.TutorialStage;

namespace Orbfall.Playtest;

/// <summary>
/// How the bot follows the tutorial: it reads the running stage off the director, as a player reads the instruction,
/// and answers with what the instruction asks: walking or sprinting into the goal ring, the stage's key, or a fight
/// with the stage's own way of hurting the targets.
/// </summary>
public sealed class TutorialCoach(Hands hands, FighterBrain brain)
{
    /// <summary>Game seconds between two taps of a stage's key.</summary>
    const float TapEvery = 1f;

    /// <summary>Metres from a target at which a melee strike is tried.</summary>
    const float StrikeReach = 2.5f;

    float tapIn;

    /// <summary>Whether a tutorial runs in this match.</summary>
    public static bool Running => Component.IsAlive(DirectorTutorial.instance);

    public void Think(PlayerController me, int team, float dt)
    {
        var director = DirectorTutorial.instance!;
        tapIn -= dt;
        switch (director.currentTutorialStage)
        {
            case Stage.Move or Stage.Sprint when Scenes.Find<WaypointTutorial>() is { } goal:
                brain.WalkTo(me, goal.Entity.Position, director.currentTutorialStage == Stage.Sprint, dt);
                return;
            case Stage.Roll: Press(Key.Space); break;
            case Stage.Heal: Press(Key.H); break;
            case Stage.WeaponsPanel:
                if (tapIn <= 0f) InputFeed.Scroll(-1f);
                Pace();
                break;
            case Stage.Drone: Press(Key.Q); break;
            case Stage.DroneMode: Press(Key.Z); break;
            case Stage.ClassAbility: Press(Key.C); break;
            case Stage.Ultimate: Press(Key.X); break;
            case Stage.Melee:
                if (NearestTarget(me, team) is { } close)
                {
                    if (brain.WalkTo(me, close.Entity.Position, false, dt) < StrikeReach) Press(Key.V);
                    return;
                }
                break;
            case Stage.Grenade:
                brain.Think(me, team, dt);
                hands.Fire(false);
                Press(Key.G);
                return;
            default:
                brain.Think(me, team, dt);
                return;
        }
        hands.HoldOnly([]);
        hands.Fire(false);
    }

    void Press(Key key)
    {
        if (tapIn > 0f) return;
        hands.Tap(key);
        Pace();
    }

    void Pace() => tapIn = tapIn <= 0f ? TapEvery : tapIn;

    static SearchableCharacter? NearestTarget(PlayerController me, int team) =>
        CharacterStats.searhableCharacters.Where(sc => Component.IsAlive(sc) && sc.scTeamId != team && sc.scPower > 0)
            .MinBy(sc => Vector3.DistanceSquared(sc.Entity.Position, me.Entity.Position));
}
