namespace Orbfall.Game;

/// <summary>Turns an object with its body's weapon platform about the vertical only, so it stays level while the gun pitches.</summary>
public sealed class FreezeRotation : Component
{
    public Entity? weaponPlatform;
    public Quaternion rotation = Quaternion.Identity;

    protected override void OnEnable()
    {
        weaponPlatform = Named(Entity.Root, "WeaponPlatform") ?? weaponPlatform;
        if (weaponPlatform is not null) rotation = weaponPlatform.Rotation;
    }

    static Entity? Named(Entity e, string name)
    {
        if (e.Name == name) return e;
        foreach (var child in e.Children)
            if (Named(child, name) is { } found) return found;
        return null;
    }

    protected override void OnLateUpdate()
    {
        if (weaponPlatform is null || !Entity.IsAlive(weaponPlatform)) return;
        var q = weaponPlatform.Rotation;
        rotation = Quaternion.Normalize(new Quaternion(0f, q.Y, 0f, q.W));
        Entity.Rotation = rotation;
    }
}
