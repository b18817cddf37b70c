namespace Orbfall.Game;

/// <summary>
/// A character's registry of its parts (mount points, sockets, aim points) and companion components, so that
/// weapons, abilities, AI and animation never search the character's hierarchy.
/// </summary>
public sealed class ComponentFinder : Component
{
    public bool searchCompleted;

    // Set on the character's template.
    public Entity? body, healthField, weaponPlatformHorizontal, weaponPlatformVertical, weaponPlatformMortar;
    public Entity? battlePlatform, collisionChecker, eyePoint, forceField, vehicleExit, healthBarPos;
    public Entity? gunSocketRight, gunSocketLeft, controlLookAt, factLookAt, lookControlHorizontal;
    public CameraPositionController? cameraPositionController;
    public DroneFormationHelper? droneFormationHelper;

    // Found by the one-time search.
    public PlayerAnimationControl? playerAnimationControl;
    public AbilitiesManager? abilitiesManager;

    public Animator? bodyAnimator;
    public MeshRenderer? weaponShadowMeshFilter;

    public Entity? ForceField() => Searched(forceField);

    public Entity? FactLookAt() => Searched(factLookAt);

    public Entity? ControlLookAt() => Searched(controlLookAt);

    public CameraPositionController? CameraPositionController() => Searched(cameraPositionController);

    /// <summary>The entity of the camera placement component, or none when the character has none.</summary>
    public Entity? CameraPosition() => Component.IsAlive(CameraPositionController()) ? cameraPositionController!.Entity : null;

    public Entity? HealthField() => Searched(healthField);

    public Entity? HealthBarPosition() => Searched(healthBarPos);

    public Entity? BattlePlatform() => Searched(battlePlatform);

    public Entity? CollisionChecker() => Searched(collisionChecker);

    public Entity? EyePoint() => Searched(eyePoint);

    public Entity? GunSocketRight => Searched(gunSocketRight);

    public Entity? GunSocketLeft => Searched(gunSocketLeft);

    public DroneFormationHelper? DroneFormationHelper() => Searched(droneFormationHelper);

    public PlayerAnimationControl? PlayerAnimationControl()
    {
        // The field is what the search fills, so it is read only after the search.
        if (!searchCompleted) FindComponents();
        return playerAnimationControl;
    }

    // These two never run the search.
    public Entity? LookControlHorizontal() => lookControlHorizontal;

    public Animator? BodyAnimator() => bodyAnimator;

    /// <summary>The one-time search of the companion components on the character.</summary>
    public void FindComponents()
    {
        abilitiesManager = Entity.Get<AbilitiesManager>();
        playerAnimationControl = Entity.GetInChildren<PlayerAnimationControl>(true);
        searchCompleted = true;
    }

    T? Searched<T>(T? field) where T : class
    {
        if (!searchCompleted) FindComponents();
        return field;
    }
}
