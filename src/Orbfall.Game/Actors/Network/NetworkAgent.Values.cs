namespace Orbfall.Game;

public partial class NetworkAgent
{
    /// <summary>Aim offsets are kept within this many units each way, so that x 50 fits an Int16.</summary>
    const float AimOffsetLimit = 655f;

    /// <summary>Aim offsets and positions travel in units of 1/50.</summary>
    public const float CompactScale = 50f;

    /// <summary>Platform angles travel as bytes of this many degrees.</summary>
    const float PlatformAngleStep = 1.5f;

    short currentHealth;
    short maxHealth;
    byte forceFieldScale = 227;
    byte wpRotAngleVertCompr, wpRotAngleHorCompr;
    short aimOffsetVertCompr, aimOffsetHorCompr;
    public byte activeWeaponNum;
    public int lookAtTargetId = -1;
    public bool shooting;
    bool sprint, shootOnce;

    /// <summary>Whole health points; the setter truncates toward zero.</summary>
    public float CurrentHealth
    {
        get => currentHealth;
        set => currentHealth = (short)value;
    }

    public short MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    /// <summary>Stored as value x 100 + 128 in a byte; the default byte 227 reads 0.99.</summary>
    public float ForceFieldScale
    {
        get => (forceFieldScale - 128) / 100f;
        set => forceFieldScale = (byte)(value * 100f + 128f);
    }

    /// <summary>Local Euler degrees in [0, 360), kept in steps of 1.5 degrees.</summary>
    public float WeaponPlatformVerticalRotation
    {
        get => wpRotAngleVertCompr * PlatformAngleStep;
        set => wpRotAngleVertCompr = (byte)(value / PlatformAngleStep);
    }

    public float WeaponPlatformHorizontalRotation
    {
        get => wpRotAngleHorCompr * PlatformAngleStep;
        set => wpRotAngleHorCompr = (byte)(value / PlatformAngleStep);
    }

    public float AimOffsetVertical
    {
        get => aimOffsetVertCompr / CompactScale;
        set => aimOffsetVertCompr = CompactAim(value);
    }

    public float AimOffsetHorizontal
    {
        get => aimOffsetHorCompr / CompactScale;
        set => aimOffsetHorCompr = CompactAim(value);
    }

    public byte ActiveWeaponNum
    {
        get => activeWeaponNum;
        set => activeWeaponNum = value;
    }

    /// <summary>The actor id of the aimed-at actor, -1 for none.</summary>
    public int LookAtTargetId
    {
        get => lookAtTargetId;
        set => lookAtTargetId = value;
    }

    /// <summary>The firing flag; turning it on latches one tick of firing, so a press shorter than a tick still goes out.</summary>
    public bool Shooting
    {
        get => shooting;
        set
        {
            if (value == shooting) return;
            shooting = value;
            if (value) shootOnce = true;
        }
    }

    public bool Sprint
    {
        get => sprint;
        set => sprint = value;
    }

    /// <summary>Written by the actor's movement metrics for its animation; never streamed.</summary>
    public Vector3 DirectionV3 { get; set; }

    public float WpRotSpeed { get; set; }

    static short CompactAim(float value) => (short)(Math.Clamp(value, -AimOffsetLimit, AimOffsetLimit) * CompactScale);
}
