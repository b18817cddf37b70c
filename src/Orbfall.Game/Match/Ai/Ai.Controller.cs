namespace Orbfall.Game;

// The aim members that the actor controller base shares with the player's controller. While that base is not
// part of the game yet, the unit keeps its own copies here; when Ai derives from it, this file goes, FindComponents
// becomes an override that calls the base first, and the two forwarding methods below are the base's own.
public partial class Ai
{
    public int lookAtActorId = -1;
    public int lookAtActorIdFrameAgo;
    public NetworkAgent? networkAgent;
    public ComponentFinder? componentFinder;
    public Entity? myTransform, weaponPlatform, weaponPlatformHorizontal, weaponPlatformVertical, targetTransform, factLookAt;
    public bool weaponPlatformSplitRotation;
    public List<SearchableCharacter> searchableCharacters = [];

    protected override void OnCreate() => FindComponents();

    /// <summary>The actor's parts as the controller base takes them: root, network component, platforms, look-at point.</summary>
    void FindControllerComponents()
    {
        myTransform = Entity;
        networkAgent = Entity.Get<NetworkAgent>();
        componentFinder = Entity.Get<ComponentFinder>();
        weaponPlatformHorizontal = componentFinder?.weaponPlatformHorizontal;
        weaponPlatformVertical = componentFinder?.weaponPlatformVertical;
        weaponPlatformSplitRotation = weaponPlatformVertical is not null;
        weaponPlatform = weaponPlatformVertical ?? weaponPlatformHorizontal;
        factLookAt = componentFinder?.FactLookAt();
        searchableCharacters = CharacterStats.searhableCharacters;
    }

    /// <summary>Will call <c>ActorController.SendDataToNetwork()</c>: the platform angles and aim offsets to the stream.</summary>
    void SendDataToNetwork() => SendAimToNetwork();

    /// <summary>Will call <c>ActorController.RecieveDataFromNetwork()</c>: the streamed aim onto this copy's platforms.</summary>
    void RecieveDataFromNetwork() => ApplyAimFromNetwork();

    partial void SendAimToNetwork();

    partial void ApplyAimFromNetwork();
}
