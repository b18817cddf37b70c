/*
 * Drives two copies of the game by calling the scenario methods of ActorPeer by name, so only
 * simple values such as ids, floats and flags cross between test and copy. An action is done in
 * one copy, then the other is polled until the result has travelled through the relay. The network
 * id returned by a spawn names the same actor in both copies, which is why it is passed to either.
 */
namespace Orbfall.Game.Tests.Actors;

/// <summary>Two copies of the game through a real relay: what one copy's actor does, the other sees.</summary>
public sealed class ActorRelayTests
{
    [Fact]
    public void HealthPositionAndDeathOfAnActorReachThePeerAndAForgedDeathDoesNot()
    {
        using var pair = new RelayedPair(typeof(ActorPeer), "actors", seed: 3);
        var (red, blue) = (pair.Red, pair.Blue);

        int id = (int)pair.Do(red, nameof(ActorPeer.SpawnRobot))!;
        // Blue must hold its copy before the forgery below, which looks the actor up and needs to
        // find it.
        pair.Until(() => (bool)pair.Do(blue, nameof(ActorPeer.Exists), id)!, "blue sees red's robot");

        pair.Do(red, nameof(ActorPeer.Hit), id, 30f);
        pair.Do(red, nameof(ActorPeer.Move), id, 5f, -2f);
        pair.Until(() => (float)pair.Do(blue, nameof(ActorPeer.Health), id)! == 70f, "blue reads the robot's health");
        // Position gives an empty array while the actor is missing, so the pattern just fails to
        // match and the wait goes on.
        pair.Until(() => ((float[])pair.Do(blue, nameof(ActorPeer.Position), id)!) is [5f, -2f], "blue's copy stands where red's robot stands");

        // Only the owner may announce a death: blue's forgery is dropped on red's side.
        pair.Do(blue, nameof(ActorPeer.ForgeDeath), id);
        // Something that must not happen cannot be waited for, so the forged call is given time to
        // arrive before red is checked.
        pair.Settle();
        Assert.True((bool)pair.Do(red, nameof(ActorPeer.Exists), id)!);

        // The robot has 70 health left, so this hit kills it on the copy that owns it.
        pair.Do(red, nameof(ActorPeer.Hit), id, 500f);
        pair.Until(() => !(bool)pair.Do(blue, nameof(ActorPeer.Exists), id)!, "the robot's death reaches blue");
        Assert.False((bool)pair.Do(red, nameof(ActorPeer.Exists), id)!);
    }

    [Fact]
    public void TheMasterHandsItsRoleToTheOtherPlayer()
    {
        using var pair = new RelayedPair(typeof(ActorPeer), "actors", seed: 4);
        // Either copy may have become master, so red is asked and the roles are named from its
        // answer.
        var (master, other) = (bool)pair.Do(pair.Red, nameof(ActorPeer.IsMaster))! ? (pair.Red, pair.Blue) : (pair.Blue, pair.Red);
        // The role can only go to a player the master already knows of.
        pair.Until(() => (int)pair.Do(master, nameof(ActorPeer.Players))! == 2, "the master sees the other player");

        pair.Do(master, nameof(ActorPeer.GiveAwayMaster));

        pair.Until(() => (bool)pair.Do(other, nameof(ActorPeer.IsMaster))!, "the other player becomes the master");
        Assert.False((bool)pair.Do(master, nameof(ActorPeer.IsMaster))!);
    }

    [Fact]
    public void ARoomUnitsControlAndItsMovementMetricsPassToTheNewMaster()
    {
        using var pair = new RelayedPair(typeof(ActorPeer), "actors", seed: 5);
        var (master, other) = (bool)pair.Do(pair.Red, nameof(ActorPeer.IsMaster))! ? (pair.Red, pair.Blue) : (pair.Blue, pair.Red);
        int id = (int)pair.Do(master, nameof(ActorPeer.SpawnRoomWalker))!;
        // Controls is empty until the unit arrives, so two false values prove both that it exists
        // here and that this copy does not drive it.
        pair.Until(() => ((bool[])pair.Do(other, nameof(ActorPeer.Controls), id)!) is [false, false], "the other copy reads the unit");
        Assert.Equal([true, true], (bool[])pair.Do(master, nameof(ActorPeer.Controls), id)!);

        pair.Do(master, nameof(ActorPeer.GiveAwayMaster));

        // The agent and the movement metrics keep separate control flags, and both have to change
        // over on each side.
        pair.Until(() => ((bool[])pair.Do(other, nameof(ActorPeer.Controls), id)!) is [true, true], "the new master drives the unit");
        Assert.Equal([false, false], (bool[])pair.Do(master, nameof(ActorPeer.Controls), id)!);
    }
}
