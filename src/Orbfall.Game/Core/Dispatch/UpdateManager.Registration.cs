/*
 * Routes clients into and out of the frame pass that OnUpdate runs. A static call finds the
 * dispatcher, and the overload for the client's type changes that type's list and stores its new
 * size in the count the pass loops by. The camera controller and the damage visualizer have one
 * slot each instead. Changes count at once, even during a pass: a bullet registered while an actor
 * is stepped is stepped in the same frame, because bullets run after actors.
 */
namespace Orbfall.Game;

/// <summary>Entering and leaving the dispatcher's lists and slots.</summary>
public sealed partial class UpdateManager
{
    // Register makes the dispatcher on first use; Unregister never does, so shutting down cannot bring it back.
    public static void Register(Actor x) => Instance.InstanceRegister(x);
    public static void Register(Bullet x) => Instance.InstanceRegister(x);
    public static void Register(ObjectLifetime x) => Instance.InstanceRegister(x);
    public static void Register(HitEffect x) => Instance.InstanceRegister(x);
    public static void Register(ShellLifetime x) => Instance.InstanceRegister(x);
    public static void Register(HealthSliderHover x) => Instance.InstanceRegister(x);
    public static void Register(FloatingDamageNumber x) => Instance.InstanceRegister(x);
    /// <summary>
    /// A slot holds one client, so a later registration replaces the earlier one. Unregister does
    /// not compare, so a replacement must register after the old client has left, or it is dropped
    /// with it.
    /// </summary>
    public static void Register(CameraPositionController x) => Instance.cameraPositionController = x;
    public static void Register(DamageVisualizer x) => Instance.damageVisualizer = x;

    public static void Unregister(Actor x) => Live?.InstanceUnregister(x);
    public static void Unregister(Bullet x) => Live?.InstanceUnregister(x);
    public static void Unregister(ObjectLifetime x) => Live?.InstanceUnregister(x);
    public static void Unregister(HitEffect x) => Live?.InstanceUnregister(x);
    public static void Unregister(ShellLifetime x) => Live?.InstanceUnregister(x);
    public static void Unregister(HealthSliderHover x) => Live?.InstanceUnregister(x);
    public static void Unregister(FloatingDamageNumber x) => Live?.InstanceUnregister(x);

    /// <summary>Empties the slot whatever it holds.</summary>
    public static void Unregister(CameraPositionController x)
    {
        if (Live is { } m) m.cameraPositionController = null;
    }

    /// <summary>Empties the slot whatever it holds.</summary>
    public static void Unregister(DamageVisualizer x)
    {
        if (Live is { } m) m.damageVisualizer = null;
    }

    // No duplicate check: an entry added twice is stepped twice and needs two removals.
    public void InstanceRegister(Actor x) => actorsCount = Add(actors, x);
    public void InstanceRegister(Bullet x) => bulletsCount = Add(bullets, x);
    public void InstanceRegister(ObjectLifetime x) => objectLifetimesCount = Add(objectLifetimes, x);
    public void InstanceRegister(HitEffect x) => hitEffectsCount = Add(hitEffects, x);
    public void InstanceRegister(ShellLifetime x) => shellLifetimesCount = Add(shellLifetimes, x);
    public void InstanceRegister(FloatingDamageNumber x) => floatingDamageNumbersCount = Add(floatingDamageNumbers, x);

    /// <summary>A bar's start may run again while it is shown, so it enters once.</summary>
    public void InstanceRegister(HealthSliderHover x)
    {
        if (!healthSliderHovers.Contains(x)) healthSliderHovers.Add(x);
        healthSliderHoverCount = healthSliderHovers.Count;
    }

    public void InstanceUnregister(Actor x) => actorsCount = Remove(actors, x);
    public void InstanceUnregister(Bullet x) => bulletsCount = Remove(bullets, x);
    public void InstanceUnregister(ObjectLifetime x) => objectLifetimesCount = Remove(objectLifetimes, x);
    public void InstanceUnregister(HitEffect x) => hitEffectsCount = Remove(hitEffects, x);
    public void InstanceUnregister(ShellLifetime x) => shellLifetimesCount = Remove(shellLifetimes, x);
    public void InstanceUnregister(HealthSliderHover x) => healthSliderHoverCount = Remove(healthSliderHovers, x);
    public void InstanceUnregister(FloatingDamageNumber x) => floatingDamageNumbersCount = Remove(floatingDamageNumbers, x);

    /// <summary>
    /// Returns the new size so that list and count change in one statement. An entry added to the
    /// list directly would not be stepped until some later call refreshed the count.
    /// </summary>
    static int Add<T>(List<T> list, T x)
    {
        list.Add(x);
        return list.Count;
    }

    /// <summary>
    /// Takes out the first match only and keeps the order of the rest; an absent entry changes
    /// nothing. A count left above the list's size would make the pass index past the end, outside
    /// the try that guards each step.
    /// </summary>
    static int Remove<T>(List<T> list, T x)
    {
        list.Remove(x);
        return list.Count;
    }
}
