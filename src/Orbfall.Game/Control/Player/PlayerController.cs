namespace Orbfall.Game;

/// <summary>The local player's controller: the members the actions, the camera and the hub call.</summary>
public partial class PlayerController : Component
{
    public WeaponManager? weaponManager;
    public bool actionRunning, tempDisableAimAssist;
    public float rollStartedAt = -1f;
    public Vector3? lookedAt;

    /// <summary>A timed action runs: fire and zoom are off meanwhile.</summary>
    public bool ActionRunning
    {
        get => actionRunning;
        set => actionRunning = value;
    }

    public bool TempDisableAimAssist
    {
        get => tempDisableAimAssist;
        set => tempDisableAimAssist = value;
    }

    protected override void OnCreate() => weaponManager ??= Entity.GetInParent<WeaponManager>();

    public void PlayerRoll(float rollTime) => rollStartedAt = Time.Now;

    public void WeaponChange(WeaponManager.WeaponType weaponSlot) => weaponManager?.WeaponChange(weaponSlot);

    /// <summary>Turns the look at once toward a point, seen from a base point.</summary>
    public void LookAtPosition(Vector3 target, Vector3 basePoint) => lookedAt = target;
}
